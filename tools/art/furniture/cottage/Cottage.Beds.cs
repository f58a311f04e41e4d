/*
 * Models the cottage beds and a pet's basket. In the beds x runs from the foot to the head, so the
 * taller posts and the pillows have the high values. Bedding is a stack of boxes in which a cover
 * is wider than the mattress and hangs over its sides. Parts in pairs are written once and
 * mirrored about the middle of the piece, unless Mirror is given a line of its own.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece DoubleBed => Theme.Furniture(101_1001, (5, 4, 4), m =>
    {
        var quilt = Ways(Rose, Cornflower.Light(.15), Mustard);
        m.Post((.27, .27, 0), 2.3, .19, Honey).Mirror();
        m.Post((4.73, .27, 0), 3.8, .19, Honey).Mirror();
        m.Box((.2, 4.8), (.2, 3.8), (.45, 1), Honey.Grain(Axis.X));
        m.Box((.15, .38), (.3, 3.7), (.45, 1.5), Honey.Grain());
        m.Front(Figure.Rectangle(3.4, 1.9).With(Figure.Oval(2.6, 2).Moved(0, .62)), (4.73, 2, 1.75), .22, Honey.Grain());
        // The heart shares the headboard's depth of 4.73 but is .34 thick against .22, so it
        // stands out by .06 on both faces.
        m.Front(Figure.Heart(.3), (4.73, 2, 3.05), .34, quilt);
        m.BackBoards(4.85, (.6, 3.4), (.8, 2.5), Honey);
        m.Box((.4, 4.6), (.3, 3.7), (.9, 1.6), White, .2);
        m.Box((.38, 3.1), (.12, 3.88), (.75, 1.78), quilt.Dots(White, .8, .1), .28);
        // The fold covers the quilt's end at 3.1 and is .04 wider on each side and .1 higher, so
        // it lies visibly on top.
        m.Box((2.75, 3.35), (.08, 3.92), (.8, 1.88), quilt.Light(.72), .26);
        // Lean comes before Mirror, so the second pillow is copied with its tilt.
        m.Pillow((3.55, 4.55), (.5, 1.92), (1.65, 2.25), White).Lean(-28).Mirror();
    });

    public static Piece SingleBed => Theme.Furniture(146_1001, (5, 3, 4), m =>
    {
        var quilt = Ways(Teal, Coral, Lavender);
        m.Post((.22, .22, 0), 2.4, .14, Buttermilk).Mirror();
        m.Post((4.78, .22, 0), 3.4, .14, Buttermilk).Mirror();
        m.Tube(.09, Buttermilk, (4.78, .22, 2.7), (4.78, .85, 3.2), (4.78, 1.5, 3.4), (4.78, 2.15, 3.2), (4.78, 2.78, 2.7));
        // The rods differ in height to meet the arched rail: 3 near the posts and 3.3 nearer the
        // middle.
        m.Group(() =>
        {
            m.Rod((4.78, .65, .8), (4.78, .65, 3), .06, Buttermilk);
            m.Rod((4.78, 1.22, .8), (4.78, 1.22, 3.3), .06, Buttermilk);
        }).Mirror();
        m.Rod((.22, .22, 1.85), (.22, 2.78, 1.85), .08, Buttermilk);
        // Four rods from .65 in steps of .567 end at 2.351, which keeps the row centred in the
        // width of 3.
        m.Rod((.22, .65, .8), (.22, .65, 1.85), .06, Buttermilk).Repeat(4, y: .567);
        m.Box((.15, 4.85), (.15, 2.85), (.5, .9), Buttermilk);
        m.Box((.36, 4.66), (.25, 2.75), (.85, 1.5), White, .2);
        m.Box((.36, 3.2), (.1, 2.9), (.7, 1.66), White.Gingham(quilt, .7), .26);
        m.Box((2.9, 3.4), (.06, 2.94), (.75, 1.76), quilt, .24);
        m.Pillow((3.6, 4.6), (.6, 2.4), (1.5, 2.15), quilt.Light(.75)).Lean(-22);
    });

    public static Piece PetBasket => Theme.Furniture(169_1002, (2, 2, 2), m =>
    {
        var fur = Ways(Orange.Light(.15), Stone.Dark(.1));
        m.Cone((1, 1, 0), .78, .9, .55, Wicker.Weave());
        m.Egg((1, 1, .55), (.8, .8, .1), Cream);
        m.Hoop((1, 1, .55), .84, .12, Ways(Rose, Teal));
        m.Egg((1.12, 1.08, .8), (.52, .6, .36), fur.Stripes(fur.Dark(.25), .3, share: .3));
        m.Tube((.12, .09), fur.Dark(.15), (1.3, 1.5, .7), (.85, 1.65, .72), (.5, 1.35, .74));
        // The head is built facing the front and then turned as one. It is centred on y .72, not
        // on the basket's middle at 1, so its eyes and ears have to mirror about .72 or the copies
        // would land off the head.
        m.Group(() =>
        {
            m.Egg((.7, .72, .98), (.32, .39, .3), fur)
                .Stamp(m.Egg((.4, .72, .88), (.12, .17, .11), White))
                .Stamp(m.Rod((.43, .5, 1.04), (.39, .61, 1.02), .028, Cocoa).Mirror(.72));
            m.Cone((.72, .5, 1.18), .15, .02, .34, fur, .02).Tip(-20).Mirror(.72);
            m.Ball((.375, .72, .96), .035, Rose.Unlined());
        }).Turn(35);
    }).NoBack();
}
