namespace GestureInput;

/// <summary>Forwards taps, long presses and pans to the trigger under them. A pan stays with the trigger that it began on.</summary>
public class FingerEventRaycaster2D : Component
{
    FingerEventObjectTrigger? _dragSelection;
    FingerEventObjectTrigger? _longPressSelection;

    /// <summary>Without one nothing is routed.</summary>
    public FingerEventSystem? FingerSystem { get; init; }

    public LayerMask IgnoreLayerMask { get; set; }

    /// <summary>Hands the rest of the running pan to a trigger, such as that of a thing just made under the finger.</summary>
    public void SetDragSelected(FingerEventObjectTrigger? trigger) => _dragSelection = trigger;

    /// <summary>The trigger at a screen point: the first of those on the highest layer.</summary>
    public virtual FingerEventObjectTrigger? Raycast(float screenX, float screenY) =>
        TriggersAt(screenX, screenY, ~IgnoreLayerMask).MaxBy(trigger => trigger.Node.Layer);

    /// <summary>The triggers whose colliders hold a screen point, in the engine's order.</summary>
    protected IEnumerable<FingerEventObjectTrigger> TriggersAt(float screenX, float screenY, LayerMask layers) =>
        Runtime.World.CollidersAt(FingerEventSystem.GetWorldPos(new Vector2(screenX, screenY)), layers)
            .Select(collider => collider.Node.Get<FingerEventObjectTrigger>())
            .OfType<FingerEventObjectTrigger>();

    protected override void OnStart()
    {
        FingerSystem?.OnTap.Listen(this, tap => Tapped(tap)?.OnTap.Raise(tap));
        FingerSystem?.OnDoubleTap.Listen(this, tap => Tapped(tap)?.OnDoubleTap.Raise(tap));
        FingerSystem?.OnPan.Listen(this, RoutePan);
        FingerSystem?.OnLongPress.Listen(this, RouteLongPress);
    }

    FingerEventObjectTrigger? Under(Gesture gesture) => Raycast(gesture.Focus.X, gesture.Focus.Y);

    FingerEventObjectTrigger? Tapped(Gesture tap) => tap.State == GestureState.Ended ? Under(tap) : null;

    void RoutePan(Gesture pan)
    {
        if (pan.State == GestureState.Began)
            _dragSelection = Under(pan);
        if (pan.State is GestureState.Began or GestureState.Executing or GestureState.Ended && _dragSelection is { IsAlive: true })
            _dragSelection.OnPan.Raise(pan);
        if (pan.State == GestureState.Ended)
            _dragSelection = null;
    }

    void RouteLongPress(Gesture press)
    {
        if (press.State is not (GestureState.Began or GestureState.Ended) || Under(press) is not { } trigger)
            return;
        if (press.State == GestureState.Began)
            _longPressSelection = trigger;
        if (trigger == _longPressSelection)
            trigger.OnLongPress.Raise(press);
    }
}
