/*
 * Declares a floor, a wallpaper and a set of movable pieces under a theme of their own, with sizes
 * that tests can count on. The movable ones share one drawing, so they differ in kind, size and
 * tops rather than in looks. They are then gathered into lists, and the lists into one game
 * content.
 */
using Snugfit.Tools.Art;
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tests;

/// <summary>Plain pieces of known sizes, so that tests of placement do not hang on the game's furniture.</summary>
static class Props
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the theme must stay above the pieces, and the
    /// pieces above the lists that read them.
    /// </summary>
    static readonly DecoTheme Theme = new(99000, "Test");

    public static Piece Floor { get; } = Theme.Floor(220_1001, Oak, Oak);
    public static Piece Paper { get; } = Theme.Wallpaper(230_1001, Cream, Oak);
    public static Piece Rug { get; } = Theme.Carpet(116_1001, (3, 4), Block);
    public static Piece Table { get; } = Theme.Furniture(102_1001, (2, 3, 2), Block).Top(2);
    public static Piece Shelves { get; } = Theme.Furniture(107_1001, (2, 2, 4), Block).Top(1, (0, 1), (0, 2)).Top(4);
    public static Piece Stool { get; } = Theme.Furniture(167_1001, (1, 1, 1), Block).NoBack();
    public static Piece Bench { get; } = Theme.Furniture(168_1001, (1, 3, 1), Block).NoBack();

    /// <summary>Stands on the floor and on tops, and has a top itself.</summary>
    public static Piece Crate { get; } = Theme.LooseThing(202_1001, (1, 2, 1), Block).WithBack().Top(1);

    public static Piece Vase { get; } = Theme.SmallThing(117_1001, (1, 1, 1), Block);
    public static Piece Picture { get; } = Theme.WallPiece(118_1001, (2, 2), Block);
    public static Piece Ledge { get; } = Theme.WallPiece(108_1001, (3, 1), Block).Top(1);

    public static IReadOnlyList<Piece> Movable { get; } = [Rug, Table, Shelves, Stool, Bench, Crate, Vase, Picture, Ledge];
    public static IReadOnlyList<Piece> All { get; } = [Floor, Paper, .. Movable];
    /// <summary>
    /// The content takes one flat list, in which a piece is followed by its cuts.
    /// </summary>
    public static GameContent Content { get; } = GameContent.Unpainted([.. All.SelectMany(piece => piece.Cuts.Prepend(piece))]);

    /// <summary>
    /// Draws one unit cube whatever size is declared: Table is (2, 3, 2), yet its picture is no
    /// larger than Stool's.
    /// </summary>
    static void Block(Model model) => model.Box((0, 1), (0, 1), (0, 1), Ways(Oak, Cream));
}
