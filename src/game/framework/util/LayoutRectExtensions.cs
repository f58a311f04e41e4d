namespace Orvo.Utils;

/// <summary>Reads and sets a rectangle's real size, whatever its anchors. Resizing leaves the pivot where it is.</summary>
public static class LayoutRectExtensions
{
    public static LayoutRect? AsLayoutRect(this Node node) => node as LayoutRect;

    extension(LayoutRect rect)
    {
        public Vector2 GetSize() => rect.Size;

        public float GetWidth() => rect.Size.X;

        public float GetHeight() => rect.Size.Y;

        public void SetSize(Vector2 newSize) => rect.Size = newSize;

        public void SetWidth(float newSize) => rect.Size = rect.Size with { X = newSize };

        public void SetHeight(float newSize) => rect.Size = rect.Size with { Y = newSize };
    }
}
