/*
 * Models lamps and a fan; the lit parts are those whose paint is made Glowing. Shapes that repeat
 * around a centre are built once and copied with Ring, which uses the upright axis through the
 * middle of the piece unless it is given another, as Fan does for its blades.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    public static Piece Lighthouse => Theme.Furniture(113_3001, (2, 2, 6), m =>
    {
        var paint = Ways(Buoy, Marine);
        m.Egg((.35, 1, .16), (.28, .36, .22), Stone).Ring(8);
        // The wall slopes back from about x .4 at height 2 to .5 at 3.4. The small window's stamp
        // is centred on .4 and is .5 deep, so its upper copy still meets the wall.
        m.Cone((1, 1, .1), .74, .46, 3.9, White.Stripes(paint, 1.3, Axis.Z))
            .Stamp(m.Front(Figure.Arch(.4, .6), (.3, 1, .7), .5, Navy).Turn(30, (1, 1, 0)))
            .Stamp(m.Front(Figure.Arch(.2, .32), (.4, 1, 2), .5, Navy).Repeat(2, z: 1.4).Turn(30, (1, 1, 0)));
        m.Cylinder((1, 1, 3.95), .72, .14, Navy);
        m.Cylinder((1, 1, 4.05), .42, 1, Butter.Glowing(1).Wedges(Brass, 6, .12));
        m.Hoop((1, 1, 4.42), .67, .03, Navy);
        m.Rod((.33, 1, 4.05), (.33, 1, 4.42), .025, Navy).Ring(10);
        m.Cone((1, 1, 5.05), .58, .06, .7, paint);
        m.Ball((1, 1, 5.82), .11, Brass);
    }).NoBack();

    public static Piece PearlLamp => Theme.SmallThing(113_3002, (1, 1, 1), m => m.Group(() =>
    {
        var shell = Ways(Coral.Light(.25), Lagoon, Lilac);
        Scallop(m, (.8, .5, .1), .66, .14, shell).Lean(-84, (.8, .5, .1));
        Scallop(m, (.8, .5, .15), .68, .1, shell).Lean(8, (.8, .5, .15));
        m.Ball((.48, .5, .42), .21, Cream.Glossy().Glowing(1));
    }).Turn(35, (.5, .5, 0)));

    public static Piece ShipLantern => Theme.WallPiece(114_3001, (1, 2), m =>
    {
        m.Front(Figure.Circle(.24), (.94, .5, 1.55), .12, Teak);
        m.Tube(.05, Brass, (.9, .5, 1.55), (.68, .5, 1.88), (.48, .5, 1.5));
        m.Egg((.48, .5, .7), (.33, .33, .44), Butter.Glowing(1).Wedges(Copper, 6, .12));
        m.Hoop((.48, .5, .7), .33, .03, Copper);
        m.Lathe((.48, .5, 1.08), Ways(Marine, Buoy).Glossy(), (.42, 0), (.28, .22), (.08, .42));
        m.Cylinder((.48, .5, .1), .2, .14, Brass);
    });

    public static Piece Fan => Theme.SmallThing(181_3001, (1, 1, 2), m => m.Group(() =>
    {
        var enamel = Ways(Lagoon, Coral).Glossy();
        m.Lathe((.55, .5, 0), enamel, (.34, 0), (.28, .14), (.09, .3), (.07, 1.1));
        m.Egg((.62, .5, 1.3), (.24, .17, .17), enamel);
        // Moving the blade .24 off the hub before Ring is what spreads the four out. Its tip then
        // lies at .42, inside the guard's inner radius of .45.
        m.Front(Figure.Oval(.26, .36).Moved(.04, .24), (.36, .5, 1.3), .05, enamel.Light(.4)).Ring(4, (.36, .5, 1.3), Axis.X);
        m.Front(Figure.Circle(.5).Rim(.05), (.36, .5, 1.3), .16, White);
        m.Ball((.3, .5, 1.3), .09, Brass);
    }).Turn(20));
}
