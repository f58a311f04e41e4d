using SkiaSharp;

namespace Snugfit.Tools.Art;

/// <summary>The white mark, tinted by the game, that shows where a piece of one size belongs: on the floor, or on the wall.</summary>
public sealed record Silhouette(bool OnWall, int Length, int Breadth)
{
    const float Tile = Camera.TilePixels, Inset = .09f, Corner = .2f;

    public string Name => OnWall ? $"w_{Length}_{Breadth}" : $"{Length}_{Breadth}";

    public static Silhouette Of(Piece piece) => piece.Kind == PieceKind.WallPiece
        ? new Silhouette(true, piece.Size.Y, piece.Size.Z)
        : new Silhouette(false, Math.Max(piece.Size.X, piece.Size.Y), Math.Min(piece.Size.X, piece.Size.Y));

    public Picture Draw()
    {
        // From tiles to pixels about the pivot, y down. A wall's mark lies on the far face of the piece's box.
        var toPixels = OnWall
            ? new SKMatrix(-Tile, 0, Tile, -Tile / 2, -Tile, -Tile / 2, 0, 0, 1)
            : new SKMatrix(Tile, -Tile, 0, -Tile / 2, -Tile / 2, 0, 0, 0, 1);
        var box = toPixels.MapRect(new SKRect(0, 0, Length, Breadth));
        var mark = new SKRect(Inset, Inset, Length - Inset, Breadth - Inset);
        return Picture.Paint((int)box.Width, (int)box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.Concat(toPixels);
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) };
            using var edge = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true, StrokeWidth = .085f };
            canvas.DrawRoundRect(mark, Corner, Corner, fill);
            canvas.DrawRoundRect(mark, Corner, Corner, edge);
        }, new Vector2(-box.Left, box.Bottom), Camera.PixelsPerUnit);
    }
}
