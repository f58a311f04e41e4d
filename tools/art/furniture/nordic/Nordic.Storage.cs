/*
 * Builds the Nordic pieces that store or divide things, each a property whose callback is handed
 * to Theme again on every read. In the callbacks x runs from front to back, y across and z
 * upwards, so handles reach towards x 0 and back boards sit near the far side. The class's shared
 * SplayedLegs and Fronts supply legs and doors. Top, where called, follows the highest board, so
 * the two must change together.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece Sideboard => Theme.Furniture(173_2001, (2, 5, 2), m =>
    {
        SplayedLegs(m, (.45, 1.55), (.6, 4.4), .65, .15);
        m.Box((.15, 1.9), (.04, 4.96), (.5, 2), Ash.Grain(), .16);
        // Paint and rows differ per section, which one call could not express; the gaps from 1.7
        // to 1.77 and 3.23 to 3.3 repeat the .07 that Fronts puts between columns.
        Fronts(m, .17, (.22, 1.7), (.66, 1.84), Ways(White, Blush));
        Fronts(m, .17, (1.77, 3.23), (.66, 1.84), Ways(Ochre, White), rows: 2);
        Fronts(m, .17, (3.3, 4.78), (.66, 1.84), Ways(Fjord, Pine));
        m.BackBoards(1.9, (.3, 4.7), (.68, 1.82), Ash);
    }).Top(2);

    public static Piece Bookcase => Theme.Furniture(175_2001, (2, 4, 6), m =>
    {
        Paint[] covers = [Fjord, White, Ochre, Clay, Pine];
        m.Group(() =>
        {
            m.Rod((.25, .2, .1), (.95, .2, 5.9), .1, Ash.Dark(.12));
            m.Rod((1.82, .2, .1), (1.82, .2, 5.9), .1, Ash.Dark(.12));
        }).Mirror();
        m.Box((.35, 1.9), (.28, 3.72), (.45, 1.7), Ash);
        Fronts(m, .35, (.38, 3.62), (.55, 1.6), Ways(White, Fjord), columns: 2);
        // Shelf fronts step back, .55, .7 and .85, to follow the front uprights, which lean from x
        // .25 to .95.
        m.Box((.55, 1.92), (.2, 3.8), (3, 3.18), White);
        m.Box((.7, 1.92), (.2, 3.8), (4.4, 4.58), White);
        m.Box((.85, 1.95), (.08, 3.92), (5.82, 6), Ash.Grain());
        m.Books((.55, 1.5), (1.9, 3.6), 1.7, 1.1, 1, covers);
        m.Box((.5, 1.5), (.5, 1.6), (1.7, 2.45), Wicker.Weave(), .12);
        m.Books((.7, 1.6), (.4, 1.9), 3.18, 1.05, 2, covers);
        m.Lathe((1, 2.9, 3.18), Clay, (.18, 0), (.36, .35), (.12, .75), (.15, .95));
        m.Books((.85, 1.7), (2.4, 3.55), 4.58, 1, 4, covers);
        m.Pot((1.1, 1.2, 4.58), .3, .45, Ochre);
        m.Rosette((1.1, 1.2, 4.95), .55, .6, 9, .26, Leaf);
        m.Rod((1.88, .25, 1.8), (1.88, 3.75, 5.7), .035, Brass).Mirror();
    }).Top(6, (1, 2), (0, 4));

    public static Piece ToyCubbies => Theme.Furniture(171_2001, (2, 4, 3), m =>
    {
        var frame = m.Box((.15, 1.9), (.05, 3.95), (0, 3), Ways(White, Ash), .12);
        Paint?[] bins = [Ochre, null, null, Clay, Fjord, Pine.Light(.2)];
        // Cells come column by column, lower before upper, so the second bin entry is the upper
        // cell of the first column. Zip stops at the shorter list, so a changed split needs a
        // matching number of bins; null means books.
        var cubbies = new Extent(.22, 3.78).Split(3, .14).SelectMany(y => new Extent(.2, 2.8).Split(2, .16).Select(z => (y, z)));
        foreach (var ((y, z), bin) in cubbies.Zip(bins))
        {
            // The result is dropped, so the loop relies on Cut changing frame itself. The cutter
            // starts ahead of the frame's front at .15 and stops at 1.7, which leaves a back.
            frame.Cut(m.Box((0, 1.7), y, z, Ash));
            if (bin == null)
                m.Books((.25, 1.2), y.Inset(.06), z.From, 1, (int)y.To);
            else
                m.Box((.05, 1.5), y.Inset(.05), (z.From, z.To - .2), bin.Matt(), .1)
                    .Stamp(m.Mark(Figure.Star(.24), y.Middle, z.From + .5, White));
        }

        m.BackBoards(1.9, (.3, 3.7), (.3, 2.7), Ash);
    }).Top(3);

    public static Piece WallShelf => Theme.WallPiece(108_2001, (3, 1), m =>
    {
        m.Box((.05, 1), (.03, 2.97), (.8, 1), Ways(Ash.Grain(), White), .08);
        m.Tube(.05, Leather, (.15, .5, .8), (.6, .5, .42), (.96, .5, .08), (.96, .5, .8)).Mirror();
        m.Box((.02, 1), (.4, .6), (.77, 1.02), Leather, .05).Mirror();
    }).Top(1);

    public static Piece SlatScreen => Theme.Furniture(215_2001, (1, 3, 6), m =>
    {
        m.Box((.1, .9), (.05, 2.95), (0, 1), Ways(White, Pine), .12).Cut(m.Box((.2, .8), (.15, 2.85), (.9, 2), Soil));
        m.Box((.62, .8), (.15, .35), (.9, 5.9), Ash).Repeat(7, y: .417);
        m.Box((.55, .87), (.05, 2.95), (5.75, 6), Ash);
        m.Rosette((.4, .6, .9), .5, 1, 7, .3, Leaf).Repeat(3, y: .9);
        foreach (var (y, count) in new[] { (.8, 7), (2.1, 4) })
        {
            m.Rod((.56, y, 1), (.56, y, 1.6 + count * .5), .03, Fern);
            m.Leaf((.55, y, 1.9), (.3, y + .42, 2.15), .34, Leaf).Mirror(y).Repeat(count, z: .5);
        }
    });
}
