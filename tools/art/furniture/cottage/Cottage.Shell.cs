/*
 * Supplies the cottage floors and wallpapers. Nothing is modelled here: paints are combined and
 * handed straight to Theme, with no build callback. The wall getters have bodies because a paint
 * is named once and then reused to derive its own stripes.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece PlankFloor => Theme.Floor(220_1001, Ways(Paint.Hex(0xf2cb94), Paint.Hex(0xcf9868)).Planks(), Ways(Oak, Walnut));

    public static Piece CheckFloor =>
        Theme.Floor(220_1002, Cream.Checks(Ways(Peach, Sage.Light(.2)), 1).Tiles(Linen.Dark(.1), 1, .04), Linen.Dark(.15));

    public static Piece StripedWall
    {
        get
        {
            var paper = Ways(DuckEgg, Blush, Butter.Light(.2));
            return Theme.Wallpaper(230_1001, paper.Stripes(paper.Light(.35), 1), Buttermilk);
        }
    }

    public static Piece DaisyWall
    {
        get
        {
            var dado = Ways(Sage, Sky.Light(.1));
            var paper = Ways(Paint.Hex(0xffe6c4), Paint.Hex(0xe6dcf8)).Motif(Figure.Flower(.2), White, 2).Dots(Mustard, 2, .06);
            // The literal 3.0 keeps the division in floating point; 2 / 3 would be integer
            // division and give a stripe spacing of 0.
            return Theme.Wallpaper(230_1002, paper, Buttermilk, dado.Stripes(dado.Dark(.2), 2 / 3.0, share: .08));
        }
    }
}
