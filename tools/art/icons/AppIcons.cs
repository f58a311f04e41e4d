using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

/// <summary>The picture that stands for the game on the desktop.</summary>
public static class AppIcons
{
    /// <summary>An armchair before a tile that squarely faces the viewer. Its few large shapes still read at 32 pixels.</summary>
    public static Icon Window => new(LoadingScreen.Atlas, "icon", m =>
    {
        Point middle = (1.5, 1.5, 1.6);
        m.Place(Cottage.Armchair);
        m.Front(Figure.Rectangle(4.7, 4.7, 1.05), middle.Plus(3, 0, 0), .1, Teal.Light(.15).Glowing(1)).Lean(30, middle).Turn(45, middle);
    }) { Side = 256 };
}
