namespace Snugfit.Engine;

/// <summary>A widget that draws in its rectangle and, unless told otherwise, stops the pointer there.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsHitTarget { get; set; } = true;

    /// <summary>Whether a screen point counts as being on it.</summary>
    public virtual bool Covers(Vector2 screenPoint) => LayoutRect.Contains(screenPoint);

    /// <summary>Draws in the rectangle's own space.</summary>
    /// <param name="opacity">What the groups above leave of it.</param>
    protected abstract void Draw(Painter painter, float opacity);

    private protected static Color Fade(Color color, float opacity) => color.WithAlpha(color.A * opacity);

    internal void Render(Painter painter, float opacity)
    {
        painter.MoveTo(Node.LocalToWorld);
        Guard.Run((Graphic: this, painter, opacity), static call => call.Graphic.Draw(call.painter, call.opacity));
    }
}
