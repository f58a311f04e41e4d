namespace Snugfit.Engine;

/// <summary>Draws something in the world.</summary>
public abstract class Renderer : SortedComponent
{
    /// <param name="view">What the camera sees, in world units; what lies outside need not be drawn.</param>
    protected internal abstract void Draw(Painter painter, Rect view);
}
