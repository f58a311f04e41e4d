using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public sealed partial class Model
{
    static readonly Paint[] BookCovers = [Rose, Teal, Mustard, Cornflower, Cream, Lilac, Coral, Sage];

    /// <summary>A row of upright books on a shelf at height z, spines to the front. Another seed gives other books.</summary>
    public Solid Books(Extent x, Extent y, double z, double height = 1, int seed = 0, Paint[]? covers = null) => Group(() =>
    {
        covers ??= BookCovers;
        foreach (var (index, spine) in y.Split(Math.Max(1, (int)Math.Round(y.Length / .27)), .015).Index())
        {
            var top = z + height * (.72 + .28 * Curves.Noise(index, seed));
            var front = x.From + .08 * Curves.Noise(seed, index + 7);
            var cover = covers[(index + seed * 3) % covers.Length];
            Box((front, x.To), spine, (z, top), cover, .04)
                .Stamp(Box((front + .07, x.To + .1), spine.Inset(.055), (top - .03, top + .1), White, 0))
                .Stamp(Box((front - .1, front + .03), spine, (top - .26, top - .18), cover.Light(.7), 0));
        }
    });

    /// <summary>A closed book lying flat, with its spine at the back.</summary>
    public Solid Book(Extent x, Extent y, Extent z, Paint cover) =>
        Box(x, y, z, cover, .04).Cut(Box((x.From - .1, x.To - .08), y.Inset(-.1), z.Inset(.05), White, 0)
            .Cut(Box((x.From + .04, x.To), y.Inset(.04), z, White, 0)));

    /// <summary>A scatter cushion that stands on <paramref name="foot"/> and leans back.</summary>
    public Solid Cushion(Point foot, double side, Paint paint, double lean = 20) =>
        Pillow((foot.X - side * .2, foot.X + side * .2), (foot.Y - side / 2, foot.Y + side / 2), (foot.Z, foot.Z + side * 1.15), paint)
            .Lean(lean, foot);

    /// <summary>Two slanting streaks of light, as a tool for <see cref="Solid.Stamp"/>: they make a pane read as a mirror.</summary>
    public Solid Glint(double y, double z) =>
        Mark(Figure.Rectangle(.22, 3).With(Figure.Rectangle(.08, 3).Moved(.3, 0)).Turned(35), y, z, White);

    /// <summary>Hanging cloth in soft folds, centred on the plane at <paramref name="x"/>.</summary>
    public Solid Curtain(double x, Extent y, Extent z, Paint paint) => Group(() =>
    {
        foreach (var (index, fold) in y.Split(Math.Max(2, (int)Math.Round(y.Length / .22))).Index())
            Cone((x + index % 2 * .05, fold.Middle, z.From), fold.Length * .72, fold.Length * .55, z.Length, paint, .08);
    });

    /// <summary>A lit lamp shade with a piped hem.</summary>
    public Solid Shade(Point foot, double bottom, double top, double height, Paint paint, Paint hem) => Group(() =>
    {
        Cone(foot, bottom, top, height, paint.Glowing(.55)).Cut(Cylinder(foot.Plus(0, 0, height - .1), top - .07, .3, White, 0));
        Hoop(foot.Plus(0, 0, .03), bottom - .02, .03 + bottom * .04, hem);
    });

    /// <summary>A flower pot with a rim, filled with soil to just below <paramref name="height"/>.</summary>
    public Solid Pot(Point foot, double radius, double height, Paint paint) => Group(() =>
    {
        Cone(foot, radius * .66, radius * .92, height * .9, paint);
        Cylinder(foot.Plus(0, 0, height * .74), radius, height * .26, paint)
            .Cut(Cylinder(foot.Plus(0, 0, height * .92), radius * .8, 1, Soil, 0));
    });

    /// <summary>Leaves that spring from one root: the inner ones upright, the outer ones spreading to <paramref name="spread"/>.</summary>
    public Solid Rosette(Point root, double spread, double height, int leaves, double leafWidth, Paint paint) => Group(() =>
    {
        for (var i = 0; i < leaves; i++)
        {
            var outward = (i + .6) / leaves;
            var tip = Around(root, i, spread * (.15 + .85 * outward), height * (1 - .62 * outward * outward));
            Leaf(root, tip, leafWidth, i % 3 == 0 ? paint.Light(.12) : i % 3 == 1 ? paint : paint.Dark(.12), .04 + .12 * outward);
        }
    });

    /// <summary>A round mass of foliage, covered in small leaves.</summary>
    public Solid Bush(Point center, double radius, Paint paint, int leaves = 46) => Group(() =>
    {
        Ball(center, radius * .8, paint.Dark(.15).Matt());
        for (var i = 0; i < leaves; i++)
        {
            var latitude = Math.Asin(1 - 1.75 * (i + .5) / leaves);
            Leaf(OnBall(i, latitude + .25, .78), OnBall(i, latitude - .36, 1.04), radius * .44, i % 3 == 0 ? paint.Light(.15) : paint);
        }

        Point OnBall(int index, double latitude, double reach) =>
            Around(center, index, radius * reach * Math.Cos(latitude), radius * reach * Math.Sin(latitude) / Camera.TileHeight);
    });

    /// <summary>A flower on a stem, with its face turned up and to the viewer.</summary>
    public Solid Flower(Point root, Point head, double radius, Paint petals, int count = 6) => Group(() =>
    {
        Tube(.028, Fern, root, ((root.X * 2 + head.X) / 3, (root.Y * 2 + head.Y) / 3, (root.Z + head.Z) / 2), head.Plus(.03, .03, -.05));
        Group(() =>
        {
            Flat(Figure.Flower(radius, count), head, .1, petals);
            Ball(head.Plus(0, 0, .04), radius * .34, Mustard);
        }).Lean(-38, head).Turn(45 + (root.Y - head.Y + head.X - root.X) * 60, head);
    });

    /// <summary>A cup with its handle towards y = 0, filled with a drink.</summary>
    public Solid Cup(Point foot, double radius, Paint paint, Paint drink) => Group(() =>
    {
        Cone(foot, radius * .75, radius, radius * 1.7, paint).Cut(Cylinder(foot.Plus(0, 0, radius * 1.45), radius * .76, 1, drink, 0));
        Front(Figure.Circle(radius * .55).Rim(radius * .24), foot.Plus(0, -radius * 1.05, radius * .9), radius * .26, paint);
    });

    public Solid Candle(Point foot, double radius, double height, Paint wax) => Group(() =>
    {
        Cylinder(foot, radius, height, wax.Glowing(.3), .04);
        Lathe(foot.Plus(0, 0, height + .03), Flame.Fade(Butter, foot.Z + height + .25, foot.Z + height), (.03, 0), (.085, .11), (.02, .32));
    });

    /// <summary>The place of the index-th of many things spread evenly round a centre, by the golden angle.</summary>
    static Point Around(Point center, int index, double reach, double rise) =>
        center.Plus(reach * Math.Cos(index * 2.39996), reach * Math.Sin(index * 2.39996), rise);
}
