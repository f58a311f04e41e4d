using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>The floor and walls of a home room, as the home lays them. It reads a default layout's own from records 8 and 9.</summary>
static class HomeShell
{
    public const int Side = 18;

    static readonly int[] Starts = [0, 6, 12];

    public static IEnumerable<RoomShell.Placement> Floor(Piece floor) =>
        Starts.SelectMany(x => Starts.Select(y => new RoomShell.Placement(floor, x, y, 0, IsoDirect.FL)));

    public static IEnumerable<RoomShell.Placement> Walls(Piece wallpaper)
    {
        var twin = wallpaper.Cuts.Single(cut => cut.Size == wallpaper.Size with { Y = wallpaper.Size.Y - 1 });
        return Starts.Select(x => new RoomShell.Placement(wallpaper, x, Side - 1, 1, IsoDirect.FR))
            .Concat(Starts.Select(y => new RoomShell.Placement(y == Starts[^1] ? twin : wallpaper, Side - 1, y, 1, IsoDirect.FL)));
    }
}
