/*
 * Packs groups of pictures into rows and pages and saves each page as a PNG. Write deletes the old
 * pages, runs the entries through Arrange, which gives each one a page number and a box, and
 * paints a picture per page by calling Draw for its cells. Arrange and Draw must be given the same
 * zoom, since the boxes are measured with it.
 */
using SkiaSharp;

namespace Snugfit.Tools;

/// <summary>Lays labelled groups of pictures out in rows, on as many pages as they need, for a person to look over.</summary>
public static class ContactSheet
{
    /// <summary>
    /// The page size only decides when to wrap: a saved page is cropped to its contents, and a
    /// single group larger than this makes a larger page.
    /// </summary>
    const int PageWidth = 1900, PageHeight = 1400, Gap = 22, PictureGap = 6, LabelHeight = 24;

    static readonly SKColor Paper = new(0xfffff0df), Ink = new(0xff6f4836);

    /// <summary>
    /// Writes artifacts/sheets/name-1.png and so on, in place of the earlier pages of that name, and returns their paths.
    /// </summary>
    public static List<string> Write(string name, IEnumerable<Entry> entries, float zoom = 1)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "sheets"));
        // The pattern alone would also take rooms-old-1.png for the name rooms; only files with a
        // bare number there are deleted.
        foreach (var old in folder.GetFiles($"{name}-*.png").Where(file => int.TryParse(file.Name[(name.Length + 1)..^4], out _)))
            old.Delete();

        using var font = Fonts.Create(FontWeight.Regular, 16);
        return [.. Arrange(entries, zoom, font).GroupBy(cell => cell.Page).Select(page =>
        {
            var path = Path.Combine(folder.FullName, $"{name}-{page.Key + 1}.png");
            var picture = Picture.Paint((int)page.Max(cell => cell.Box.Right) + Gap, (int)page.Max(cell => cell.Box.Bottom) + Gap, canvas =>
            {
                canvas.Clear(Paper);
                foreach (var cell in page)
                    Draw(canvas, cell.Entry, cell.Box, zoom, font);
            });
            File.WriteAllBytes(path, picture.ToPng());
            return path;
        })];
    }

    static IEnumerable<(int Page, Entry Entry, SKRect Box)> Arrange(IEnumerable<Entry> entries, float zoom, SKFont font)
    {
        var (page, x, y, nextRow) = (0, (float)Gap, (float)Gap, (float)Gap);
        // Tallest first, so a page can only break where a row begins. Max throws for an entry
        // without pictures.
        foreach (var entry in entries.OrderByDescending(entry => entry.Pictures.Max(picture => picture.Height)))
        {
            var width = Math.Max(entry.Pictures.Sum(picture => picture.Width * zoom + PictureGap), font.MeasureText(entry.Label));
            var height = entry.Pictures.Max(picture => picture.Height) * zoom + LabelHeight;
            if (x + width > PageWidth)
                (x, y) = (Gap, nextRow);
            // A group too tall for any page stays on a fresh one instead of leaving it blank. With
            // groups 624 high, rows start at 22 and 668; a third at 1314 would pass 1400, so it
            // opens the next page.
            if (y > Gap && y + height > PageHeight)
                (page, x, y, nextRow) = (page + 1, Gap, Gap, Gap);
            yield return (page, entry, SKRect.Create(MathF.Round(x), MathF.Round(y), width, height));
            (x, nextRow) = (x + width + Gap, Math.Max(nextRow, y + height + Gap));
        }
    }

    static void Draw(SKCanvas canvas, Entry entry, SKRect box, float zoom, SKFont font)
    {
        var x = box.Left;
        foreach (var picture in entry.Pictures)
        {
            using var image = picture.ToImage();
            var place = SKRect.Create(x, box.Bottom - LabelHeight - picture.Height * zoom, picture.Width * zoom, picture.Height * zoom);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            x = place.Right + PictureGap;
        }

        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.DrawText(entry.Label, box.Left, box.Bottom - 4, SKTextAlign.Left, font, ink);
    }

    /// <summary>Pictures that stand side by side over one label.</summary>
    public sealed record Entry(string Label, IReadOnlyList<Picture> Pictures);
}
