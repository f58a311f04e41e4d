namespace Snugfit.Desktop;

/// <summary>Passes the window's mouse, touch and key events to a run, and shows the cursor and the keyboard that it asks for.</summary>
sealed unsafe class WindowInput(GameWindow window, Input input) : IDisposable
{
    readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly ClickEchoes _echoes = new();
    bool _showsHand;
    bool _closeClicked;

    /// <summary>As the events read so far have it. The state that SDL answers with is that after every event waiting.</summary>
    bool _isLeftHeld;

    /// <summary>The system asks the game to quit, as when the player logs out: it saves and goes without asking.</summary>
    public bool QuitRequested { get; private set; }

    public void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    public void ShowState()
    {
        if (input.ShowsHand != _showsHand)
            SDL_SetCursor((_showsHand = input.ShowsHand) ? _hand : SDL_GetDefaultCursor());

        var takesText = input.Focus != null;
        if (takesText == SDL_TextInputActive(window.Handle))
            return;
        if (takesText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    /// <summary>After a frame: a close that the run answered with a question brings the window forward, where it can be seen.</summary>
    public void AfterFrame(bool quits)
    {
        if (_closeClicked && !quits)
            window.BringForward();
        _closeClicked = false;
    }

    public void Dispose() => SDL_DestroyCursor(_hand);

    static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when key.repeat => null,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    // Without its sign, no finger's id can be the mouse's.
    static long IdOf(SDL_TouchFingerEvent finger) => (long)finger.fingerID & long.MaxValue;

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                input.Close();
                _closeClicked = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _isLeftHeld = false;
                input.CancelPointers();
                break;
            // A held press goes on outside the window, to its release.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isLeftHeld:
                input.PointerMove(-Vector2.One);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(FromMouse(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT && !IsEcho(happened.button):
                _isLeftHeld = true;
                input.PointerDown(FromMouse(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT && !IsEcho(happened.button):
                _isLeftHeld = false;
                input.PointerUp(FromMouse(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A sideways swipe on a touchpad moves a list as the wheel does.
                input.Wheel(MathF.Abs(happened.wheel.x) > MathF.Abs(happened.wheel.y) ? -happened.wheel.x : happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.PointerDown(FromFinger(happened.tfinger), IdOf(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.PointerMove(FromFinger(happened.tfinger), IdOf(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.PointerUp(FromFinger(happened.tfinger), IdOf(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    bool IsEcho(SDL_MouseButtonEvent button) => _echoes.IsEcho(button.down, button.timestamp, new Vector2(button.x, button.y));

    Vector2 FromMouse(float x, float y) => FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    Vector2 FromFinger(SDL_TouchFingerEvent finger) =>
        FromPixels(new Vector2(finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height));

    Vector2 FromPixels(Vector2 pixel)
    {
        var stage = window.Stage;
        return new Vector2((pixel.X - stage.Left) / stage.Width, (stage.Bottom - pixel.Y) / stage.Height) * Screen.Size;
    }
}
