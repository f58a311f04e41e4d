using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A named rectangle of a texture, with the point it stands on and its scale in the world.</summary>
public sealed class Sprite(string name, Texture texture, SKRect source, Vector2 pivot, float pixelsPerUnit)
{
    /// <summary>A whole texture, with the pivot in its middle.</summary>
    public Sprite(string name, Texture texture, float pixelsPerUnit = 100)
        : this(name, texture, SKRect.Create(texture.Width, texture.Height), new Vector2(texture.Width, texture.Height) / 2, pixelsPerUnit)
    {
    }

    public string Name => name;
    public Texture Texture => texture;

    /// <summary>In the texture's pixels, from its top left.</summary>
    public SKRect Source => source;

    /// <summary>In pixels from the sprite's bottom left.</summary>
    public Vector2 Pivot => pivot;

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(source.Width, source.Height);

    /// <summary>In world units, around the pivot.</summary>
    public Rect Bounds { get; } = new(-pivot / pixelsPerUnit, new Vector2(source.Width, source.Height) / pixelsPerUnit);

    public bool IsReleased => texture.IsReleased;
}
