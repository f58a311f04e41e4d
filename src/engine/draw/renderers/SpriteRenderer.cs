namespace Snugfit.Engine;

/// <summary>Draws a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    Vector2? _size;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; }
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>How far <see cref="Material.Glow"/> lifts the colours towards white, 0 to 1.</summary>
    public float Brightness { get; set; }

    /// <summary>Mirrors about the pivot; with a negative scale the two cancel.</summary>
    public bool FlipX { get; set; }

    /// <summary>
    /// The size it is drawn at, in its node's units: the sprite's own until it is set, which stretches it about the pivot.
    /// </summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Bounds.Size ?? Vector2.Zero;
        set => _size = value;
    }

    /// <summary>In world units; a point when there is no sprite.</summary>
    public Rect Bounds => LocalBounds.Transform(SpriteToWorld);

    Rect LocalBounds => Sprite == null ? default : new Rect(-Sprite.Pivot / Sprite.Size * Size, Size);

    Matrix3x2 SpriteToWorld => FlipX ? Matrix3x2.CreateScale(-1, 1) * Node.LocalToWorld : Node.LocalToWorld;

    /// <summary>How opaque the picture is at a world point, 0 to 1, whatever its tint.</summary>
    public float AlphaAt(Vector2 point)
    {
        if (Sprite == null || !Matrix3x2.Invert(SpriteToWorld, out var toSprite))
            return 0;
        var local = Vector2.Transform(point, toSprite);
        if (!LocalBounds.Contains(local) || Sprite.Texture.Image is not { } image)
            return 0;

        var pixel = Vector2.Min((local - LocalBounds.Min) / Size * Sprite.Size, Sprite.Size - Vector2.One);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelAlpha((int)(Sprite.Source.Left + pixel.X), (int)Sprite.Source.Bottom - 1 - (int)pixel.Y);
    }

    /// <summary>Whether the picture is mostly opaque at a world point, or at one of eight others a distance around it.</summary>
    public bool IsSolidNear(Vector2 point, float distance)
    {
        for (var i = 0; i < 9; i++)
        {
            if (AlphaAt(point + new Vector2(i % 3 - 1, i / 3 - 1) * distance) > 0.5f)
                return true;
        }
        return false;
    }

    protected internal override void Draw(Painter painter, Rect view)
    {
        var transform = SpriteToWorld;
        if (Sprite == null || !LocalBounds.Transform(transform).Overlaps(view))
            return;
        painter.MoveTo(transform);
        painter.Draw(Sprite, LocalBounds, Color, Material, Brightness, OutlineColor);
    }
}
