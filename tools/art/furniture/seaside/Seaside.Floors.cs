/*
 * Describes the rugs, floors and wall coverings of the set. A rug hands Theme.Carpet a number, its
 * size and a lambda that builds solids on the model m, while floors and wallpapers have no model
 * and pass paints alone. On a rug x runs along the first size and y along the second, with z up.
 * The properties store nothing, so reading one builds its description again.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    public static Piece StripedRug => Theme.Carpet(116_3001, (4, 6), m =>
    {
        var wool = Ways(Marine, Lagoon, Coral);
        // The 3.0 matters, since 2 / 3 in integers would be 0. At two thirds the pitch fits a
        // whole number of times into both sides, 6 into 4 and 9 into 6.
        m.Box((.1, 3.9), (.1, 5.9), (0, .08), White.Stripes(wool, 2 / 3.0).Matt(), .03)
            .Stamp(m.MarkTop(Figure.Circle(1.1), 2, 3, White)).Stamp(m.MarkTop(Anchor(1.5), 2, 3, Ways(Buoy, Marine, Marine)));
        m.Flat(Figure.Rectangle(5.94, 3.94, .2).Rim(.2), (2, 3, .05), .12, Rope.Checks(Rope.Dark(.12), .14));
    });

    public static Piece RopeRug => Theme.Carpet(116_3002, (4, 4), m =>
    {
        // Rings shrink by .22 while their rim is .23 wide, so neighbours overlap by .01 and show
        // no gap. The last turn, 8, has radius .19 and 8 wedges; one more turn would give a radius
        // of -.03.
        for (var turn = 0; turn < 9; turn++)
        {
            var strand = turn is 1 or 3 ? Ways(Marine, Coral) : turn == 2 ? White : Rope;
            m.Flat(Figure.Circle(1.95 - turn * .22).Rim(.23), (2, 2, .05), .12, strand.Wedges(strand.Dark(.15), 48 - turn * 5, .2).Matt());
        }
    });

    public static Piece FishMat => Theme.Carpet(116_3003, (2, 3), m =>
    {
        var wool = Ways(Lagoon, Coral, Mustard);
        m.Flat(Fish(2.7).Grown(.12), (1, 1.5, .04), .1, wool.Motif(Ripple(.26).Turned(-90), White, .5).Matt())
            .Stamp(m.MarkTop(Figure.Circle(.7), 1, 2.8, wool.Light(.5))).Stamp(m.MarkTop(Figure.Circle(.11), 1.15, 2.42, Navy));
    });

    public static Piece BeachTowel => Theme.Carpet(116_3004, (4, 2), m =>
    {
        m.Rod((.06, .25, .04), (.3, .25, .04), .04, White).Repeat(7, y: .25).MirrorDepth();
        m.Box((.25, 3.75), (.12, 1.88), (0, .07),
            Ways(Rose, Marine).Stripes(White, 1, Axis.X, .5).Stripes(Ways(Mustard, Lagoon), 1, Axis.X, .22).Matt(), .03);
    });

    public static Piece DeckFloor =>
        Theme.Floor(220_3001, Ways(Paint.Hex(0xe6d2b4), Paint.Hex(0xd9a873)).Planks(1, 6).Speckles(Driftwood.Dark(.1), 2, .04),
            Ways(Driftwood, Teak));

    public static Piece MosaicFloor => Theme.Floor(220_3002,
        Ways(Paint.Hex(0xb9def0), Paint.Hex(0xfad3b8)).Checks(Cream, 1.5).Motif(Figure.Star(.22, 4), White, 1.5).Tiles(White, 1.5, .05),
        Ways(Marine, Coral));

    public static Piece SandFloor =>
        Theme.Floor(220_3003, Sand.Motif(Ripple(.7), Sand.Dark(.1), 3).Speckles(White, 1, .05).Speckles(Sand.Dark(.2), .5, .03),
            Sand.Dark(.25));

    public static Piece AnchorWall
    {
        get
        {
            var paper = Ways(Paint.Hex(0xcfe7f5), Paint.Hex(0xffebc8), Paint.Hex(0xc4ebe2));
            return Theme.Wallpaper(230_3001, paper.Motif(Anchor(.55), Ways(White, Sky.Dark(.05), White), 2), White,
                Boards(Ways(White, Marine.Light(.25), Cream)));
        }
    }

    public static Piece WaveTileWall =>
        Theme.Wallpaper(230_3002, Ways(Paint.Hex(0xeaf6f6), Paint.Hex(0xffe3d6)).Tiles(Ways(Sky.Light(.3), White), 1, .04),
        White, Ways(Marine.Light(.3), Lagoon.Light(.15)).Motif(Ripple(.9), White, 1));

    /// <summary>
    /// Ripples are laid before the outer fade, so the sky covers those above 4.5. That fade is only
    /// .03 high and draws a sharp horizon, while the sky has its own slow fade from 4.5 to 9.
    /// </summary>
    public static Piece HorizonWall => Theme.Wallpaper(230_3003,
        Lagoon.Light(.3).Fade(Marine.Light(.3), .6, 4.5).Motif(Ripple(.45), White, 2)
            .Fade(Ways(Sky.Light(.7), Butter).Fade(Ways(Sky, Rose.Light(.3)), 4.5, 9), 4.5, 4.53), Cream);
}
