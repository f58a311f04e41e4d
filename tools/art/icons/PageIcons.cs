/*
 * Models an envelope, a camera and a pair of speech bubbles for the social pages. Page gives all
 * three the same atlas and view, so a change there keeps them a set.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

/// <summary>The game's social pages, each shown by what one does there.</summary>
public static class PageIcons
{
    public static Icon News => Page("PageNews", m =>
    {
        m.Front(Figure.Rectangle(3, 2.1, .2), (0, 0, 0), .3, Cream.Glowing(.4), .1);
        m.Front(Figure.Polygon((-1.3, .9), (1.3, .9), (0, -.15)).Grown(.1), (-.16, 0, 0), .14, Peach.Glowing(.3));
        m.Front(Figure.Heart(.45), (-.3, 0, -.15), .2, Cherry.Glossy(), .08);
    });

    public static Icon Photos => Page("PagePhotos", m =>
    {
        m.Box((0, 1), (-1.5, 1.5), (-1.1, 1.1), Teal.Glowing(.3), .22);
        m.Box((.1, .9), (-.6, .6), (1, 1.55), Cream.Glowing(.3), .15);
        m.Cylinder((.5, 1.05, 1.05), .22, .3, Cherry);
        m.Front(Figure.Circle(.74), (-.15, 0, 0), .5, Cream.Glowing(.4), .1);
        m.Egg((-.38, 0, 0), (.2, .5, .5), Navy.Glossy());
    });

    public static Icon Chat => Page("PageChat", m =>
    {
        m.Front(Bubble(tail: .7), (.5, -.7, 1), .4, Butter.Glowing(.4), .16);
        m.Front(Bubble(tail: -.7), (0, .2, -.2), .4, Lilac.Glowing(.4), .16);
        // The dots lie at y = -.35, .2 and .75, centred on the front bubble.
        m.Ball((-.2, -.35, -.2), .17, White.Glowing(.5)).Repeat(3, y: .55);
    });

    static Icon Page(string name, Action<Model> build) => new(ZEFDefine.BundleCommonIcons, name, build) { View = (18, 12) };

    /// <summary>
    /// The sign of tail picks the side: .7 puts the tip at (-.84, -1.1), below the body's edge at
    /// -.75, and -.7 mirrors it. Zero would flatten the tail to a line.
    /// </summary>
    static Figure Bubble(double tail) =>
        Figure.Rectangle(2.3, 1.5, .6).With(Figure.Polygon((-tail, 0), (0, -.5), (-tail * 1.2, -1.1)).Grown(.08));
}
