/*
 * Builds the Nordic toys, some as large furniture and some as small loose things. Callbacks model
 * one side or one copy at fixed coordinates, then Mirror, Ring, Repeat or a loop supplies the
 * others. Parts on the centre line stay outside the mirrored groups, which would double them.
 * Where a whole group is turned or leaned, that comes last, so its parts can be placed as if it
 * stood straight.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece PlayTent => Theme.Furniture(195_2001, (4, 4, 7), m =>
    {
        var trim = Ways(Ochre, Fjord);
        // Each pole passes the centre line near z 5.9, so the ring of five crosses there and fans
        // out above. Five poles stand 72 degrees apart, at -22 and 50 among others; the doorway's
        // turn of 15 puts it about midway between those two.
        m.Rod((.25, 2, .1), (2.3, 2, 6.85), .07, Ash.Dark(.12)).Turn(-22, (2, 2, 0)).Ring(5);
        m.Cone((2, 2, 0), 1.92, .2, 5.6, White.Matt().Motif(Peak(.24, .24), Ways(Pine, Clay), .9))
            .Stamp(m.Box((0, 4), (0, 4), (0, .7), trim, 0)).Stamp(m.Box((0, 4), (0, 4), (4.4, 6), trim, 0))
            .Cut(m.Front(Peak(2.1, 3.2), (.9, 2, 1.9), 2.6, trim.Light(.45)).Turn(15, (2, 2, 0)));
        // Modelled facing straight ahead, then given the same turn as the doorway, so curtains and
        // cushion stay lined up with the opening.
        m.Group(() =>
        {
            m.Tube((.05, .15), trim, (1.25, 2, 3.8), (.85, 1.5, 2), (.45, 1, .2)).Mirror();
            m.Cylinder((1.3, 2, 0), 1, .14, Cream);
            m.Cushion((1.6, 2, .1), .95, Clay.Dots(White, .3, .05));
        }).Turn(15, (2, 2, 0));
        m.Hoop((2, 2, 5.7), .2, .07, Leather);
    });

    public static Piece RockingMoose => Theme.Furniture(195_2002, (3, 2, 4), m =>
    {
        var coat = Ways(Leather.Light(.15), Fog);
        m.Egg((1.7, 1, 1.6), (.88, .44, .45), coat)
            .Stamp(m.Box((1.4, 2.1), (0, 2), (1.5, 3), Ways(Lingon, Pine).Dots(White, .22, .04), .15));
        m.Rod((1.1, 1, 1.8), (.9, 1, 2.5), .26, coat);
        m.Egg((.82, 1, 2.7), (.4, .33, .33), coat);
        m.Egg((.42, 1, 2.52), (.36, .3, .27), coat.Light(.4)).Stamp(m.Ball((.13, .87, 2.64), .06, Cocoa).Mirror());
        m.Ball((2.6, 1, 1.85), .14, White);
        m.Hoop((1.02, 1, 2.15), .27, .08, Ochre);
        m.Group(() =>
        {
            m.Tube(.1, Ash, (.15, .45, .5), (.8, .45, .17), (1.5, .45, .12), (2.2, .45, .17), (2.85, .45, .5));
            // Mirrored about 1.62 and not the middle of the piece, because the body sits further
            // back, at 1.7. The foot at .9 gains a partner at 2.34, and the group's Mirror makes
            // the four legs.
            m.Rod((1.2, .78, 1.4), (.9, .45, .25), .15, coat, .1).MirrorDepth(1.62);
            m.Ball((.62, .74, 2.88), .055, Charcoal.Unlined());
            m.Egg((1, .6, 2.85), (.07, .17, .09), coat);
            m.Tube(.09, Cream, (.92, .85, 3), (.92, .5, 3.22), (.92, .15, 3.4), (.92, .08, 3.75));
            m.Rod((.92, .66, 3.15), (.92, .68, 3.6), .08, Cream).Repeat(2, y: -.28, z: .17);
        }).Mirror();
    });

    public static Piece PaintedHorse => Theme.LooseThing(117_2001, (1, 1, 1), m => m.Group(() =>
    {
        // Points are offsets from the centre given to Front below, while the marks use the piece's
        // own y and z. The eye at .76, .92 is therefore outline point .3, .37, on the head.
        var outline = Figure.Polygon((-.4, -.42), (-.22, -.42), (-.16, -.14), (.1, -.14), (.14, -.42), (.3, -.42), (.3, .17),
            (.46, .1), (.52, .22), (.28, .42), (.24, .54), (.1, .38), (0, .14), (-.38, .12));
        m.Front(outline.Grown(.03), (.5, .46, .55), .26, Ways(Lingon, Fjord, Ochre).Glossy())
            .Stamp(m.Mark(Figure.Oval(.3, .36), .35, .68, White)).Stamp(m.Mark(Figure.Flower(.09), .35, .6, Pine))
            .Stamp(m.Mark(Figure.Rectangle(.34, .05).Turned(-20), .63, .74, White)).Stamp(m.Mark(Figure.Circle(.03), .76, .92, Charcoal));
    }).Turn(25));

    public static Piece Gnome => Theme.LooseThing(117_2002, (1, 1, 2), m => m.Group(() =>
    {
        var hat = Ways(Lingon, Pine, Fjord).Matt();
        m.Egg((.52, .5, .38), (.36, .36, .33), Slate.Light(.2));
        m.Egg((.22, .33, .08), (.15, .1, .08), Cocoa).Mirror();
        m.Lathe((.3, .5, .12), White.Matt(), (.03, 0), (.2, .28), (.25, .6));
        m.Tube((.33, .04), hat.Dots(White, .26, .03), (.5, .5, .8), (.52, .5, 1.3), (.56, .42, 1.7), (.58, .2, 1.75));
        // The brim covers the join between the body, whose top is at .71, and the hat, which
        // starts at .8.
        m.Hoop((.48, .5, .76), .32, .07, hat.Light(.2));
        m.Ball((.1, .5, .64), .1, Peach);
        m.Ball((.58, .15, 1.7), .09, White);
    }).Turn(35));

    public static Piece StackingRings => Theme.LooseThing(195_2003, (1, 1, 1), m =>
    {
        // Paints run from the bottom up. Rings are .22 thick but step by .21, so they overlap
        // slightly; the last has radius .34 - 3 * .075 = .115, and a smaller one would close over
        // the post.
        foreach (var (index, paint) in new[] { Fjord, Pine.Light(.2), Ochre, Clay }.Index())
            m.Hoop((.5, .5, .13 + index * .21), .34 - index * .075, .11, paint);
        m.Post((.5, .5, 0), 1.08, .09, Ash);
    });

    public static Piece ToyTrain => Theme.LooseThing(195_2004, (1, 3, 1), m =>
    {
        var engine = Ways(Lingon, Pine);
        m.Box((.25, .75), (1.5, 2.9), (.18, .32), Ash);
        m.Side(Figure.Circle(.22), (.5, 2.45, .56), .8, engine);
        m.Box((.25, .75), (1.55, 2.1), (.3, .95), Fjord).Stamp(m.Mark(Figure.Arch(.26, .28), 1.82, .7, Butter));
        m.Box((.18, .82), (1.48, 2.17), (.92, 1.04), engine);
        m.Cone((.5, 2.62, .75), .08, .14, .3, Ochre);
        // Runs from 1.1 to 1.6 so that it enters both wagon and engine and couples them.
        m.Rod((.5, 1.1, .25), (.5, 1.6, .25), .04, Charcoal);
        m.Box((.22, .78), (.12, 1.28), (.18, .5), Ochre);
        m.Box((.3, .7), (.22, .62), (.5, .92), Clay);
        m.Ball((.5, .95, .7), .2, White);
        foreach (var y in new[] { .38, 1.02, 1.8, 2.55 })
            m.Front(Figure.Circle(.18), (.2, y, .22), .1, Ash).Stamp(m.Mark(Figure.Circle(.06), y, .22, engine)).MirrorDepth();
    });

    public static Piece Easel => Theme.Furniture(117_2003, (2, 2, 4), m =>
    {
        m.Rod((.25, .25, .08), (1, .35, 3.9), .08, Ash).Mirror().MirrorDepth();
        m.Group(() =>
        {
            // Stamp order matters: each arc is .14 wide and the next circle .14 smaller, so the
            // bands touch, and Lime then covers their lower halves up to the shared centre at
            // 2.15. The group leans afterwards, by about the slope of the legs, .75 in 3.82.
            m.Box((.52, .64), (.15, 1.85), (1.6, 3.6), White.Glowing(.5))
                .Stamp(m.Front(Figure.Circle(.66).Rim(.14), (.5, 1, 2.15), .1, Clay, 0))
                .Stamp(m.Front(Figure.Circle(.52).Rim(.14), (.5, 1, 2.15), .1, Ochre, 0))
                .Stamp(m.Front(Figure.Circle(.38).Rim(.14), (.5, 1, 2.15), .1, Fjord, 0))
                .Stamp(m.Box((.4, .55), (.15, 1.85), (1.6, 2.15), Lime, 0))
                .Stamp(m.Front(Figure.Star(.2, 8, .65), (.5, .48, 3.22), .1, Gold, 0));
        }).Lean(11);
        m.Box((.1, .6), (.1, 1.9), (1.4, 1.55), Ash);
        foreach (var (index, paint) in new[] { Lingon, Ochre, Fjord }.Index())
            m.Cylinder((.24, .55 + index * .45, 1.55), .12, .22, paint, .03);
    });
}
