/*
 * Builds the potted plants, the flower jug and the hanging ivy. Greenery starts below the rim of
 * its pot, so moving or shortening a pot means moving what grows from it. Loops place the fruit
 * and the ivy trails from small tuples, where the numbers in a tuple depend on one another.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece LeafyPlant => Theme.Furniture(111_1001, (2, 2, 4), m =>
    {
        m.Pot((1, 1, 0), .66, 1.3, Ways(Terracotta, Sky.Glossy(), Buttermilk));
        m.Rosette((1, 1, 1.05), 1.3, 2.7, 14, .7, Leaf);
    }).NoBack();

    public static Piece LemonTree => Theme.Furniture(111_1002, (2, 2, 5), m =>
    {
        m.Pot((1, 1, 0), .62, 1.15, Ways(White, Terracotta).Stripes(Ways(Cornflower, Cream), .3, Axis.Z, .3).Glossy());
        m.Tube((.11, .08), Walnut, (1, 1, 1), (1.06, .93, 1.9), (1, 1, 3));
        m.Bush((1, 1, 3.7), .98, Leaf, leaves: 64);
        // Each lemon is placed at y 1 in front of the trunk, then turned about the trunk's axis.
        // Reach shrinks as z moves away from the bush centre at 3.7, so the fruit stays on the
        // leaf surface of radius .98: z 4.35 with reach .82 lies about 1.05 from the centre.
        foreach (var (turn, z, reach) in new[] { (5, 3.5, .97), (48, 4.35, .82), (80, 3.45, .96), (120, 4.2, .88), (-35, 4.25, .86) })
            m.Egg((1 - reach, 1, z), (.15, .15, .19), Ways(Gold, Orange)).Turn(turn, (1, 1, 0));
    }).NoBack();

    public static Piece Cactus => Theme.SmallThing(111_1003, (1, 1, 2), m =>
    {
        var green = Leaf.Wedges(Fern, 9, .25);
        m.Pot((.5, .5, 0), .36, .58, Ways(White, Terracotta, Mustard));
        m.Egg((.5, .5, .98), (.25, .25, .46), green);
        m.Tube(.085, Leaf, (.55, .45, .85), (.72, .26, .92), (.75, .23, 1.22));
        m.Flat(Figure.Flower(.17), (.48, .48, 1.56), .12, Rose);
        m.Ball((.48, .48, 1.62), .055, Butter);
    });

    public static Piece FlowerJug => Theme.SmallThing(117_1001, (1, 1, 2), m =>
    {
        var (glaze, petals) = (Ways(Cornflower, White, Mustard).Glossy(), Ways(White, Rose, Lavender));
        m.Lathe((.5, .5, 0), glaze.Dots(Ways(White, Sky, White), .26, .035), (.2, .02), (.31, .32), (.18, .72), (.22, .92));
        m.Front(Figure.Oval(.34, .44).Rim(.07), (.5, .2, .52), .08, glaze).Turn(45, (.5, .5, 0));
        m.Rosette((.5, .5, .85), .5, .75, 6, .2, Leaf);
        m.Flower((.5, .5, .8), (.55, .55, 1.8), .22, petals);
        m.Flower((.5, .5, .8), (.22, .64, 1.45), .21, petals.Light(.2));
        m.Flower((.5, .5, .8), (.58, .2, 1.42), .21, petals);
    });

    public static Piece HangingIvy => Theme.WallPiece(112_1001, (2, 3), m =>
    {
        m.Tube(.045, Cocoa, (.98, 1, 2.6), (.75, 1, 2.9), (.48, 1, 2.8));
        // The cord ends .42 from the pot's axis at z 1.65, just inside the rim of radius .46 at
        // 1.67; Ring repeats it about that axis.
        m.Rod((.48, 1, 2.8), (.48, .58, 1.65), .02, Linen).Ring(3, (.48, 1, 0));
        m.Lathe((.48, 1, 1.05), Ways(Terracotta, White), (.15, 0), (.38, .22), (.46, .62));
        m.Rosette((.48, 1, 1.6), .62, .7, 13, .3, Leaf);
        foreach (var (x, y, count) in new[] { (.08, 1.25, 5), (.4, .5, 4), (.5, 1.55, 3) })
        {
            // Stem length follows the leaf count, as leaves step down by .3. With 5 leaves the
            // last one joins at z .55 and the stem ends at .35, .2 lower.
            m.Rod((x, y, 1.75), (x, y, 1.85 - count * .3), .02, Fern);
            m.Leaf((x, y, 1.75), (x - .08, y + .24, 1.42), .26, Leaf).Mirror(y).Turn(40).Repeat(count, z: -.3);
        }
    });
}
