/*
 * Models the Woodland bedroom from the stumps, logs, caps and leaves that the theme's helpers
 * build. Slab adds the bark-edged tops of the vanity and the seed chest: it takes the height of
 * its upper face, which has to agree with the number given to Top. Ornaments are placed by hand on
 * the posts and shelves, so a change to a height or a depth means moving what rests there.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece LogBed => Theme.Furniture(101_5001, (5, 4, 4), m =>
    {
        var quilt = Ways(Pine.Light(.1), Toadstool, Mustard);
        Stump(m, (.32, .32, 0), .28, 2).Mirror();
        Log(m, (2.5, .32, .7), Axis.X, 4.2, .26).Mirror();
        Log(m, (.32, 2, .7), Axis.Y, 3.2, .24).Repeat(2, z: .55);
        // Index pairs each height with its place, so the posts stand at y .32, .88 and so on up to
        // .32 + 6 × .56 = 3.68. The step is less than the .6 width of a post, which closes the
        // gaps. The mushroom and the tuft below rest on the first and last posts, at heights 2.7
        // and 2.6.
        foreach (var (index, height) in new[] { 2.7, 3.15, 3.5, 3.7, 3.4, 3.1, 2.6 }.Index())
            Stump(m, (4.68, .32 + index * .56, 0), .3, height);
        m.Box((.5, 4.4), (.4, 3.6), (.8, 1.6), White, .2);
        m.Box((.55, 3), (.2, 3.8), (.9, 1.78), quilt.Motif(Fir(.5), Cream, 1.1), .28);
        m.Box((2.7, 3.3), (.16, 3.84), (.9, 1.88), Cream.Gingham(Ways(Russet, Pine, Toadstool), .4), .26);
        m.Pillow((3.4, 4.35), (.55, 1.95), (1.65, 2.25), Cream).Lean(-28).Mirror();
        Mushroom(m, (4.68, .32, 2.7), .28, .3);
        Tuft(m, (4.68, 3.65, 2.65), .36);
        Sprig(m, (4.34, 2, 2.7), .6);
    });

    public static Piece StumpNightstand => Theme.Furniture(148_5001, (2, 2, 2), m =>
    {
        Stump(m, (1, 1, 0), .85, 2);
        Roots(m, (1, 1, 0), .85);
        // The stump's front is at 1 - .85 = .15, so a box that starts at .08 gives the round trunk
        // a flat drawer front that stands out by .07.
        m.Box((.08, .5), (.58, 1.42), (1.05, 1.65), Ways(Moss, Toadstool), .08);
        m.Knob((.1, 1, 1.35), Cream);
        Mushroom(m, (1.1, .14, 0), .2, .3);
        Tuft(m, (1.78, 1, .15), .26);
    }).Top(2);

    public static Piece TreeWardrobe => Theme.Furniture(104_5001, (2, 4, 7), m =>
    {
        var (door, crown) = (Ways(Sapwood, Pine.Light(.2)), Ways(Leaf, Russet));
        m.Box((.25, 1.85), (.35, 3.65), (0, 5.7), Bark.Grain(Axis.Z).Stripes(Bark.Dark(.2), .45, Axis.X, .15), .4);
        m.Tube((.35, .14), Bark, (.7, .65, 1.2), (.5, .45, .4), (.2, .18, .14)).Mirror().MirrorDepth();
        // The slit is .06 wide and, at 4, taller than the 3.5 of the arch, so it splits the door
        // from top to bottom into two leaves.
        m.Front(Figure.Arch(2.3, 3.5).Without(Figure.Rectangle(.06, 4)), (.24, 2, 2.55), .16, Boards(door))
            .Stamp(m.Mark(Fir(.7), 1.45, 3.4, Ways(Pine, Cream)).Mirror());
        Acorn(m, (.12, 1.75, 2.2), .13).Mirror();
        m.Bush((1, 2, 5.95), .98, crown);
        m.Bush((1, .88, 5.6), .86, crown, 36).Mirror();
        Cap(m, (1.1, .35, 2.2), .34, Toadstool).Repeat(2, x: .3, z: .7);
        m.Front(Figure.Oval(.9, 1.2), (1.84, 2, 3), .12, Cocoa).Stamp(m.Mark(Figure.Circle(.11), 1.82, 3.1, Butter).Mirror());
    });

    public static Piece TwigVanity => Theme.Furniture(137_5001, (2, 3, 5), m =>
    {
        m.Cylinder((.42, .42, 0), .14, 1.5, BirchBark).Mirror().MirrorDepth();
        m.Box((.22, 1.85), (.2, 2.8), (1.15, 1.8), Ways(Moss, Bluebell));
        m.Drawers(.22, (.35, 2.65), (1.25, 1.68), Sapwood, Toadstool, columns: 2);
        Slab(m, (.05, 1.97), (.03, 2.97), 2);
        m.Front(Figure.Arch(2, 2.2).Rim(.2), (1.72, 1.5, 3.3), .24, Bark, .1);
        // The glass is .08 thick round x 1.72, that is from 1.68 to 1.76. The last stamp starts at
        // 1.73 and so boards over the back without touching the mirror side. Top is given x 0 to
        // 1, in front of the mirror.
        m.Front(Figure.Arch(1.8, 2), (1.72, 1.5, 3.3), .08, Sky.Light(.5).Glowing())
            .Stamp(m.Mark(Figure.Rectangle(.2, 2.4).Turned(35), 1.6, 3.4, White))
            .Stamp(m.Box((1.73, 2), (0, 3), (0, 5), Boards(Sapwood), 0));
        Sprig(m, (1.56, .75, 4.1), .55).Tip(-40).Mirror();
        m.Front(Figure.Flower(.24), (1.54, 1.5, 4.58), .1, Ways(Rose, White)).Stamp(m.Mark(Figure.Circle(.08), 1.5, 4.58, Mustard));
    }).Top(2, (0, 1), (0, 3));

    public static Piece SeedChest => Theme.Furniture(173_5001, (2, 4, 3), m =>
    {
        Stump(m, (.32, .3, 0), .2, 2.8).Mirror().MirrorDepth();
        m.Box((.28, 1.82), (.3, 3.7), (.35, 2.8), Boards(Oak, Axis.X));
        Paint[] fronts = [Ways(Moss, Russet), Sapwood, Ways(Mustard, Pine.Light(.2))];
        // Adding row and column shifts the colours by one from column to column, so neighbours in
        // a row or column differ: row 0 runs 0, 1, 2 and row 1 runs 1, 2, 0. The divisor must
        // match the length of fronts.
        foreach (var (column, y) in new Extent(.56, 3.44).Split(3, .08).Index())
        {
            foreach (var (row, z) in new Extent(.5, 2.6).Split(3, .1).Index())
                m.Drawers(.28, y, z, fronts[(row + column) % 3], Cocoa);
        }

        m.BackBoards(1.82, (.5, 3.5), (.5, 2.6), Oak);
        Slab(m, (.04, 1.98), (.02, 3.98), 3);
    }).Top(3);

    public static Piece HollowBookcase => Theme.Furniture(175_5001, (2, 3, 6), m =>
    {
        // The same arch shapes both the hole and its trim, which keeps them aligned. The cutter is
        // 1.8 thick round x .5 and so ends at 1.4, where the shelves end too, leaving .5 of trunk
        // as the back.
        var hollow = Figure.Arch(2.1, 4.2);
        m.Box((.25, 1.9), (.15, 2.85), (0, 5.7), Bark.Grain(Axis.Z).Stripes(Bark.Dark(.2), .45, Axis.X, .15), .3)
            .Cut(m.Front(hollow, (.5, 1.5, 2.85), 1.8, Sapwood.Dark(.12), 0));
        m.Front(hollow.Grown(.1).Rim(.14), (.26, 1.5, 2.85), .12, Sapwood);
        m.Box((.28, 1.4), (.45, 2.55), (1.65, 1.8), Sapwood).Repeat(2, z: 1.5);
        Paint[] covers = [Ways(Pine, Bluebell), Mustard, Toadstool, Cream, Moss, Ways(Russet, Plum)];
        m.Books((.36, 1.3), (.5, 2.5), .3, 1.15, 1, covers);
        m.Books((.36, 1.3), (1.3, 2.5), 1.8, 1.1, 2, covers);
        m.Books((.36, 1.3), (.55, 1.4), 3.3, 1, 3, covers);
        Acorn(m, (.55, .85, 2.1), .25);
        // The owl stands on the upper shelf, whose top is at 1.8 + 1.5 = 3.3. The books there stop
        // at y 1.4 to leave it room.
        m.Place(Owlet).Move(.1, 1.45, 3.3);
        Tuft(m, (1.1, 1.9, 5.7), .8);
        Mushroom(m, (.9, .65, 5.6), .3, .3);
        Cap(m, (1.2, .22, 1.6), .28, Mustard).Repeat(2, x: -.35, z: .55);
        m.Front(Figure.Oval(.7, 1).Rim(.14), (1.9, 1.3, 3.4), .12, Bark.Dark());
    });

    static Paint BirchBark => White.Motif(Figure.Oval(.18, .06), Cocoa, .5);

    /// <summary>A thick board with the bark left on its edges, whose top is at <paramref name="top"/>.</summary>
    static Solid Slab(Model m, Extent x, Extent y, double top) =>
        m.Box(x, y, (top - .3, top), Bark, .1).Stamp(m.Box(x.Inset(.11), y.Inset(.11), (top - .1, top + 1), Sapwood.Grain(), .1));
}
