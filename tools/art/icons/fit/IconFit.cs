using SkiaSharp;

namespace Snugfit.Tools.Art;

/// <summary>Renders a model as large as a square holds it, in the middle of that square.</summary>
static class IconFit
{
    const float SketchSide = 160;

    public static Picture Render(Shot shot, int side)
    {
        // Boxes overstate what is round or turned, so a quick sketch measures what really shows.
        var zoom = SketchSide / (2 * Bounds.Around(shot.Parts.Select(part => part.Bounds)).Half.Length());
        var sketch = (shot with { Camera = shot.Camera with { Zoom = zoom }, Outline = 0, CastsShadows = false }).Render()[0];
        var outline = 1 + side / 64f;
        zoom *= (side - 2 * outline - 4) / Math.Max(sketch.Width, sketch.Height);

        var picture = (shot with { Camera = shot.Camera with { Zoom = zoom }, Outline = outline }).Render()[0];
        using var image = picture.ToImage();
        return Picture.Paint(side, side,
            canvas => canvas.DrawImage(image, (side - picture.Width) / 2, (side - picture.Height) / 2, SKSamplingOptions.Default));
    }
}
