/*
 * Builds bathroom furniture and fittings as models put together from simple solids. Each property
 * hands Theme a number, a size and a lambda that adds solids to the model m, and reading the
 * property makes that call again. Here x runs from front to back, y across the width and z
 * upwards, in the same units as the size. Solids may overlap, so parts are sunk into each other to
 * hide their ends. Cut hollows a solid and shows the cutter's paint inside, while Stamp only
 * recolours the surface.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece BarrelTub => Theme.Furniture(129_2001, (4, 4, 3), m =>
    {
        var staves = Ways(Ash.Dark(.12), Leather);
        // The bore of radius 1.62 runs from z = 1 to 3, past the rim at 2.2, so the tub is open at
        // the top and keeps a solid floor below z = 1.
        m.Cone((2, 2, 0), 1.72, 1.86, 2.2, staves.Wedges(staves.Dark(.4), 26, .08)).Cut(m.Cylinder((2, 2, 1), 1.62, 2, staves.Dark(.1)));
        m.Hoop((2, 2, 2.2), 1.76, .15, staves.Light(.25));
        m.Cylinder((2, 2, .4), 1.79, .18, Steel);
        // This band lies above the floor, so it is bored out at 1.7; left whole it would be a disc
        // across the tub. The band at .4 can stay solid because it is buried in the floor.
        m.Cylinder((2, 2, 1.45), 1.86, .18, Steel).Cut(m.Cylinder((2, 2, 1), 1.7, 2, Steel));
        // A radius of 1.66 exceeds the bore of 1.62, which hides the edge of the water in the
        // staves.
        m.Cylinder((2, 2, 1), 1.66, .85, Water.Glowing(.6).Rings(Water.Light(.5), .6, .1));
        foreach (var (x, y, size) in new[] { (2.7, 2.9, .3), (3, 2.5, .22), (2.3, 3.15, .2), (2.9, 1.3, .2), (2.65, 1.1, .13) })
            m.Ball((x, y, 1.92), size, Snow);
        m.Box((1.3, 1.95), (.15, 3.85), (2.32, 2.44), Ash.Grain());
        m.Candle((1.62, 1.1, 2.44), .15, .3, Cream);
        m.Side(Figure.Circle(.22), (1.62, 2.7, 2.68), .8, White.Stripes(Fjord, .3, share: .3), .1);
    }).NoBack();

    public static Piece Washstand => Theme.Furniture(131_2001, (2, 3, 4), m =>
    {
        SplayedLegs(m, (.45, 1.55), (.45, 2.55), .9);
        m.Box((.18, 1.92), (.05, 2.95), (.75, 2.3), Ash.Grain(), .14);
        Fronts(m, .2, (.22, 2.78), (.9, 2.14), Ways(Fjord, Clay), rows: 2);
        // The water is only paint on the cutter: it changes from Fog to Water between z = 2.7 and
        // 2.65, above the bottom of the hollow at 2.95 - .4 = 2.55.
        m.Lathe((.9, 1.5, 2.3), China, (.4, 0), (.68, .25), (.78, .6))
            .Cut(m.Egg((.9, 1.5, 2.95), (.66, .66, .4), Fog.Fade(Water, 2.7, 2.65)));
        m.Cylinder((1.75, 1.5, 2.3), .1, .5, Brass);
        Tap(m, (1.75, 1.5, 2.7));
        m.Cylinder((1.3, .42, 2.3), .18, .45, Ochre);
        // Mirrors about the middle of the beaker at y = .42, not of the piece, so the second rod
        // ends at y = .54.
        m.Rod((1.3, .42, 2.6), (1.35, .3, 3.15), .04, Rose).Mirror(.42);
        m.BackBoards(1.92, (.3, 2.7), (.9, 2.15), Ash);
    });

    /// <summary>
    /// Top is limited to x from 2 to 3, where the cistern lid ends at z = 3; the bowl in front is
    /// lower.
    /// </summary>
    public static Piece Toilet => Theme.Furniture(133_2001, (3, 2, 3), m =>
    {
        m.Box((2.1, 2.95), (.15, 1.85), (0, 2.85), China, .2);
        m.Box((2.02, 2.98), (.08, 1.92), (2.78, 3), Ash.Grain(), .09);
        m.Front(Figure.Oval(.5, .26), (2.1, 1, 2.35), .1, Brass);
        m.Box((1.6, 2.3), (.55, 1.45), (0, 1.1), China, .25);
        m.Lathe((1.15, 1, 0), China, (.52, 0), (.52, .4), (.76, .9), (.82, 1.3)).Cut(m.Egg((1.1, 1, 1.4), (.55, .48, .4), Water));
        m.Flat(Figure.Oval(1.66, 1.9).Rim(.33), (1.17, 1, 1.38), .16, Ways(Ash, Fjord), .07);
        m.Side(Figure.Circle(.22).Rim(.15), (2.45, .02, 1.8), .3, White);
    }).Top(3, (2, 3), (0, 2));

    public static Piece Washer => Theme.Furniture(190_2001, (2, 2, 3), m =>
    {
        m.Box((.14, 1.92), (.04, 1.96), (0, 3), Ways(White, Mint).Glossy(), .15);
        m.Front(Figure.Circle(.72).Rim(.16), (.12, 1, 1.25), .2, Steel);
        // Marks are placed by y and z in the coordinates of the model, not relative to the door
        // they colour.
        m.Front(Figure.Circle(.6), (.14, 1, 1.25), .08, Sky.Light(.5).Fade(Fjord, 1.4, 1.35).Glowing(.6))
            .Stamp(m.Mark(Figure.Oval(.5, .22).Turned(30), .9, 1.05, Ochre))
            .Stamp(m.Mark(Figure.Circle(.08).With(Figure.Circle(.05).Moved(-.2, .1)), 1.2, 1.35, White));
        m.Box((.1, .2), (1.1, 1.75), (2.38, 2.72), Pine.Glowing(.5));
        m.Knob((.15, .4, 2.55), Clay, .12).Repeat(2, y: .36);
        m.Tube(.07, Slate, (1.9, .5, 2.4), (1.96, .9, 1.6), (1.96, 1.3, 1.9), (1.92, 1.5, .3));
    }).Top(3);

    /// <summary>
    /// The ladder is built upright and then leaned as one group about its foot. Seven degrees over
    /// a length of 4.9 moves the top by about .6, to x = .8, which stays inside the depth of 1.
    /// </summary>
    public static Piece TowelLadder => Theme.Furniture(210_2001, (1, 2, 5), m => m.Group(() =>
    {
        m.Rod((.2, .2, .1), (.2, .2, 4.9), .09, Ash).Mirror();
        m.Rod((.2, .2, 1), (.2, 1.8, 1), .06, Ash).Repeat(4, z: 1.15);
        // The towels end .11 above the rungs at z = 4.45 and 2.15 and so wrap them; move them
        // together with the rung spacing.
        m.Box((.07, .33), (.4, 1.6), (3, 4.56), Ways(Fjord, Pine).Matt(), .12)
            .Stamp(m.Box((0, 1), (0, 2), (3.2, 3.3), White, 0).Repeat(2, z: .2));
        m.Box((.07, .33), (.45, 1.4), (1.1, 2.26), Ways(Clay, Ochre).Matt().Dots(White, .3, .04), .12);
    }).Lean(7, (.2, 1, 0)));

    public static Piece SoapBottles => Theme.SmallThing(209_2001, (1, 1, 1), m =>
    {
        m.Box((.05, .95), (.05, .95), (0, .08), Ash);
        foreach (var (x, y, height, paint) in new[] { (.42, .72, .6, Ways(Leather, Pine)), (.7, .35, .48, Ways(Fjord, Clay)) })
        {
            m.Cylinder((x, y, .08), .19, height, paint.Glossy(), .09).Stamp(m.Box((0, 1), (0, 1), (.22, .42), White, 0));
            // The bottle ends at height + .08, so the pump starts inside it and leaves no gap.
            m.Tube(.04, Charcoal, (x, y, height), (x, y, height + .27), (x - .15, y, height + .28));
        }

        m.Box((.1, .38), (.1, .45), (.08, .24), Blush, .07);
    });

    public static Piece RoundMirror => Theme.WallPiece(206_2001, (2, 3), m =>
    {
        m.Framed(Figure.Circle(.92), 1, 1.2, Ways(Leather, Charcoal), Sky.Light(.4).Glowing(.7), .12).Stamp(m.Glint(1, 1.3));
        // The strap and its mirror image meet at y = 1, just behind the knob that hides the joint.
        m.Rod((.92, .22, 1.75), (.92, 1, 2.85), .045, Leather).Mirror();
        m.Knob((.95, 1, 2.82), Ash, .13);
    });
}
