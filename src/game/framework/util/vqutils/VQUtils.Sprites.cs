using SkiaSharp;

namespace Orvo.Utils;

public static partial class VQUtils
{
    /// <summary>The whole texture, standing on its bottom left corner.</summary>
    public static Sprite ConvertToSprite(Texture texture) =>
        new("", texture, SKRect.Create(texture.Width, texture.Height), Vector2.Zero, pixelsPerUnit: 100);

    /// <summary>Gives an image its sprite's own size if that is smaller both ways, and otherwise exactly the bounds.</summary>
    public static void FitImageSprite(Image img, float maxWidth, float maxHeight)
    {
        if (img.Sprite?.Size is { } size && size.X < maxWidth && size.Y < maxHeight)
            img.SetNativeSize();
        else
            img.LayoutRect.SetSize(new Vector2(maxWidth, maxHeight));
    }

    /// <summary>From (0, 0) at the sprite's bottom left to (1, 1).</summary>
    public static Vector2 GetPivot(Sprite sprite) => sprite.Pivot / sprite.Size;

    public static void ResizeColliderToSprite(BoxCollider? collider, SpriteRenderer? renderer)
    {
        if (collider == null || renderer == null)
            return;
        collider.Size = renderer.Bounds.Size;
        collider.Offset = (renderer.Bounds.Center - renderer.Node.Position) * new Vector2(renderer.Node.LocalScale.X, 1);
    }

    /// <summary>Each number divides the view: 1 spans it, 2 spans half of it, and 0 leaves that axis unscaled.</summary>
    public static void ResizeSpriteToScreen(SpriteRenderer? sr, Camera theCamera, int fitToScreenWidth, int fitToScreenHeight)
    {
        if (sr?.Sprite == null)
            return;
        var span = theCamera.View.Size / sr.Sprite.Bounds.Size;
        sr.Node.LocalScale = new Vector2(
            fitToScreenWidth == 0 ? 1 : span.X / fitToScreenWidth,
            fitToScreenHeight == 0 ? 1 : span.Y / fitToScreenHeight);
    }
}
