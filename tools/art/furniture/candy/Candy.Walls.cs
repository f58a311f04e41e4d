/*
 * Models the sweet-shop wall pieces: windows, a door, pictures, a shelf and hangings. Their backs
 * lie near depth 1, so a smaller x stands further out into the room, and parts are layered by that
 * value. Flat details are stamped on a surface in call order, so a later mark covers an earlier
 * one. RainbowHanging takes its arches from the Rainbow helper and adds the clouds and stars
 * around them.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece AwningWindow => Theme.WallPiece(119_4001, (4, 4), m =>
    {
        m.Framed(Figure.Rectangle(3.1, 2.5, .2), 2, 1.9, Icing, Sky.Fade(Blush, 3, .6).Glowing(1), .2)
            .Stamp(m.Mark(Cloud(1), 1.3, 1.9, White)).Stamp(m.Mark(Figure.Oval(2.4, 1.1), 2.7, .6, Spearmint))
            .Stamp(m.Mark(Figure.Rectangle(.06, .6), 2.8, 1.4, White)).Stamp(m.Mark(Figure.Circle(.26), 2.8, 1.8, Raspberry));
        m.Box((.84, .95), (1.94, 2.06), (.5, 3.2), Icing, .02);
        m.Box((.62, 1), (.3, 3.7), (.2, .45), Waffle);
        // Seven strips of about .54 share the width from .1 to 3.9. Even ones are coloured, so the
        // odd count puts colour at both ends.
        foreach (var (index, strip) in new Extent(.1, 3.9).Split(7).Index())
        {
            var canvas = index % 2 == 0 ? Ways(Raspberry.Light(.2), Teal, Lilac) : Icing;
            m.Prism(Axis.Y, strip, canvas, (.3, 3.2), (1, 3.2), (1, 3.95));
            // A radius of .27 is half a strip, so the circles form a row of scallops. Their tops
            // would reach 3.42 and stick out above the sloping canvas, so Clip keeps only what
            // lies below 3.3.
            m.Front(Figure.Circle(.27), (.36, strip.Middle, 3.15), .1, canvas).Clip(m.Box((0, 1), (0, 4), (0, 3.3), canvas, 0));
        }
    });

    public static Piece KittenWindow => Theme.WallPiece(119_4002, (3, 4), m =>
    {
        var paint = Ways(Icing, Bubblegum, Lilac).Glossy();
        m.Framed(Figure.Circle(1.35), 1.5, 1.8, paint, Sky.Fade(Sky.Light(.6), 3, .6).Glowing(1), .24)
            .Stamp(m.Mark(Cloud(.9), 2, 2.3, White)).Stamp(m.Mark(Figure.Circle(.24), 1, 2.45, Sherbet));
        Ears(m, CatEar(.85), (.9, .65, 3.35), 30, paint, .2);
        m.Front(Figure.Rectangle(.1, 2.4).With(Figure.Rectangle(2.4, .1)), (.88, 1.5, 1.8), .1, paint, .02);
        // The heart stands in front of the bars, at .8 against .88, and covers the point where
        // they cross.
        m.Front(Figure.Heart(.2), (.8, 1.5, 1.8), .12, Raspberry);
    });

    public static Piece ChocolateDoor => Theme.WallPiece(124_4001, (3, 7), m =>
    {
        var bar = Ways(Chocolate, Bubblegum).Glossy();
        m.Front(Figure.Arch(2.6, 5.4), (.95, 1.5, 3.3), .1, bar.Dark(.12), .02);
        m.Tube(.15, Cane(), (.85, .17, .15), (.85, .17, 2.5), (.85, .17, 5), (.85, .6, 6.3), (.85, 1.5, 6.75), (.85, 2.4, 6.3),
            (.85, 2.83, 5), (.85, 2.83, 2.5), (.85, 2.83, .15));
        // Mirroring leaves a groove of .12 between the two columns, and steps of 1.08 leave .13
        // between rows, so the grooves look alike. The fourth row ends at 4.49, below the heart.
        m.Box((.8, .95), (.5, 1.44), (.3, 1.25), bar, .09).Mirror().Repeat(4, z: 1.08);
        m.Front(Figure.Heart(.6), (.88, 1.5, 5.45), .14, Icing).Stamp(m.Mark(Figure.Heart(.42), 1.5, 5.47, Sky));
        m.Knob((.8, .7, 2.9), Gold, .16);
    });

    public static Piece CherryPicture => Theme.WallPiece(118_4001, (2, 2), m =>
    {
        m.Front(Figure.Flower(.82, 14), (.93, 1, 1), .14, Wafer);
        // The cherries are stamped last because their tops, at .95, have to cover the lower ends
        // of the stalks, near .89.
        m.Front(Figure.Circle(.6), (.86, 1, 1), .05, Ways(Icing, Sherbet, Spearmint.Light(.4)).Glowing(.6))
            .Stamp(m.Mark(Figure.Rectangle(.05, .55).Turned(-20), .89, 1.15, Fern).Mirror())
            .Stamp(m.Mark(Figure.Lens(.16, .34).Turned(70), 1.16, 1.48, Leaf))
            .Stamp(m.Mark(Figure.Circle(.19), .78, .76, Ways(Cherry, Raspberry, Plum)).Mirror());
    });

    /// <summary>
    /// The fade from 1.95 to 1.97 is so short that it draws a hard line, which makes the lolly look
    /// dipped. The stick ends at 1.1, where the arch begins.
    /// </summary>
    public static Piece IceLollyPicture => Theme.WallPiece(118_4002, (2, 3), m =>
        m.Framed(Figure.Rectangle(1.7, 2.3, .25), 1, 1.5, Ways(Lilac, Raspberry),
            Ways(Sherbet, Sky).Light(.4).Dots(White, .4, .05).Glowing(.6))
            .Stamp(m.Mark(Figure.Rectangle(.16, .6, .08), 1, .8, Gingerbread))
            .Stamp(m.Mark(Figure.Arch(.8, 1.2), 1, 1.7, Ways(Bubblegum, Spearmint).Fade(Ways(Chocolate, Rose), 1.95, 1.97)))
            .Stamp(Face(m, (.9, 1, 1.45), .65)));

    public static Piece RainbowHanging => Theme.WallPiece(203_4001, (4, 3), m =>
    {
        Rainbow(m, (.9, 2, 1.1), 1.5, .2);
        // The clouds stand nearer the front than the arches and hide the cut ends.
        m.Front(Cloud(1.4), (.8, .8, 1.1), .26, Icing, .12).Mirror();
        m.Rod((.9, .8, 1), (.9, .8, .4), .02, Icing).Mirror();
        m.Front(Figure.Star(.22), (.88, .8, .3), .1, Gold).Mirror();
    });

    public static Piece DoughnutClock => Theme.WallPiece(188_4001, (2, 2), m =>
    {
        m.Front(Figure.Circle(.8).Rim(.34), (.88, 1, 1), .24, Wafer, .12);
        m.Front(Figure.Flower(.77, 14).Without(Figure.Circle(.44)), (.8, 1, 1), .2,
            Sprinkled(Ways(Bubblegum, Chocolate).Glossy(), .45), .09);
        // The dough's hole has a radius of .46, which is .8 less the rim of .34. The face is .5,
        // so its edge is tucked into the ring and no gap shows.
        m.Front(Figure.Circle(.5), (.82, 1, 1), .1, White.Glowing(.6))
            .Stamp(m.Mark(Figure.Rectangle(.06, .36).Moved(0, .15).With(Figure.Rectangle(.27, .06).Moved(.11, 0)), 1, 1, Cocoa));
    });

    public static Piece IcingShelf => Theme.WallPiece(108_4001, (3, 1), m =>
    {
        m.Box((.14, 1), (.12, 2.88), (.35, .85), Waffle);
        Glaze(m, (.04, 1), (.02, 2.98), 1, Ways(Icing, Bubblegum, Spearmint).Glossy(), .35);
    }).Top(1);

    public static Piece SweetGarland => Theme.WallPiece(118_4003, (4, 2), m =>
    {
        m.Tube(.03, Icing, (.92, .1, 1.8), (.92, 1, 1.42), (.92, 2, 1.27), (.92, 3, 1.42), (.92, 3.9, 1.8));
        foreach (var (index, wrapper) in new[] { Raspberry, Gold, Teal, Lilac, Orange }.Index())
        {
            // Sweets sit .76 apart about the middle and rise with the square of their distance
            // from it: 1.04, .785, .7, .785 and 1.04. This follows the sag of the string, so
            // change both together.
            Point sweet = (.8, 2 + (index - 2) * .76, .7 + Math.Pow(index - 2, 2) * .085);
            m.Ball(sweet, .22, wrapper.Glossy().Stripes(White, .18, Axis.Z, .3));
            m.Front(Figure.Polygon((-.2, .46), (.2, .46), (0, .1), (.2, -.46), (-.2, -.46), (0, -.1)), sweet, .08, wrapper.Light(.3));
        }
    });

    /// <summary>Four arches that face the front and spring from the height of <paramref name="center"/>.</summary>
    static Solid Rainbow(Model m, Point center, double radius, double thickness) => m.Group(() =>
    {
        foreach (var (index, band) in new[] { Raspberry.Light(.2), Sherbet, Spearmint, Lilac }.Index())
        {
            // A band is .17 of the radius wide and begins where the one outside it ends: for
            // radius 1.5 the outer edges are 1.5, 1.245, .99 and .735, and the width is .255. The
            // rectangle's top edge is level with the centre, so it removes the lower half of the
            // ring; three radii wide, it clears both sides.
            var arch = Figure.Circle(radius * (1 - index * .17)).Rim(radius * .17)
                .Without(Figure.Rectangle(radius * 3, radius * 2).Moved(0, -radius));
            m.Front(arch, center, thickness, band.Glowing(.4), radius * .04);
        }
    });
}
