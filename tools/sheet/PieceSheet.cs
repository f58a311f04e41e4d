/*
 * Turns a piece into a contact sheet entry, seen through the front camera. Entry picks the
 * pictures: Lay composes the small room of a floor or wallpaper, and Boxed adds outlines to
 * another piece's front. Both work out the area they need and draw through Paint. On their
 * canvases the origin is the pivot and y grows downwards, and OnCanvas, Place and Paint have to
 * agree on this.
 */
using SkiaSharp;
using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>How pieces appear on a contact sheet.</summary>
public sealed class PieceSheet(BakeCache cache)
{
    /// <summary>Odd, so that the narrowest cuts show.</summary>
    const int RoomSide = 11;

    /// <summary>The front, the back and the other colours. A floor or a wallpaper is laid as a small room, to show its joins.</summary>
    public ContactSheet.Entry Entry(Piece piece, bool withBox)
    {
        var label = $"{piece.Name}  {piece.Size.X}x{piece.Size.Y}x{piece.Size.Z}";
        if (piece.Kind is PieceKind.Floor or PieceKind.Wall)
        {
            var shell = (piece.Kind == PieceKind.Floor ? RoomShell.Floor(piece, RoomSide) : RoomShell.Walls(piece, RoomSide)).ToList();
            return new ContactSheet.Entry(
                label, [.. Enumerable.Range(0, piece.ColorCount).Select(color => Lay(shell, color, zoom: .42f))]);
        }

        var fronts = cache.Pictures(piece.Drawing());
        var backs = piece.HasBack ? cache.Pictures(piece.Drawing(back: true)).Take(1) : [];
        return new ContactSheet.Entry(label, [withBox ? Boxed(fronts[0], piece) : fronts[0], .. backs, .. fronts.Skip(1)]);
    }

    /// <summary>Draws placed pieces in the order given, with the pivot at the room's near corner.</summary>
    public Picture Lay(IEnumerable<RoomShell.Placement> placements, int color, float zoom)
    {
        var sprites = placements.Select(placed =>
        {
            // The remainder wraps the colour for a piece that has fewer: colour 2 of a piece with
            // two gives its picture 0.
            var picture = cache.Pictures(placed.Piece.Drawing())[color % placed.Piece.ColorCount];
            var at = OnCanvas((placed.X, placed.Y, placed.Z));
            // Direction 1 mirrors the picture about its pivot, by a negative scale across.
            var across = placed.Direction == 1 ? -zoom : zoom;
            return (Picture: picture, Matrix: SKMatrix.CreateScaleTranslation(across, zoom, at.X * zoom, at.Y * zoom));
        }).ToList();
        return Paint(sprites.Select(sprite => sprite.Matrix.MapRect(Place(sprite.Picture))).Aggregate(SKRect.Union), canvas =>
        {
            foreach (var (picture, matrix) in sprites)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Concat(matrix);
                Draw(canvas, picture);
            }
        });
    }

    static Picture Boxed(Picture picture, Piece piece)
    {
        var (x, y, z) = piece.Size;
        // Corners run 0 (0, 0), 1 (Depth, 0), 2 (Depth, Width), 3 (0, Width), then 0 again. The
        // box takes its left from 3, its right from 1 and its top from 2, with a pixel to spare
        // for the pen.
        SKPoint[] foot = Rectangle(new Surface(0, 0, 0, x, y)), top = Rectangle(new Surface(0, 0, z, x, y));
        var box = new SKRect(foot[3].X - 1, top[2].Y - 1, foot[1].X + 1, 1);
        return Paint(SKRect.Union(box, Place(picture)), canvas =>
        {
            Draw(canvas, picture);
            using var pen = new SKPaint { Color = SKColors.Blue.WithAlpha(110), IsAntialias = true, StrokeWidth = 1 };
            // One line runs round the foot, up at corner 0 and round the top, because each loop
            // ends where it began. The next call adds the uprights at 1 and 3; the one at 2 is not
            // drawn.
            canvas.DrawPoints(SKPointMode.Polygon, [.. foot, .. top], pen);
            canvas.DrawPoints(SKPointMode.Lines, [foot[1], top[1], foot[3], top[3]], pen);
            pen.Color = SKColors.Red;
            foreach (var surface in piece.Surfaces)
                canvas.DrawPoints(SKPointMode.Polygon, Rectangle(surface), pen);
        });
    }

    static SKPoint[] Rectangle(Surface s) =>
        [.. new[] { (0, 0), (s.Depth, 0), (s.Depth, s.Width), (0, s.Width), (0, 0) }
            .Select(c => OnCanvas((s.X + c.Item1, s.Y + c.Item2, s.Z)))];

    static SKPoint OnCanvas(Art.Point point)
    {
        var projected = Art.Camera.Front.Project(point.True);
        return new SKPoint(projected.X, -projected.Y);
    }

    /// <summary>A picture's rectangle on a canvas whose origin is its pivot.</summary>
    static SKRect Place(Picture picture)
    {
        var scale = Art.Camera.PixelsPerUnit / picture.PixelsPerUnit;
        // Pivot.Y counts up from the picture's bottom edge. At scale 1, a height of 100 and a
        // pivot at 10 put the top at -90 and the bottom at 10.
        return SKRect.Create(
            -picture.Pivot.X * scale, (picture.Pivot.Y - picture.Height) * scale, picture.Width * scale, picture.Height * scale);
    }

    static void Draw(SKCanvas canvas, Picture picture)
    {
        using var image = picture.ToImage();
        canvas.DrawImage(image, Place(picture), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    static Picture Paint(SKRect area, Action<SKCanvas> paint)
    {
        // Rounds outwards, so no edge is cut. An area from (-30, -50) to (40, 10) gives 70 by 60
        // with its pivot at (30, 10), counted from the left and the bottom as Place expects.
        var whole = SKRectI.Ceiling(area, outwards: true);
        return Picture.Paint(whole.Width, whole.Height, canvas =>
        {
            canvas.Translate(-whole.Left, -whole.Top);
            paint(canvas);
        }, new Vector2(-whole.Left, whole.Bottom));
    }
}
