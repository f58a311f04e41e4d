/*
 * Builds two Starlight instruments and a toy rocket as furniture. Parts that must fit share a
 * shape or a slope: the piano's case, hollow and lid come from one outline, and the harp's strings
 * start along its slanting body.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Starlight
{
    public static Piece GrandPiano => Theme.Furniture(196_6001, (4, 4, 4), m =>
    {
        var gloss = Lacquer.Glossy();
        // A wide, shallow block for the keyboard end joined to a narrower, longer one for the
        // tail, which lies towards high y, where the third leg stands.
        var outline = Figure.Rectangle(3.6, 1.5, .1).Moved(0, -.7).With(Figure.Rectangle(2.1, 2.9, 1).Moved(.75, .05));
        foreach (var (x, y) in new[] { (1.1, .5), (1.1, 3.5), (3.3, 2.75) })
            m.Lathe((x, y, 0), Brass, (.13, 0), (.1, .25), (.2, 1.1), (.16, 1.5));
        // The case ends at z 2.45 and the cutter starts at 2.3, so the hollow is .15 deep inside a
        // rim .18 wide.
        m.Flat(outline, (2.4, 2, 1.95), 1, gloss)
            .Cut(m.Flat(outline.Grown(-.18), (2.4, 2, 2.5), .4, Stardust.Stripes(Oak, .2, share: .3), 0));
        m.Box((.2, 1.1), (.2, 3.8), (1.45, 1.75), gloss);
        m.Box((.24, 1), (.42, 3.58), (1.7, 1.85), White.Stripes(Stone, .26, share: .12), .02);
        // Leaving out 2, 6 and 9 groups the black keys in twos and threes as on a real keyboard.
        // The step of .26 equals the stripe width of the white keys.
        foreach (var key in new[] { 0, 1, 3, 4, 5, 7, 8, 10 })
            m.Box((.55, 1), (.63 + key * .26, .77 + key * .26), (1.8, 1.95), Charcoal, .02);
        m.Box((.2, 1.1), (.2, .42), (1.6, 2.05), gloss).Mirror();
        m.Flat(outline, (2.4, 2, 2.5), .12, Starry(gloss)).Tip(20, (2.4, 3.8, 2.5));
        m.Rod((1.9, .45, 2.4), (1.9, .6, 3.9), .04, Brass);
        m.Box((.86, .94), (1.2, 2.3), (2.2, 2.95), White.Stripes(Slate, .2, Axis.Z, .15), .02).Lean(10);
    }).CostsGems(12);

    public static Piece Harp => Theme.Furniture(196_6002, (2, 3, 5), m =>
    {
        m.Box((.45, 1.55), (.9, 2.8), (0, .35), Lacquer, .14);
        m.Post((1, 2.5, .3), 4.2, .14, Gold);
        m.Rod((1, 1.9, .5), (1, .35, 3.3), .34, Starry(Lacquer, .5), .15);
        m.Tube(.15, Gold, (1, 2.5, 4.1), (1, 1.9, 4.25), (1, 1.25, 3.6), (1, .7, 3.5), (1, .35, 3.4));
        // The body rises 2.8 over 1.55, a slope of about 1.8, and the strings start on that line:
        // y 1.25 gives 1.67. For y 2.15 the line would give .05, so Math.Max holds the foot at .5.
        foreach (var (y, top) in new[] { (2.15, 4.2), (1.85, 4.2), (1.55, 3.9), (1.25, 3.6), (.95, 3.5) })
            m.Rod((1, y, Math.Max(.5, .5 + (1.9 - y) * 1.8)), (1, y, top), .025, White.Unlined());
        Star(m, (1, 2.5, 4.62), .34);
    }).NoBack();

    public static Piece ToyRocket => Theme.Furniture(195_6001, (2, 2, 5), m =>
    {
        var trim = Ways(Cherry, Dusk, Lagoon);
        // The profile counts from z .6 but the fade uses heights in the piece, so the coloured
        // nose begins at 3.7, where the profile point at 3.1 lies.
        m.Lathe((1, 1, .6), Moonbeam.Glossy().Fade(trim, 3.7, 3.72), (.42, 0), (.68, 1), (.7, 2), (.5, 3.1), (.05, 4.1));
        m.Cone((1, 1, .25), .4, .28, .4, Brass);
        m.Side(Figure.Polygon((-.4, -.75), (-.35, .15), (.1, .7), (.15, -.2)).Grown(.04), (.45, 1, .95), .14, trim).Ring(4);
        m.Group(() =>
        {
            m.Front(Figure.Circle(.34).Rim(.1), (.33, 1, 2.7), .2, Brass);
            m.Front(Figure.Circle(.27), (.33, 1, 2.7), .1, Sky.Glowing());
            Star(m, (.32, 1, 1.8), .18, Gold);
        }).Turn(30, (1, 1, 0));
    });
}
