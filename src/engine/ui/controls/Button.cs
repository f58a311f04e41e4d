namespace Snugfit.Engine;

/// <summary>A plain button, with no look of its own.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    protected override void OnClick(Pointer pointer) => Clicked.Raise();
}
