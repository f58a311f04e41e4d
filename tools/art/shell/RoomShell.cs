namespace Snugfit.Tools.Art;

/// <summary>Lays the static floor and walls of a square room of any side from 6 up, out of the cuts of a floor and a wallpaper.</summary>
public static class RoomShell
{
    /// <summary>The height of a puzzle room's walls; the home's are taller.</summary>
    public const int WallHeight = 10;

    /// <summary>How far a cut reaches past its far edges, to cover the near edges of the neighbour that was drawn before it.</summary>
    internal const double Overlap = .09;

    /// <summary>Whole tiles from the near corner, and narrower cuts along the walls; far ones first.</summary>
    public static IEnumerable<Placement> Floor(Piece floor, int side)
    {
        var starts = Enumerable.Range(0, (side + Flooring.Side - 1) / Flooring.Side).Select(i => i * Flooring.Side).Reverse().ToList();
        return starts.SelectMany(x => starts.Select(y =>
        {
            var size = (Math.Min(Flooring.Side, side - x), Math.Min(Flooring.Side, side - y), 1);
            return new Placement(floor.Cuts.Prepend(floor).First(cut => cut.Size == size), x, y, 0, 0);
        }));
    }

    /// <summary>The left wall at y = side - 1 and then the right wall at x = side - 1, each from the corner outwards.</summary>
    public static IEnumerable<Placement> Walls(Piece wallpaper, int side) =>
    [
        .. Run(wallpaper, left: true, side).Select(cut => new Placement(cut.Piece, cut.At, side - 1, 1, 1)),
        .. Run(wallpaper, left: false, side - 1).Select(cut => new Placement(cut.Piece, side - 1, cut.At, 1, 0)),
    ];

    static IEnumerable<(Piece Piece, int At)> Run(Piece wallpaper, bool left, int length)
    {
        for (var (end, cut) = (length, Walling.CornerLength(left)); end > 0; cut = Math.Min(2, end))
        {
            var id = Walling.CutId(wallpaper.Id, left, cut);
            end -= cut;
            yield return (wallpaper.Cuts.First(piece => piece.Id == id), end);
        }
    }

    /// <summary>A static piece at a tile of the room, facing a direction.</summary>
    public readonly record struct Placement(Piece Piece, int X, int Y, int Z, int Direction);
}
