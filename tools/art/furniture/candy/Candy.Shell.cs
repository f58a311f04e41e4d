/*
 * Describes the sweet-shop floors and wallpapers as patterned paints handed to Theme, where a
 * later call in a chain works on the pattern built so far.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece WaferFloor =>
        Theme.Floor(220_4001, Ways(Paint.Hex(0xfadfb4), Paint.Hex(0xf9d2d2)).Planks(1, 2), Ways(Chocolate, Rose));

    public static Piece NougatFloor =>
        Theme.Floor(220_4002, Icing.Checks(Ways(Blush, Spearmint.Light(.3), Lilac.Light(.4)), 1.5), Gingerbread);

    public static Piece SugarLawn =>
        Theme.Floor(
            220_4003, Paint.Hex(0xbceec4).Checks(Paint.Hex(0xcaf3ce), 1.5).Dots(Icing, 1.5, .07).Dots(Bubblegum, 3, .09), Chocolate);

    /// <summary>
    /// Hearts and circles share a spacing of 2, so a circle stays .5 by .5 from its heart; change
    /// both spacings together.
    /// </summary>
    public static Piece HeartWall => Theme.Wallpaper(230_4001,
        Ways(Blush, Spearmint.Light(.35), Lilac.Light(.4)).Motif(Figure.Heart(.17), Icing, 2)
            .Motif(Figure.Circle(.07).Moved(.5, .5), Icing, 2),
        Icing, Icing.Stripes(Ways(Bubblegum, Teal.Light(.35), Lilac), 1));

    public static Piece SherbetTileWall => Theme.Wallpaper(230_4002,
        Ways(Sherbet.Light(.3), Sky.Light(.35)).Stripes(Ways(Sherbet.Light(.6), Sky.Light(.55)), 1),
        Icing, Ways(Bubblegum.Light(.2), Lilac.Light(.2)).Bricks(Icing));

    /// <summary>
    /// Light comes last, so it pales the clouds as well as the faded sky.
    /// </summary>
    public static Piece CloudWall =>
        Theme.Wallpaper(230_4003, Sky.Fade(Blush, 9, 2).Motif(Cloud(.8), Icing, 2).Light(.15), Icing, Wafer.Tiles(Wafer.Dark(.2), .5, .08));
}
