/*
 * Checks the renderer by measuring its pictures instead of comparing them with stored ones. The
 * tests cover the projection of a plain box, the back view of a piece, the cache key of a drawing
 * and the margins of an icon. Most build a small model through the Piece helper, whose id and
 * footprint are fixed, so that only the model varies.
 */
using Snugfit.Tools.Art;
using Figure = Snugfit.Tools.Art.Figure;

namespace Snugfit.Tests;

public class RendererTests
{
    static readonly Paint Red = Paint.Hex(0xff0000), Blue = Paint.Hex(0x0000ff);

    [Fact]
    public void A_box_that_fills_its_tiles_covers_them_as_the_game_projects_them()
    {
        // Rounding and outline are turned off, since either could shift the edges that are
        // measured.
        var parts = Model.Build(2, 3, m => m.Box((0, 2), (0, 3), (0, 4), Red, round: 0));

        var picture = new Shot(parts, Tools.Art.Camera.Front) { Outline = 0 }.Render()[0];

        var unit = picture.PixelsPerUnit;
        // A tile step along either side moves .16 units sideways and .08 up, and a step of height
        // moves .16 up. For 2 by 3 tiles and height 4 that gives a width of 5 * .16 = .8 and a
        // height of .4 + .64 = 1.04. The pivot is the nearest corner, with the 3 tiles of the
        // second side to its left.
        Assert.Equal(5 * .16 * unit, picture.Width, tolerance: 2);
        Assert.Equal((5 * .08 + 4 * .16) * unit, picture.Height, tolerance: 2);
        Assert.Equal(3 * .16 * unit, picture.Pivot.X, tolerance: 1);
        Assert.Equal(0, picture.Pivot.Y, tolerance: 1);
    }

    [Fact]
    public void The_back_shows_the_piece_turned_round_on_its_own_footprint_in_each_colour()
    {
        var piece = Piece(m => m.Box((0, 1), (0, 1), (0, 1), Paint.Ways(Red, Blue)));
        // Half a turn on the 3 by 4 footprint takes 0 to 1 into 3 - 1 to 3, and 0 to 1 into 4 - 1
        // to 4.
        var turned = Piece(m => m.Box((2, 3), (3, 4), (0, 1), Paint.Ways(Red, Blue)));

        var (backs, fronts) = (piece.Drawing(back: true).Draw(), turned.Drawing().Draw());

        Assert.Equal(["1021999_b", "1021999_b_1"], piece.Drawing(back: true).Names);
        Assert.True(Vector2.Distance(fronts[0].Pivot, backs[0].Pivot) < 4);
        // The first way is red and the second blue, so the red byte outweighs the blue one only in
        // the first picture.
        Assert.Equal([true, false], backs.Select(picture => Middle(picture)[0] > Middle(picture)[2]));
    }

    [Fact]
    public void Every_change_to_a_model_changes_its_cache_key_and_nothing_else_does()
    {
        Func<Model, Solid> ball = m => m.Ball((1, 1, 1), 1, Red);
        // Each entry differs from the others in one respect, down to the paint of a solid that
        // only cuts.
        Action<Model>[] models =
        [
            m => ball(m),
            m => ball(m).Move(0, 0, .01),
            m => ball(m).Mirror(),
            m => ball(m).Cut(m.Ball((0, 1, 1), .5, Red)),
            m => ball(m).Cut(m.Ball((0, 1, 1), .5, Blue)),
            m => ball(m).Clip(m.Ball((0, 1, 1), .5, Red)),
            m => ball(m).Stamp(m.Mark(Figure.Star(.5), 1, 1, Blue)),
            m => ball(m).Stamp(m.Mark(Figure.Star(.5, points: 6), 1, 1, Blue)),
            .. new[] { Blue, Red.Glossy(), Red.Glowing(), Red.Glass(), Red.Unlined(), Red.Dots(Blue), Red.Dots(Blue, .5) }
                .Append(Paint.Ways(Red, Blue))
                .Select(paint => (Action<Model>)(m => m.Ball((1, 1, 1), 1, paint))),
        ];

        // Each model is built twice. Two changes with one key would make the distinct count too
        // low, and a key that varies between builds would make it too high.
        var keys = models.Concat(models).Select(model => Piece(model).Drawing().Key);

        Assert.Equal(models.Length, keys.Distinct().Count());
    }

    [Fact]
    public void An_icon_fills_its_square_without_touching_the_edge()
    {
        var icon = (Icon.Of("tabs", "Bed", Cottage.DoubleBed) with { Side = 96 }).Drawing().Draw()[0];

        Assert.Equal((96, 96), (icon.Width, icon.Height));
        // At most 95 of 96 columns may be filled, which leaves at least one clear.
        Assert.InRange(icon.Trimmed().Width, 88, 95);
    }

    static Piece Piece(Action<Model> build) => Cottage.Theme.Furniture(102_1999, (3, 4, 1), build);

    /// <summary>
    /// Pixels lie row by row, four bytes each.
    /// </summary>
    static byte[] Middle(Picture picture) =>
        picture.Pixels.AsSpan((picture.Height / 2 * picture.Width + picture.Width / 2) * 4, 4).ToArray();
}
