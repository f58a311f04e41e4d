namespace Snugfit.Engine;

/// <summary>Takes the host's pointer and key events at any time, and hands them on in order inside the next frame.</summary>
public sealed class Input
{
    /// <summary>How far the mouse may move, in the display's pixels, before a press becomes a drag.</summary>
    const float MouseSlop = 8;

    /// <summary>The same for a finger, in screen units.</summary>
    const float FingerSlop = 20;

    readonly Runtime _runtime;
    readonly PointerRouter _router;
    readonly List<InputEvent> _queue = [];
    readonly List<Pointer> _pointers = [];
    int _keysPressed;

    internal Input(Runtime runtime)
    {
        _runtime = runtime;
        _router = new PointerRouter(runtime);
        _pointers.Add(Mouse);
    }

    enum Kind { Down, Move, Up, Cancel, Wheel, Key, Text, Close }

    public Pointer Mouse { get; } = new(Pointer.Mouse) { Position = -Vector2.One };
    public Gestures Gestures { get; } = new();

    /// <summary>Where the last event of any pointer was.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the mouse is over something that can be clicked or picked up.</summary>
    public bool ShowsHand { get; private set; }

    /// <summary>The field that has the keyboard. The host takes text only while there is one.</summary>
    public TextInput? Focus { get; internal set; }

    /// <summary>
    /// Hears the window's close button, and answers whether it has asked the player first, who may then quit. Without it, or
    /// with a no, the run quits at once.
    /// </summary>
    public Func<bool>? AsksBeforeClosing { get; set; }

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => (_keysPressed >> (int)key & 1) != 0;

    public void PointerDown(Vector2 point, long id = Pointer.Mouse) => _queue.Add(new InputEvent(Kind.Down, id, point));

    public void PointerMove(Vector2 point, long id = Pointer.Mouse)
    {
        if (_queue is [.., { Kind: Kind.Move } last] && last.Id == id)
            _queue.RemoveAt(_queue.Count - 1);
        _queue.Add(new InputEvent(Kind.Move, id, point));
    }

    public void PointerUp(Vector2 point, long id = Pointer.Mouse) => _queue.Add(new InputEvent(Kind.Up, id, point));

    /// <summary>Ends every press where it is, without a click or a tap, as when the window loses the focus.</summary>
    public void CancelPointers() => _queue.Add(new InputEvent(Kind.Cancel));

    /// <summary>Turns the wheel at the mouse's position; positive is away from the player.</summary>
    public void Wheel(float notches) => _queue.Add(new InputEvent(Kind.Wheel, Notches: notches));

    public void KeyDown(Key key) => _queue.Add(new InputEvent(Kind.Key, Key: key));

    public void Type(string text) => _queue.Add(new InputEvent(Kind.Text, Text: text));

    /// <summary>The player clicked the window's close button. It is answered in order with what came before it.</summary>
    public void Close() => _queue.Add(new InputEvent(Kind.Close));

    internal void Dispatch()
    {
        _keysPressed = 0;
        for (var i = 0; i < _queue.Count; i++)
            Guard.Run((Input: this, Event: _queue[i]), static call => call.Input.Handle(call.Event));
        _queue.Clear();
        Gestures.Tick();
        ShowsHand = _router.Hover(Mouse);
    }

    void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Down:
                Press(Find(input.Id) ?? NewFinger(input.Id), input.Point);
                break;
            case Kind.Move or Kind.Up when Find(input.Id) is { } pointer:
                Move(pointer, input.Point);
                if (input.Kind == Kind.Up)
                    Release(pointer, cancelled: false);
                break;
            case Kind.Cancel:
                for (var i = _pointers.Count - 1; i >= 0; i--)
                    Release(_pointers[i], cancelled: true);
                break;
            case Kind.Wheel when _router.Wheel(Mouse, input.Notches):
                Gestures.Wheel(Mouse, input.Notches);
                break;
            case Kind.Key:
                _keysPressed |= 1 << (int)input.Key;
                Focus?.Press(input.Key);
                break;
            case Kind.Text:
                Focus?.Type(input.Text);
                break;
            case Kind.Close:
                Close(AsksBeforeClosing);
                break;
        }
    }

    /// <summary>A fault in the question must not keep the window open.</summary>
    void Close(Func<bool>? asks)
    {
        var asked = false;
        Guard.Run(() => asked = asks?.Invoke() == true);
        if (!asked)
            _runtime.RequestQuit();
    }

    Pointer? Find(long id)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }

        return null;
    }

    Pointer NewFinger(long id)
    {
        _pointers.Add(new Pointer(id));
        return _pointers[^1];
    }

    void Press(Pointer pointer, Vector2 point)
    {
        if (pointer.IsDown || !_router.IsAimed(pointer, point))
            return;
        PointerPosition = pointer.Position = pointer.PressPosition = point;
        (pointer.IsDown, pointer.HasLeftPress, pointer.Delta, pointer.PressTime) = (true, false, Vector2.Zero, _runtime.Clock.Real);
        Focus = null;
        pointer.ReachesWorld = _router.Press(pointer);
        if (pointer.ReachesWorld)
            Gestures.Press(pointer);
    }

    void Move(Pointer pointer, Vector2 point)
    {
        if (point == pointer.Position)
            return;
        pointer.Delta = point - pointer.Position;
        PointerPosition = pointer.Position = point;
        if (!pointer.IsDown)
            return;

        var slop = pointer.IsMouse ? MouseSlop * Screen.Width / _runtime.PixelSize.X : FingerSlop;
        var leavesNow = !pointer.HasLeftPress && pointer.Travel.Length() >= slop;
        pointer.HasLeftPress |= leavesNow;

        // The world hears first, so that a pull from a list can lock it before it moves.
        if (pointer.ReachesWorld)
            Gestures.Move(pointer);
        if (leavesNow)
        {
            pointer.Delta = pointer.Travel;
            _router.BeginDrag(pointer);
        }

        PointerRouter.Drag(pointer);
    }

    void Release(Pointer pointer, bool cancelled)
    {
        if (!pointer.IsDown)
            return;
        (pointer.IsDown, pointer.Delta) = (false, Vector2.Zero);
        if (!pointer.IsMouse)
            _pointers.Remove(pointer);
        if (pointer.ReachesWorld)
            Gestures.Release(pointer, cancelled);
        _router.Release(pointer, cancelled);
    }

    readonly record struct InputEvent(
        Kind Kind, long Id = 0, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");
}
