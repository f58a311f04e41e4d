/*
 * Builds the cupboards, chests and other storage pieces, with fronts at low x and back boards near
 * x 1.88. A carcass comes first, then doors and drawers whose first argument repeats the x of the
 * carcass's front face, so the two must move together. Worktops overlap the carcass below them.
 * The number given to Top matches the height of the piece's highest flat surface, and needs the
 * same change if that surface moves.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece Bookcase => Theme.Furniture(175_1001, (2, 3, 6), m =>
    {
        var wood = Ways(Honey, DuckEgg, Buttermilk);
        // The last two numbers are the heights of the inner shelves; the rows of books below use
        // 2.1 and 3.95 as their base and must follow them.
        m.Shelves((.55, 1.88), (.14, 2.86), (.25, 5.8), wood, 2.1, 3.95);
        m.Box((.3, 1.98), (.02, 2.98), (5.72, 6), wood.Grain(), .09);
        m.Box((.45, 1.94), (.08, 2.92), (0, .35), wood.Dark(.1));
        m.Doors(.58, (.3, 2.7), (.45, 1.92), Ways(Buttermilk, White, Blush), Brass);
        m.Books((.62, 1.5), (1.05, 2.68), 2.1, 1.3);
        m.Ball((.92, .67, 2.5), .31, Cornflower.Glossy());
        m.Books((.62, 1.5), (.33, 1.75), 3.95, 1.1, seed: 2);
        // Tips about the lower edge at y 2.15, so these books lean towards the upright row while
        // that edge stays on the shelf.
        m.Books((.62, 1.5), (2.15, 2.42), 3.97, 1.1, seed: 5).Tip(-22, (1, 2.15, 3.97));
        m.BackBoards(1.88, (.3, 2.7), (.5, 5.6), wood);
    }).Top(6);

    public static Piece Wardrobe => Theme.Furniture(104_1001, (2, 4, 7), m =>
    {
        var paint = Ways(DuckEgg, Honey, Blush);
        // One foot becomes four: Mirror copies it across the width and MirrorDepth copies the pair
        // from front to back.
        m.Ball((.45, .45, .24), .22, Walnut).Mirror().MirrorDepth();
        // The cutter reaches y .23 while the side starts at .18, so it sinks a panel just .05 deep
        // into each side.
        m.Box((.25, 1.88), (.18, 3.82), (.4, 6.2), paint)
            .Cut(m.Box((.55, 1.58), (0, .23), (1, 5.6), paint.Dark(.06)).Mirror());
        m.Box((.15, 1.95), (.08, 3.92), (.35, .65), Buttermilk);
        m.Box((.1, 1.98), (.04, 3.96), (6.05, 6.35), Buttermilk, .09);
        // Clipping at z 6.2 keeps the upper part of the oval as a pediment. The cut edge lies
        // inside the cornice, which spans 6.05 to 6.35, so it is not seen.
        m.Front(Figure.Oval(2.6, 1.1), (.3, 2, 6.3), .22, Buttermilk).Clip(m.Box((0, 1), (0, 4), (6.2, 7), paint));
        m.Front(Figure.Flower(.2), (.17, 2, 6.62), .08, Rose);
        m.Doors(.25, (.38, 3.62), (1.8, 5.9), paint, Brass, panel: Buttermilk.Motif(Figure.Heart(.1), Rose, .7));
        m.Drawers(.25, (.38, 3.62), (.8, 1.65), paint, Brass, columns: 2);
        m.BackBoards(1.88, (.35, 3.65), (.8, 5.9), paint);
    });

    public static Piece Dresser => Theme.Furniture(171_1001, (2, 3, 3), m =>
    {
        var paint = Ways(Buttermilk, Sage, Lavender);
        m.Legs((.42, 1.65), (.36, 2.64), .5, Honey, .17);
        m.Box((.25, 1.88), (.15, 2.85), (.42, 2.8), paint);
        m.Box((.06, 1.98), (.02, 2.98), (2.76, 3), Honey.Grain(), .09);
        // Two rows end at z 1.94 and the next pair of drawers starts at 2.06, leaving .12 of
        // carcass between them.
        m.Drawers(.25, (.3, 2.7), (.58, 1.94), paint.Light(.25), Honey, rows: 2);
        m.Drawers(.25, (.3, 2.7), (2.06, 2.62), paint.Light(.25), Honey, columns: 2);
        m.BackBoards(1.88, (.3, 2.7), (.6, 2.65), paint);
    }).Top(3);

    public static Piece Nightstand => Theme.Furniture(148_1001, (2, 2, 2), m =>
    {
        var wood = Ways(Honey, Buttermilk, DuckEgg);
        m.Legs((.42, 1.62), (.36, 1.64), .35, wood.Dark(.1));
        m.Shelves((.28, 1.82), (.2, 1.8), (.28, 1.2), wood);
        // The closed upper part starts at z 1.1, inside the shelf unit that ends at 1.2; the open
        // space below it holds the book.
        m.Box((.28, 1.82), (.2, 1.8), (1.1, 1.85), wood);
        m.Box((.1, 1.94), (.06, 1.94), (1.8, 2), Honey.Grain(), .08);
        m.Drawers(.28, (.34, 1.66), (1.18, 1.7), Ways(Buttermilk, Blush, White), Brass);
        m.Book((.3, 1.3), (.5, 1.45), (.45, .7), Cherry);
        m.BackBoards(1.82, (.34, 1.66), (.42, 1.72), wood);
    }).Top(2);

    public static Piece Sideboard => Theme.Furniture(173_1001, (2, 5, 3), m =>
    {
        var paint = Ways(Sage, Honey, Sky);
        m.Legs((.45, 1.62), (.42, 4.58), .6, Walnut, .18);
        m.Box((.25, 1.88), (.15, 4.85), (.5, 2.8), paint);
        m.Box((.06, 1.98), (.02, 4.98), (2.76, 3), Honey.Grain(), .09);
        // A single door at y .3 to 1.7 is mirrored to 3.3 to 4.7. The drawers fill 1.82 to 3.18
        // between them, with .12 left on both sides.
        m.Doors(.25, (.3, 1.7), (.68, 2.62), paint, Brass, count: 1, panel: Wicker.Light(.3).Weave()).Mirror();
        m.Drawers(.25, (1.82, 3.18), (.68, 2.62), paint.Light(.3), Brass, rows: 3);
        m.BackBoards(1.88, (.3, 4.7), (.68, 2.62), paint);
    }).Top(3);

    public static Piece BlanketChest => Theme.Furniture(171_1002, (2, 3, 2), m =>
    {
        var paint = Ways(Cornflower.Light(.15), Coral, Honey);
        m.Box((.2, 1.8), (.18, 2.82), (.1, 1.7), paint.Stripes(paint.Dark(.3), .42, Axis.Z, .07))
            .Stamp(m.Front(Figure.Flower(.3, 6), (.2, 1.5, .75), .2, White))
            .Stamp(m.Ball((.2, 1.5, .75), .1, Mustard));
        m.Box((.12, 1.88), (.1, 2.9), (0, .25), Walnut);
        m.Box((.1, 1.9), (.08, 2.92), (1.65, 1.97), paint.Light(.15), .1);
        // The straps stand .05 proud of the chest at front and back. The lid has its own pair, .03
        // proud, because it is wider than the body.
        m.Box((.15, 1.85), (.5, .72), (.2, 1.7), Walnut, .03).Mirror();
        m.Box((.07, 1.93), (.5, .72), (1.63, 2), Walnut, .1).Mirror();
        // Spans z 1.35 to 1.82, so the clasp crosses the lid's lower edge at 1.65.
        m.Box((.04, .2), (1.35, 1.65), (1.35, 1.82), Brass);
        m.Side(Figure.Oval(.6, .4).Rim(.08), (1, .13, 1.05), .09, Brass).Mirror();
    }).Top(2);

    public static Piece Vanity => Theme.Furniture(137_1001, (2, 3, 5), m =>
    {
        var paint = Ways(Blush, Buttermilk, Lavender);
        m.TurnedLegs((.36, 1.7), (.32, 2.68), 1.4, paint);
        m.Box((.2, 1.88), (.15, 2.85), (1.3, 1.85), paint);
        m.Box((.06, 1.98), (.02, 2.98), (1.8, 2), White, .08);
        m.Drawers(.2, (.3, 2.7), (1.36, 1.74), paint.Light(.4), Brass, columns: 2);
        m.Post((1.72, .45, 2), 1.8, .09, paint).Mirror();
        m.Front(Figure.Oval(2, 2.25), (1.74, 1.5, 3.45), .16, paint);
        // The glass is .34 narrower than its frame, leaving .17 on either side, and stands .03 in
        // front of the frame's face at x 1.66.
        m.Front(Figure.Oval(1.66, 1.9), (1.66, 1.5, 3.45), .06, Sky.Light(.4).Glowing(.7)).Stamp(m.Glint(1.5, 3.55));
        // The extra ranges limit the top surface to x 0 to 1 across the full width, which keeps it
        // clear of the mirror standing behind x 1.6.
        m.Front(Figure.Heart(.2), (1.7, 1.5, 4.75), .28, Rose);
    }).Top(2, (0, 1), (0, 3));
}
