namespace Snugfit.Engine;

/// <summary>
/// Slides content along one axis inside its clipped rectangle: by dragging, with inertia and a springy end, and by the wheel.
/// </summary>
public abstract class Scroller(Axis axis) : Graphic, IDragHandler, IWheelHandler
{
    const float WheelStep = 190;

    // Rates of decay, per second.
    const float Friction = 3;
    const float Spring = 14;

    /// <summary>How much of the pointer's movement the content follows beyond its ends.</summary>
    const float Give = 0.35f;

    /// <summary>Units a second below which gliding stops.</summary>
    const float RestSpeed = 12;

    float _offset;
    float _velocity;
    float _draggedThisFrame;
    float? _wheelTarget;

    public Axis Axis => axis;

    /// <summary>A locked scroller ignores the player; code can still move it.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            if (value)
                StopMoving();
        }
    }

    /// <summary>Raised when the player lets go of it, and for each turn of the wheel.</summary>
    public Signal DragEnded { get; } = new();

    public bool IsDragging { get; private set; }
    public bool IsMoving => IsDragging || _velocity != 0 || _wheelTarget != null || Overshoot != 0;
    public float MaxOffset => MathF.Max(0, ContentLength - ViewLength);

    /// <summary>How far the content's start, its left or top, lies before the view's. Setting it stops any gliding.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            StopMoving();
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    private protected abstract float ContentLength { get; }
    private protected float ViewLength => LayoutRect.Size[(int)axis];

    float Overshoot => _offset - Math.Clamp(_offset, 0, MaxOffset);

    void StopMoving() => (_velocity, _wheelTarget) = (0, null);

    void IDragHandler.Touch(Pointer pointer) => _velocity = 0;

    /// <summary>Moves to an offset as the wheel would, until the player takes over.</summary>
    public void GlideTo(float offset) => (_velocity, _wheelTarget) = (0, offset);

    bool IDragHandler.BeginDrag(Pointer pointer)
    {
        // The first finger keeps it.
        if (IsDragging)
            return false;
        var travel = Vector2.Abs(pointer.Travel);
        IsDragging = !IsLocked && travel[(int)axis] >= travel[1 - (int)axis];
        if (IsDragging)
            StopMoving();
        return IsDragging;
    }

    void IDragHandler.Drag(Pointer pointer)
    {
        if (IsLocked)
            return;
        var delta = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        var forward = (axis == Axis.Horizontal ? -delta.X : delta.Y) * (Overshoot == 0 ? 1 : Give);
        _draggedThisFrame += forward;
        MoveTo(_offset + forward);
    }

    void IDragHandler.EndDrag(Pointer pointer)
    {
        IsDragging = false;
        DragEnded.Raise();
    }

    bool IWheelHandler.OnWheel(float notches)
    {
        // An inner list with nothing to scroll leaves the wheel to the one around it.
        if (MaxOffset == 0)
            return false;
        if (IsLocked || IsDragging)
            return true;
        _velocity = 0;
        _wheelTarget = Math.Clamp((_wheelTarget ?? _offset) - notches * WheelStep, 0, MaxOffset);
        DragEnded.Raise();
        return true;
    }

    protected override void OnWake() => LayoutRect.Clips = true;

    protected override void OnDisable() => IsDragging = false;

    protected override void OnLayout() => Arrange();

    protected override void Draw(Painter painter, float opacity) { }

    protected override void OnFrame()
    {
        var seconds = Time.RealDelta;
        if (seconds <= 0)
            return;
        if (IsDragging)
            _velocity = IsLocked ? 0 : float.Lerp(_velocity, _draggedThisFrame / seconds, 0.4f);
        else if (_wheelTarget is { } target)
            _wheelTarget = SpringTo(Math.Clamp(target, 0, MaxOffset), seconds) ? null : target;
        else
            Glide(seconds);
        _draggedThisFrame = 0;
    }

    /// <summary>Places the content for the current offset.</summary>
    private protected abstract void Arrange();

    /// <summary>Keeps what is shown still while content before it changes length.</summary>
    private protected void Shift(float distance)
    {
        _offset += distance;
        _wheelTarget += distance;
    }

    /// <summary>Hangs a rectangle at a distance from the content's start, keeping its place across the axis.</summary>
    private protected void Hang(LayoutRect rect, float distance)
    {
        var along = (int)axis;
        var start = axis == Axis.Horizontal
            ? LayoutRect.Area.X + distance - _offset
            : LayoutRect.Area.YMax - (distance - _offset) - rect.Size.Y;
        rect.LocalPosition = rect.LocalPosition.WithElement(along, start + rect.Size[along] * rect.Pivot[along]);
    }

    void Glide(float seconds)
    {
        if (_velocity != 0)
        {
            _velocity *= MathF.Exp(-(Overshoot == 0 ? Friction : 3 * Spring) * seconds);
            if (MathF.Abs(_velocity) < RestSpeed)
                _velocity = 0;
            MoveTo(_offset + _velocity * seconds);
        }

        if (Overshoot != 0)
            SpringTo(Math.Clamp(_offset, 0, MaxOffset), seconds);
    }

    /// <returns>Whether it has arrived.</returns>
    bool SpringTo(float target, float seconds)
    {
        var left = (_offset - target) * MathF.Exp(-Spring * seconds);
        var arrived = MathF.Abs(left) < 0.5f;
        MoveTo(arrived ? target : target + left);
        return arrived;
    }

    void MoveTo(float offset)
    {
        _offset = offset;
        Arrange();
    }
}
