namespace Snugfit.Engine;

/// <summary>Draws a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; }
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>How far <see cref="Material.Glow"/> lifts the colours towards white, 0 to 1.</summary>
    public float Brightness { get; set; }

    /// <summary>Mirrors about the pivot; with a negative scale the two cancel.</summary>
    public bool FlipX { get; set; }

    /// <summary>In world units; a point when there is no sprite.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transform(SpriteToWorld);

    Matrix3x2 SpriteToWorld => FlipX ? Matrix3x2.CreateScale(-1, 1) * Node.LocalToWorld : Node.LocalToWorld;

    protected internal override void Draw(Painter painter, Rect view)
    {
        var transform = SpriteToWorld;
        if (Sprite == null || !Sprite.Bounds.Transform(transform).Overlaps(view))
            return;
        painter.MoveTo(transform);
        painter.Draw(Sprite, Sprite.Bounds, Color, Material, Brightness, OutlineColor);
    }
}
