/*
 * Models cupboards, shelves and other holders, mostly as a body to which fronts and contents are
 * added. Shapes given to Stamp or Cut are often made larger than the body, so that they pass right
 * through it. Heights are plain numbers repeated between parts, so a surface and what stands on it
 * must be changed together.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    public static Piece BoatBookcase => Theme.Furniture(175_3001, (2, 3, 7), m =>
    {
        // One figure drives the hull, its hollow, the teak rim and the clip of the shelves, so a
        // change here reshapes them together. The hollow ends at x 1.5 while the hull goes on to
        // 1.9, which leaves a back wall.
        var (paint, hull) = (Ways(Marine, Buoy), Figure.Lens(2.9, 7.6).Moved(0, -1).Without(Figure.Rectangle(4, 4).Moved(0, -4.82)));
        m.Front(hull, (1.25, 1.5, 3.47), 1.3, paint.Fade(White, 1.05, 1.03, Axis.X), .12)
            .Cut(m.Front(hull.Grown(-.16), (.8, 1.5, 3.47), 1.4, Boards(Lagoon.Light(.55))));
        m.Front(hull.Rim(.2), (.58, 1.5, 3.47), .16, Teak);
        // Shelf tops come out at 1.76, 3.36 and 4.96, and the books stand on the first two. The
        // clip figure is larger than the hollow, so the shelf ends sink into the walls.
        m.Box((.58, 1.6), (.15, 2.85), (1.6, 1.76), Teak).Repeat(3, z: 1.6).Clip(m.Front(hull.Grown(-.05), (1, 1.5, 3.47), 2, Teak));
        m.Doors(.68, (.42, 2.58), (.25, 1.55), White, Brass);
        m.Books((.66, 1.4), (.9, 2.6), 1.76, 1.15, 1);
        m.Books((.66, 1.4), (.5, 1.5), 3.36, 1.05, 3);
        Scallop(m, (.85, 2.05, 3.42), .52, .14, Coral);
        Starfish(m, (.8, 1.5, 5.4), .4, Mustard);
        m.Box((1.85, 2), (1.4, 1.6), (.1, 6.5), Teak);
    });

    public static Piece Dresser => Theme.Furniture(171_3001, (2, 4, 3), m =>
    {
        var paint = Ways(Marine, Teal, Coral);
        m.Ball((.5, .45, .2), .22, Teak).Mirror().MirrorDepth();
        m.Box((.25, 1.88), (.15, 3.85), (.35, 2.8), Boards(White, Axis.X));
        m.Box((.06, 1.98), (.02, 3.98), (2.76, 3), Driftwood.Grain(), .09);
        // The paint is lightened by 0, .3 and .6 over the rows. The pulls use the middle of their
        // row, so they follow if the split changes.
        foreach (var (row, z) in new Extent(.5, 2.66).Split(3, .1).Index())
        {
            m.Box((.16, .3), (.3, 3.7), z, paint.Light(row * .3));
            RopePull(m, (.16, 1.15, z.Middle)).Mirror();
        }

        m.BackBoards(1.88, (.3, 3.7), (.5, 2.65), White);
    }).Top(3);

    public static Piece TreasureChest => Theme.Furniture(171_3002, (2, 3, 3), m =>
    {
        var wood = Boards(Ways(Teak, Marine), Axis.Z);
        m.Box((.15, 1.6), (.2, 2.8), (0, 1.4), wood).Stamp(m.Box((0, 2), (.5, .75), (0, 2), Gold, 0).Mirror());
        m.Flat(Figure.Rectangle(2.72, 1.56, .08).Rim(.16), (.88, 1.5, 1.38), .18, Brass);
        m.Egg((.88, 1.5, 1.38), (.6, 1.15, .36), Gold.Motif(Figure.Circle(.12).Rim(.03), Orange, .3));
        // The lid starts as a full oval, banded at the same y as the chest. The cut then takes off
        // what lies in front of x 1.55, which leaves the lid standing open.
        m.Side(Figure.Oval(.7, 1.4), (1.6, 1.5, 2.15), 2.65, wood).Stamp(m.Box((0, 2), (.5, .75), (0, 3), Gold, 0).Mirror())
            .Cut(m.Box((1, 1.55), (0, 3), (1, 3.2), Cherry, 0));
        m.Front(Figure.Arch(.42, .5), (.1, 1.5, 1.05), .12, Brass).Stamp(m.Mark(Figure.Arch(.1, .22), 1.5, 1.05, Cocoa));
        m.Ball((.7, 1.1, 1.78), .16, Lagoon.Glossy());
        m.Ball((.85, 1.85, 1.82), .14, Buoy.Glossy());
        // The squared term makes the string hang: bead 0 is lowest at z .8, and beads -4 and 4
        // reach 1.472, just over the rim at 1.4.
        for (var bead = -4; bead <= 4; bead++)
            m.Ball((.06, 2.2 + bead * .075, .8 + bead * bead * .042), .075, Pearl);
    });

    public static Piece RopeShelf => Theme.WallPiece(108_3001, (3, 1), m =>
    {
        m.Box((.05, 1), (.03, 2.97), (.8, 1), Ways(Driftwood, Lagoon).Grain());
        m.Tube(.05, Rope, (.1, .2, .8), (.1, .8, .42), (.1, 1.48, .8)).Mirror();
        m.Ball((.1, .2, .74), .1, Rope).Repeat(3, y: 1.3);
        Starfish(m, (.06, .82, .3), .24, Coral);
        Scallop(m, (.06, 2.18, .1), .3, .08, White);
    }).Top(1);

    public static Piece Aquarium => Theme.Furniture(202_3001, (2, 4, 4), m =>
    {
        var paint = Ways(White, Marine);
        m.Box((.25, 1.85), (.12, 3.88), (0, 1.6), paint);
        m.Doors(.25, (.3, 3.7), (.2, 1.4), paint, Brass, count: 3);
        m.Box((.15, 1.92), (.05, 3.95), (1.55, 1.75), Teak);
        // Sand is stamped after the leaves so that it covers their lower ends. The variable is
        // kept for the loop below, which drops what Stamp returns and so relies on Stamp changing
        // tank itself.
        var tank = m.Box((.28, 1.8), (.18, 3.82), (1.7, 3.85), Marine.Light(.2).Fade(Lagoon.Light(.4), 1.8, 3.8).Glowing(.9))
            .Stamp(m.Mark(Figure.Lens(.22, 1.5).With(Figure.Lens(.2, 1).Turned(-20).Moved(.22, -.15)), 3.2, 2.45, Leaf)
                .Repeat(2, y: -2.6, z: -.15))
            .Stamp(m.Box((0, 2), (0, 4), (1.7, 2.05), Sand.Speckles(Coral), 0))
            .Stamp(m.Mark(Figure.Circle(.07).With(Figure.Circle(.05).Moved(.1, .2)), 2.85, 3.25, White))
            .Stamp(m.Side(Fish(.7), (1, 2, 2.9), 5, Rose));
        foreach (var (y, z, length, scales) in new[] { (2.25, 2.95, .9, Orange), (1.3, 3.3, .55, Butter), (1.4, 2.45, .6, Buoy) })
            tank.Stamp(m.Mark(Fish(length), y, z, scales));
        m.Flat(Figure.Rectangle(3.8, 1.68, .08).Rim(.14), (1.04, 2, 3.88), .2, Teak);
        m.BackBoards(1.85, (.3, 3.7), (.2, 1.45), paint);
    }).CostsGems(6);

    public static Piece RopeFence => Theme.Furniture(115_3001, (1, 4, 2), m =>
    {
        m.Cylinder((.5, .35, 0), .26, 1.9, Driftwood.Grain(Axis.Z).Fade(Ways(White, Marine), 1.6, 1.62)).Mirror();
        Coil(m, (.5, .35, 1.15), .27, 3).Mirror();
        // The rope's underside is lowest at .85 less .07, which is .78, just where the egg below
        // it ends (.5 plus .28).
        m.Tube(.07, Rope, (.5, .5, 1.35), (.5, 1.2, .98), (.5, 2, .85), (.5, 2.8, .98), (.5, 3.5, 1.35));
        m.Egg((.5, 2, .5), (.2, .2, .28), Buoy.Stripes(White, .3, Axis.Z, .4));
    }).NoBack();
}
