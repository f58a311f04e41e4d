/*
 * Defines floors and wallpapers, which need no model lambda: each is a paint built up in layers
 * and handed to Theme with one or two trim paints. Later calls in a chain draw over earlier ones,
 * so their order decides what stays visible.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece CabinFloor => Theme.Floor(220_5001, Ways(Paint.Hex(0xe8bf8a), Paint.Hex(0xf3dcb4)).Planks(1.5, 6), Bark);

    public static Piece FlagstoneFloor => Theme.Floor(220_5002, Ways(Paint.Hex(0xe4dccd), Paint.Hex(0xefc6a2))
        .Speckles(White.Dark(.05), 1, .05).Bricks(Ways(Sage, Cream), 2, 1.5, .1), Pebble.Dark());

    public static Piece MeadowFloor => Theme.Floor(220_5003, Paint.Hex(0xb4d97c).Checks(Paint.Hex(0xbcde86), 3)
        .Speckles(Moss, .5, .045).Motif(Figure.Flower(.16), White, 3).Dots(Mustard, 3, .055), Bark);

    public static Piece LogWall
    {
        get
        {
            // Held in a local because it is the base and also the source of both darker stripes: a
            // broad soft band, then a narrow dark seam at the same spacing.
            var wood = Ways(Paint.Hex(0xefcd9c), Paint.Hex(0xb8d4b0));
            return Theme.Wallpaper(230_5001, wood.Stripes(wood.Dark(.07), 1, Axis.Z, .4).Stripes(wood.Dark(.3), 1, Axis.Z, .07),
                Bark.Light(.15));
        }
    }

    public static Piece FirWall => Theme.Wallpaper(230_5002,
        Ways(Paint.Hex(0xd3e4b8), Paint.Hex(0xfbe6c0), Paint.Hex(0xc8dfe4)).Motif(Fir(.6), Ways(Sage.Dark(.08), Peach, White), 2),
        Sapwood, Ways(Linen, Sage, Pebble.Light(.2)).Bricks(Cream, 1, .6));

    public static Piece GladeWall => Theme.Wallpaper(230_5003, Sky.Light(.2).Fade(Butter.Light(.5), 11, 4)
        .Fade(Sage.Light(.1).Motif(Fir(1.3), Pine.Light(.35), 2), 5.52, 5.5)
        .Stripes(White.Motif(Figure.Oval(.3, .08), Bark, 1), 2, share: .16),
        Moss, Moss.Motif(Figure.Lens(.22, .4).Turned(35), Moss.Light(.3), 2 / 3.0).Dots(Cherry, 2, .07));
}
