/*
 * Models small things for desks and shelves, including screens that show a picture. A screen is a
 * thin glowing plate with a colour fade, and its picture is a chain of stamps in which later ones
 * cover earlier ones, so the background comes first. Stamps colour only the solid they are called
 * on, which lets a shape run over the edge and be cropped. Moving a screen means moving its marks
 * too, since both use the coordinates of the model.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece Television => Theme.SmallThing(177_2001, (1, 3, 3), m =>
    {
        SplayedLegs(m, (.35, .65), (.6, 2.4), .5, .08);
        m.Box((.32, .68), (.06, 2.94), (.38, 2.6), Ways(White, Charcoal), .12);
        // The screen covers z from .75 to 2.25, so the fade from 2.3 to .6 spans it all. The white
        // oval is 3.4 wide on a screen of 2.56, and just its upper part shows as a snowy hill; the
        // firs come last to stand in front.
        m.Front(Figure.Rectangle(2.56, 1.5, .08), (.32, 1.5, 1.5), .04, Navy.Fade(Teal, 2.3, .6).Glowing(1))
            .Stamp(m.Mark(Figure.Oval(3, 1).Without(Figure.Oval(3.4, 1).Moved(.2, -.25)), 1.5, 1.55, Mint))
            .Stamp(m.Mark(Figure.Oval(3.4, .7), 1.3, .6, White))
            .Stamp(m.Mark(Fir(.6), .7, 1.15, Navy).Repeat(2, y: 1.5));
        m.Box((.65, .73), (.9, 2.1), (.9, 1.8), Fog.Stripes(Slate, .2));
    }).WithBack();

    public static Piece Computer => Theme.SmallThing(183_2001, (2, 2, 2), m =>
    {
        var shell = Ways(Fjord, Clay).Light(.25);
        m.Box((1.2, 1.8), (.65, 1.35), (0, .08), shell);
        m.Box((1.58, 1.7), (.8, 1.2), (0, 1), shell);
        // The fir is a Front with a place in depth, x = 1.6, so it lands on the rear of the case
        // and not on the screen side.
        m.Box((1.42, 1.6), (.06, 1.94), (.45, 2), shell, .08).Stamp(m.Front(Fir(.5), (1.6, 1, 1.4), .08, White));
        m.Front(Figure.Rectangle(1.66, .95, .05), (1.42, 1, 1.32), .04, Peach.Fade(Sky, .9, 1.8).Glowing(1))
            .Stamp(m.Mark(Peak(1.2, .7).With(Peak(.9, .45).Moved(-.55, -.12)), 1.2, 1.15, Navy.Light(.2)))
            .Stamp(m.Mark(Figure.Circle(.12), .55, 1.6, White));
        m.Box((.3, .9), (.55, 1.85), (0, .1), shell).Stamp(m.Box((.36, .84), (.62, 1.78), (.07, .2), White.Tiles(shell, .16, .035), 0));
        m.Egg((.6, .27, .07), (.18, .12, .09), White);
    }).WithBack();

    public static Piece RecordPlayer => Theme.SmallThing(185_2001, (2, 2, 1), m =>
    {
        m.Legs((.4, 1.6), (.35, 1.65), .15, Charcoal);
        m.Box((.2, 1.8), (.12, 1.88), (.1, .55), Ways(Leather, Pine), .1);
        m.Box((.17, .25), (.8, 1.7), (.2, .45), Cream.Stripes(Walnut, .1, share: .3), .02);
        m.Knob((.2, .32, .32), Brass, .07).Repeat(2, y: .25);
        m.Cylinder((1, 1.15, .55), .66, .08, Charcoal.Glossy().Rings(Slate, .16, .2), .02)
            .Stamp(m.MarkTop(Figure.Circle(.22), 1, 1.15, Ochre));
        m.Cylinder((1.55, .33, .55), .11, .22, Steel);
        // The arm ends .5 from the record's centre, between the label's radius of .22 and the rim
        // at .66. It must be checked again if the record moves.
        m.Tube(.04, Steel, (1.55, .33, .78), (.95, .4, .78), (.7, .75, .72));
    });

    public static Piece PencilPot => Theme.SmallThing(202_2001, (1, 1, 1), m =>
    {
        // The hollow goes down only to z = .4; below that the pot is solid and hides the pencils'
        // lower ends.
        m.Cylinder((.5, .5, 0), .3, .55, Ways(White, Fjord).Dots(Ochre, .2, .04)).Cut(m.Cylinder((.5, .5, .4), .24, 1, Slate));
        foreach (var (index, lead) in new[] { Lingon, Ochre, Pine, Cornflower }.Index())
        {
            // Lean comes before Turn, so each pencil tilts towards its own side, at 20, 110, 200
            // and 290 degrees; the other way round they would all tilt the same way. At the rim
            // the tilt moves a pencil by about .16, and with its radius of .06 it still clears the
            // bore of .24.
            m.Group(() =>
            {
                m.Cylinder((.5, .5, .2), .06, .65, lead, .01);
                m.Cone((.5, .5, .85), .06, .015, .18, Ash, .01);
            }).Lean(16, (.5, .5, 0)).Turn(index * 90 + 20, (.5, .5, 0));
        }
    });
}
