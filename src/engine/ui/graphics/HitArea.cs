namespace Snugfit.Engine;

/// <summary>Takes the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected override void Draw(Painter painter, float opacity) { }
}
