namespace Orvo.UI;

/// <summary>Gives a canvas that has no camera the UI manager's.</summary>
public sealed class AutoSetUiCamera : Component
{
    /// <summary>The one on its own node, unless set.</summary>
    public Canvas? Canvas { get; init; }

    protected override void OnWake() => (Canvas ?? Node.Get<Canvas>())?.Camera ??= UIManager.Instance?.UICamera;
}
