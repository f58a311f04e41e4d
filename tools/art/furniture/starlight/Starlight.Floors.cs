/*
 * Defines the Starlight rugs, floors and wallpapers. Rugs are thin solids with flat marks stamped
 * on top, while floors and wallpapers have no drawing callback and consist of paints alone,
 * layered by chaining patterns.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Starlight
{
    /// <summary>
    /// Moons and stars both ring the middle at 2.36, between the two rims. Their starting points
    /// lie 90 degrees apart and six copies step by 60, so stars fall halfway between moons.
    /// </summary>
    public static Piece CompassRug => Theme.Carpet(116_6001, (6, 6), m =>
        m.Flat(Figure.Circle(2.95), (3, 3, .04), .08, Velvet.Matt())
            .Stamp(m.MarkTop(Figure.Circle(2.8).Rim(.09).With(Figure.Circle(2).Rim(.07)), 3, 3, Stardust))
            .Stamp(m.MarkTop(Figure.Star(1.8, 8, .42), 3, 3, Velvet.Light(.45)))
            .Stamp(m.MarkTop(Figure.Moon(.22), 5.36, 3, Moonbeam).Ring(6))
            .Stamp(m.MarkTop(Figure.Star(.22), 3, 5.36, Stardust).Ring(6)));

    public static Piece MilkyWayRunner => Theme.Carpet(116_6002, (3, 6), m =>
    {
        // A top mark's first measure runs along y: 5.2 by 2.5 on a rug 5.5 long and 2.8 wide
        // leaves a border of .15 all round.
        m.Box((.1, 2.9), (.25, 5.75), (0, .08), Stardust.Matt(), .03)
            .Stamp(m.MarkTop(Figure.Rectangle(5.2, 2.5), 1.5, 3, Velvet))
            .Stamp(m.MarkTop(Figure.Lens(1.5, 5).Turned(76), 1.5, 3, Velvet.Light(.3).Motif(Sparkle(.16), White, .8)));
        m.Rod((.25, .05, .04), (.25, .3, .04), .04, Stardust).Repeat(11, x: .25).Mirror();
    });

    public static Piece MarbleFloor => Theme.Floor(220_6001,
        Moonbeam.Checks(Ways(Lilac.Light(.25), Sky.Light(.2)), 1.5).Motif(Sparkle(.42), Stardust.Dark(.1), 3), Midnight);

    public static Piece TwilightFloor => Theme.Floor(220_6002, Ways(Dusk.Light(.3), Cornflower.Light(.25)).Planks(1, 3), Brass);

    /// <summary>
    /// The fade runs from 11 down to 0, so its second colours lie at the bottom. The dots share the
    /// sparkles' spacing of 2 and are shifted by .5 to stay clear of them.
    /// </summary>
    public static Piece NightWall => Theme.Wallpaper(230_6001,
        Ways(Midnight.Light(.12), Lagoon).Fade(Ways(Nebula.Light(.2), Aurora.Light(.3)), 11, 0)
            .Motif(Sparkle(.17), Stardust, 2).Motif(Figure.Circle(.04).Moved(.5, .5), White, 2), Moonbeam);

    public static Piece CrescentWall => Theme.Wallpaper(230_6002,
        Ways(Lilac.Light(.45), Sky.Light(.35)).Motif(Figure.Moon(.22), White, 2), Stardust, Dusk.Stripes(Stardust, 1, share: .06));
}
