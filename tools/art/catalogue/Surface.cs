namespace Snugfit.Tools.Art;

/// <summary>A top or shelf that small things can stand on, in tiles from its piece's near corner.</summary>
public sealed record Surface(int X, int Y, int Z, int Depth, int Width);
