using FingerEventCallback = Snugfit.Engine.Signal<Snugfit.Engine.Gesture>;

namespace GestureInput;

/// <summary>Sits beside a collider and raises the gestures that a <see cref="FingerEventRaycaster2D"/> finds to be meant for it.</summary>
public sealed class FingerEventObjectTrigger : Component
{
    public FingerEventCallback OnTap { get; } = new();
    public FingerEventCallback OnDoubleTap { get; } = new();
    public FingerEventCallback OnPan { get; } = new();
    public FingerEventCallback OnScale { get; } = new();
    public FingerEventCallback OnLongPress { get; } = new();
    public FingerEventCallback OnSwipe { get; } = new();
    public FingerEventCallback OnRotate { get; } = new();
}
