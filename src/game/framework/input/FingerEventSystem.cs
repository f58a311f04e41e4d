namespace GestureInput;

/// <summary>A scene's source of gestures. Listeners hear every step of one, and pick the states that they want.</summary>
public sealed class FingerEventSystem : Component
{
    public bool Tap { get; init; } = true;

    /// <summary>A tap of two fingers at once, not two taps in a row.</summary>
    public bool DoubleTap { get; init; }

    public bool Pan { get; init; } = true;
    public bool Scale { get; init; } = true;
    public bool LongPress { get; init; }
    public bool Swipe { get; init; }
    public bool Rotate { get; init; }

    /// <summary>Marks the pointers that are down, as an aid to debugging.</summary>
    public bool ShowTouch { get; init; }

    public Signal<Gesture> OnTap { get; } = new();
    public Signal<Gesture> OnDoubleTap { get; } = new();
    public Signal<Gesture> OnPan { get; } = new();
    public Signal<Gesture> OnScale { get; } = new();
    public Signal<Gesture> OnLongPress { get; } = new();
    public Signal<Gesture> OnSwipe { get; } = new();
    public Signal<Gesture> OnRotate { get; } = new();

    public static bool IsPointerOverUIObject() => IsOverUIObject(Runtime.Current.Input.PointerPosition);

    /// <summary>Whether any graphic on the UI layer takes the pointer at a screen point.</summary>
    public static bool IsOverUIObject(Vector2 point)
    {
        // The top one nearly always settles it, and finding that allocates nothing.
        var ui = Runtime.Current.UI;
        return ui.HitAt(point) is { } top && (IsOnUILayer(top) || ui.HitsAt(point).Exists(IsOnUILayer));
    }

    /// <summary>The world point under a screen point, as the main camera sees it.</summary>
    public static Vector2 GetWorldPos(Vector2 screenPoint) =>
        (Camera.Main ?? throw new InvalidOperationException("The scene has no camera.")).ScreenToWorld(screenPoint);

    protected override void OnStart()
    {
        if (ShowTouch)
            TouchMarks.Build(Node);
        Recognise(Tap, new TapGesture(), OnTap);
        Recognise(DoubleTap, new TapGesture(fingers: 2), OnDoubleTap);
        Recognise(Pan, new PanGesture { Threshold = 0.05f }, OnPan);
        Recognise(Scale, new PinchGesture(), OnScale);
        Recognise(LongPress, new LongPressGesture(), OnLongPress);
        Recognise(Swipe, new SwipeGesture(), OnSwipe);
        Recognise(Rotate, new RotateGesture(), OnRotate);
    }

    static bool IsOnUILayer(Graphic graphic) => graphic.Node.Layer == UISystem.Layer;

    void Recognise(bool wanted, Gesture gesture, Signal<Gesture> signal)
    {
        if (wanted)
            Runtime.Input.Gestures.Add(this, gesture).Updated.Listen(this, signal.Raise);
    }
}
