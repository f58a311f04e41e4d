/*
 * Models the Woodland garden: larger pieces, fences and small loose things. Repeated parts such as
 * pond stones, hive coils and fence posts come from loops that work out place, size and colour
 * from an index. Place sets a whole piece inside another, and Move then shifts it, so the pond's
 * frog and the barrow's pumpkin change along with their own pieces. Points given to Prism are a
 * cross-section that is drawn out along the named axis.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece WishingWell => Theme.Furniture(128_5001, (3, 3, 6), m =>
    {
        // The wall is 1.4 high and the cutter starts at 1.1, so the water lies .3 below the rim.
        m.Cylinder((1.5, 1.5, 0), 1.25, 1.4, Masonry).Cut(m.Cylinder((1.5, 1.5, 1.1), .9, 1, Water.Dark(.1), 0));
        m.Box((.2, .62), (1.2, 1.8), (1.3, 1.62), Pebble.Light(.3), .12).Ring(11);
        Stump(m, (1.5, .42, 1.5), .14, 3.3).Mirror();
        Log(m, (1.5, 1.5, 3.4), Axis.Y, 2.3, .13);
        m.Tube(.05, Cocoa, (1.5, .4, 3.4), (1.5, .15, 3.4), (1.4, .12, 2.95));
        m.Rod((1.4, 1.5, 3.4), (1.4, 1.5, 2.5), .03, Wicker);
        Cask(m, (1.4, 1.5, 2), .3, .55, Sapwood);
        var tiles = Ways(Toadstool, Pine.Light(.1));
        // One slope of the roof is drawn as an (x, z) section that ends at the ridge, x 1.5. That
        // is the middle of a piece 3 deep, so MirrorDepth meets it there with the other slope.
        m.Prism(Axis.Y, (.1, 2.9), tiles.Bricks(tiles.Dark(.3), .5, .3, .04), (1.5, 5.7), (.45, 4.6), (.55, 4.42), (1.5, 5.35))
            .MirrorDepth();
        Log(m, (1.5, 1.5, 5.68), Axis.Y, 2.95, .13);
        Tuft(m, (.45, .6, .12), .42);
    }).NoBack().CostsGems(8);

    public static Piece LilyPond => Theme.Furniture(128_5002, (4, 4, 2), m =>
    {
        m.Cylinder((2, 2, 0), 1.7, .15, Ways(Water, Teal).Rings(Water.Light(.35), .6, .08).Glowing(.5));
        // Seventeen stones go round the pond, about 21.2 degrees apart; 360.0 keeps the division
        // from dropping the fraction. The remainders vary them without chance: half heights cycle
        // through .17, .22 and .27, and stones 3, 8 and 13 are mossy.
        for (var i = 0; i < 17; i++)
            m.Egg((.32, 2, .16), (.26, .34, .17 + i % 3 * .05), i % 5 == 3 ? Mossy : Pebble.Light(i % 2 * .3))
                .Turn(i * 360.0 / 17, (2, 2, 0));
        LilyPad(m, (1.4, 2.4, .18), .45, true);
        LilyPad(m, (2.5, 2.1, .18), .28, false);
        // Move shifts the soap's own corner, not its centre, so the frog's middle at (.5, .5)
        // lands at (1.8, 1.3). The .15 is the pond's surface.
        m.Place(FrogSoap).Move(1.3, .8, .15);
        m.Rosette((3.1, 2.9, .2), .55, 1.4, 7, .18, Fern);
        m.Rod((3.05, 2.7, .2), (3.05, 2.7, 1.5), .025, Fern).Repeat(2, x: -.25, y: .4);
        // The second head sits .15 lower, from 1.35 to 1.7, while its stalk still ends at 1.5. The
        // thicker head hides that end, so the plants differ in height with no bare tip.
        m.Rod((3.05, 2.7, 1.5), (3.05, 2.7, 1.85), .085, Walnut).Repeat(2, x: -.25, y: .4, z: -.15);
    }).NoBack();

    public static Piece Wheelbarrow => Theme.Furniture(128_5003, (3, 2, 2), m =>
    {
        m.Side(Figure.Circle(.44), (.48, 1, .54), .2, Bark).Stamp(m.Side(Figure.Circle(.34), (.48, 1, .54), 1, EndGrain, 0));
        m.Rod((.48, .82, .54), (2.88, .35, 1.2), .07, Bark).Mirror();
        m.Rod((2.1, .5, .95), (2.2, .45, .08), .07, Bark).Mirror();
        // The tray's rim is at 1.6 and the cut starts at 1.45, so the soil lies .15 below it. The
        // cut runs from y .48 to 1.52 inside a tray from .35 to 1.65, which leaves sides .13
        // thick.
        m.Prism(Axis.Y, (.35, 1.65), Boards(Ways(Pine.Light(.2), Toadstool), Axis.Z), (1, .8), (2.1, .9), (2.35, 1.6), (.55, 1.6))
            .Cut(m.Box((.8, 2.2), (.48, 1.52), (1.45, 2), Soil, 0));
        m.Place(Pumpkin).Move(1.3, .5, 1.3);
        m.Bush((1.05, 1, 1.65), .36, Lime, 16);
    });

    public static Piece Birdhouse => Theme.Furniture(128_5004, (1, 1, 5), m =>
    {
        Tuft(m, (.5, .5, .06), .46);
        m.Cylinder((.5, .5, 0), .1, 3.2, BirchBark);
        m.Prism(Axis.X, (.2, .85), Ways(Butter, Sky), (.18, 3.2), (.82, 3.2), (.88, 4.1), (.5, 4.6), (.12, 4.1))
            .Stamp(m.Mark(Figure.Circle(.15), .5, 3.9, Cocoa));
        // The underside meets the ridge at 4.58, just below the gable's 4.6, so no gap shows. The
        // roof overhangs the walls by .1 at the front and the back.
        m.Prism(Axis.X, (.1, .95), Ways(Toadstool, Pine), (.5, 4.8), (-.02, 4.12), (.06, 4), (.5, 4.58)).Mirror();
        m.Box((.02, .92), (.08, .92), (3.1, 3.22), Bark);
        m.Egg((.5, .5, 4.92), (.13, .18, .13), Ways(Bluebell, Russet));
        m.Ball((.48, .38, 5.08), .1, Ways(Bluebell, Russet)).Stamp(m.Mark(Figure.Circle(.025), .36, 5.1, Cocoa));
        m.Rod((.48, .3, 5.07), (.48, .2, 5.05), .03, Gold, .01);
    }).NoBack();

    public static Piece Beehive => Theme.Furniture(128_5005, (2, 2, 3), m =>
    {
        Stump(m, (1, 1, 0), .8, .8);
        // The coils rise by .3, a little less than twice their thickness of .16, so they overlap
        // and close the hive. The first is centred at .97, which puts its underside at .81, on the
        // stump's top at .8. Even coils are Mustard and odd ones Wicker.
        foreach (var (coil, radius) in new[] { .55, .57, .53, .44, .3, .1 }.Index())
            m.Hoop((1, 1, .97 + coil * .3), radius, .16, coil % 2 == 0 ? Mustard : Wicker);
        m.Front(Figure.Arch(.36, .36), (.36, 1, 1.08), .2, Cocoa).Turn(30, (1, 1, 0));
        m.Group(() =>
        {
            m.Egg((.3, 1.55, 2.3), (.11, .16, .11), Gold.Stripes(Cocoa, .11));
            m.Egg((.32, 1.55, 2.48), (.07, .08, .08), White);
        }).Ring(2);
    }).NoBack();

    public static Piece Gnome => Theme.LooseThing(128_5006, (1, 1, 2), m => m.Group(() =>
    {
        m.Egg((.4, .36, .08), (.2, .11, .09), Cocoa).Mirror();
        m.Lathe((.5, .5, .1), Ways(Bluebell, Pine), (.3, 0), (.33, .25), (.2, .7));
        m.Ball((.48, .5, .9), .23, Peach).Stamp(m.Mark(Figure.Circle(.03), .4, .99, Cocoa).Mirror());
        m.Rod((.34, .5, .74), (.19, .5, .4), .18, White, .05);
        m.Ball((.24, .5, .9), .065, Coral);
        m.Cone((.52, .5, 1.08), .27, .03, .85, Ways(Toadstool, Mustard), .03).Lean(8);
        m.Ball((.42, .18, .45), .08, Peach).Mirror();
    }).Turn(30));

    /// <summary>
    /// The can is modelled along y and turned by 45 degrees at the end. The spout's tip is .52 from
    /// the middle, past the edge of a piece 1 wide, but on the diagonal that is about .37 along x
    /// and y.
    /// </summary>
    public static Piece WateringCan => Theme.LooseThing(128_5007, (1, 1, 1), m => m.Group(() =>
    {
        var tin = Ways(Pine.Light(.25), Copper).Glossy();
        m.Cone((.5, .45, 0), .29, .25, .62, tin).Cut(m.Cylinder((.5, .45, .55), .18, 1, Water, 0))
            .Stamp(m.Mark(Figure.Flower(.12), .45, .3, Cream));
        m.Rod((.5, .68, .15), (.5, 1, .65), .05, tin);
        m.Cone((.5, 1.02, .62), .04, .12, .14, Brass, .02).Tip(35);
        m.Front(Figure.Oval(.44, .5).Rim(.06), (.5, .18, .45), .07, tin);
    }).Turn(45, (.5, .5, 0)));

    public static Piece PalingFence => Theme.Furniture(115_5001, (1, 3, 2), m =>
    {
        m.Rod((.62, .08, .55), (.62, 2.92, .55), .08, Bark).Repeat(2, z: .65);
        // The posts stand at y .3 to 2.7 in steps of .6, which centres them on the width of 3. The
        // remainder comes before the product, so heights alternate between 1.55 and 1.85.
        for (var i = 0; i < 5; i++)
            Stump(m, (.45, .3 + i * .6, 0), .16, 1.55 + i % 2 * .3);
        Sprig(m, (.26, .9, .5), .42);
        m.Rosette((.25, 2.4, 0), .3, .6, 5, .14, Leaf);
    }).NoBack();
}
