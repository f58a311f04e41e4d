namespace Snugfit.Tools.Art;

/// <summary>Makes a floor's tile and its cuts: for each remainder of a room's side, two strips and a corner.</summary>
sealed record Flooring(string Name, int Id, DecoTheme Theme, Paint Top, Paint Edge)
{
    public const int Side = 6;

    /// <summary>Cuts take the types from 300 up, which the home's catalogue does not list: 364 is 6 x 4.</summary>
    const int FirstCutType = 300;

    public Piece ToPiece() => Tile(Name, Id, Side, Side).Costs(300) with
    {
        Cuts = [.. Enumerable.Range(1, Side - 1).SelectMany(rest => new[] { Cut(Side, rest), Cut(rest, Side), Cut(rest, rest) })],
    };

    Piece Cut(int depth, int width) =>
        Tile($"{Name}-{depth}x{width}", (FirstCutType + depth * 10 + width) * 10000 + Id % 10000, depth, width);

    Piece Tile(string name, int id, int depth, int width) => new(name, id, Theme, PieceKind.Floor, (depth, width, 1), m =>
    {
        Extent x = (0, depth + RoomShell.Overlap), y = (0, width + RoomShell.Overlap);
        m.Box(x, y, (.4, .97), Edge.Matt().Fade(Edge.Dark(.95), .47, .45), round: 0);

        // The top takes no shade, or its far edges would show as faint lines on the next tile.
        m.Box(x, y, (.97, 1), Top.Matt().Glowing(1), round: 0);
    });
}
