namespace GestureInput;

// Fingers move the camera at set speeds. The mouse holds the world exactly, and its wheel zooms by proportion.
public sealed partial class VQPanZoom
{
    const float DpiBase = 258;
    const float PanSmoothBase = 0.0075f;

    bool _mouseHoldsWorld;

    /// <summary>Without one, only code moves the camera.</summary>
    public FingerEventSystem? FingerSystem { get; init; }

    public bool IsLockedPan { get; set; }
    public bool IsLockZoom { get; set; }

    /// <summary>World units for each screen unit that a finger moves, when <see cref="AutoSetPanSmooth"/> is off.</summary>
    public float PanSmooth { get; init; } = 0.015f;

    /// <summary>The change of zoom for a pinch that doubles in one step.</summary>
    public float PinchSmooth { get; init; } = 3;

    /// <summary>The fingers' speed follows <see cref="ScreenDpi"/>.</summary>
    public bool AutoSetPanSmooth { get; init; } = true;

    /// <inheritdoc cref="AutoSetPanSmooth"/>
    public bool AutoSetZoomSmooth { get; init; } = true;

    /// <summary>A stage in a window has no density of its own, so it passes for the one that the speeds were tuned on.</summary>
    public float ScreenDpi { get; init; } = DpiBase;

    void Pan(Gesture pan)
    {
        // Once the mouse has the world, crossing a button must not make it slip.
        var isOnWorld = pan.IsMouse ? !FingerEventSystem.IsOverUIObject(pan.Focus) : !FingerEventSystem.IsPointerOverUIObject();
        _mouseHoldsWorld = pan.IsMouse && (isOnWorld || (_mouseHoldsWorld && pan.State != GestureState.Began));
        if (IsLockedPan || pan.State != GestureState.Executing || !(isOnWorld || _mouseHoldsWorld))
            return;

        // The player's hand wins over a glide.
        StopFlight();
        var speed = pan.IsMouse ? Cam.UnitsPerPoint : AutoSetPanSmooth ? ScreenDpi / DpiBase * PanSmoothBase : PanSmooth;
        Place(Cam.Node.Position - pan.Delta * speed);
    }

    void Pinch(Gesture pinch)
    {
        if (pinch.State != GestureState.Executing)
            return;
        if (pinch.IsMouse)
            DoZoom(Zoom - Zoom / pinch.ScaleMultiplier);
        else
            DoZoom((pinch.ScaleMultiplier - 1) * PinchSmooth * (AutoSetZoomSmooth ? ScreenDpi / DpiBase : 1));
    }
}
