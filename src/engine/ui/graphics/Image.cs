using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A sprite in a rectangle: fitted, stretched or nine-sliced, and whole or partly filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>Without one nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    public Material Material { get; set; }

    /// <inheritdoc cref="SpriteRenderer.Brightness"/>
    public float Brightness { get; set; }

    /// <summary>The sprite keeps its shape, centred; otherwise it is stretched.</summary>
    public bool PreservesAspect { get; set; } = true;

    /// <summary>When set, these margins of the sprite, in its pixels, keep their size while the middle stretches.</summary>
    public Insets? Slices { get; set; }

    /// <summary>False leaves out the middle of a sliced sprite, for one whose middle is always covered, such as a shadow.</summary>
    public bool FillsCenter { get; set; } = true;

    /// <summary>How much of it shows, 0 to 1, from the left or from the bottom.</summary>
    public float FillAmount { get; set; } = 1;

    public Axis FillAxis { get; set; }

    /// <summary>Gives the rectangle one unit for each of the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            LayoutRect.Size = Sprite.Size;
    }

    protected override void Draw(Painter painter, float opacity)
    {
        if (Sprite == null || FillAmount <= 0)
            return;

        var area = LayoutRect.Area;
        if (PreservesAspect && Slices == null)
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
        if (FillAmount < 1)
            painter.PushClip(Node.LocalToWorld, new Rect(area.Min, area.Size * Vector2.One.WithElement((int)FillAxis, FillAmount)), 0);

        if (Slices is { } slices)
            painter.DrawSliced(Sprite, area, slices, Fade(Color, opacity), Material, Brightness, FillsCenter);
        else
            painter.Draw(Sprite, area, Fade(Color, opacity), Material, Brightness);

        if (FillAmount < 1)
            painter.PopClip();
    }
}
