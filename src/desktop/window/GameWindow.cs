using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>
/// The resizable window, with the stage fitted into it at the display's real pixel density. SDL lives as long as it does.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfScreenHeight = 0.85f;
    const float UsualRefreshRate = 60;

    const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    readonly IWindowSurface _output;
    SKSurface? _surface;
    Backdrop? _backdrop;

    /// <param name="size">Null for a stage-shaped window that suits the screen.</param>
    public GameWindow(SKSizeI? size)
    {
        ConnectToDisplay();
        size ??= SizeForScreen();
        _output = GlSurface.TryOpen(size.Value) ?? (IWindowSurface)new CpuSurface(size.Value);
        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Whether the close button waits among the events that nobody has read yet, where it stays for whoever reads them.</summary>
    public bool IsCloseClicked()
    {
        SDL_PumpEvents();
        return SDL_HasEvent((uint)SDL_EventType.SDL_EVENT_QUIT) || SDL_HasEvent((uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
    }

    public static SKSizeI SmallestSize => new(Screen.Width / 6, Screen.Height / 6);

    public SDL_Window* Handle => _output.Window;
    public string Renderer => _output.Renderer;
    public int ShaderLevel => _output.ShaderLevel;
    public int GraphicsMegabytes => _output.GraphicsMegabytes;
    public bool WaitsForDisplay => _output.WaitsForDisplay;

    /// <summary>Some desktops do not tell a minimised window from one that is wholly covered, so both count.</summary>
    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & OutOfSight) != 0;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>In the window's pixels.</summary>
    public SKRect Stage => Screen.Fit(PixelSize.Width, PixelSize.Height);

    public TimeSpan RefreshPeriod
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return TimeSpan.FromSeconds(1 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate));
        }
    }

    public static SDL_Window* CreateHidden(SKSizeI size, SDL_WindowFlags flags) => SDL_CreateWindow(
        "Snugfit", size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <param name="drawStage">Draws into a rectangle of the canvas.</param>
    public void Present(Action<SKCanvas, SKRect> drawStage)
    {
        if (_surface == null || _backdrop == null || _surface.Canvas.DeviceClipBounds.Size != PixelSize)
        {
            ReleaseSurface();
            (_surface, _backdrop) = (_output.Create(PixelSize), new Backdrop(PixelSize, Stage));
        }

        _backdrop.Draw(_surface.Canvas);
        drawStage(_surface.Canvas, Stage);
        _output.Show(_surface);
    }

    /// <summary>Shows a minimised window again, and puts it above the others.</summary>
    public void BringForward()
    {
        if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    /// <inheritdoc cref="IWindowSurface.HandOver"/>
    public void HandOverDrawing() => _output.HandOver();

    public void Dispose()
    {
        ReleaseSurface();
        _output.Dispose();
        SDL_Quit();
    }

    static void ConnectToDisplay()
    {
        SDL_SetAppMetadata("Snugfit", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "snugfit");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // The close button is the game's to answer, since it may ask first; only the system's own request to quit is final.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");

        if (!VideoDrivers.Start())
            throw new LaunchException("Snugfit found no display to open its window on. Start it from a desktop, or set DISPLAY.");
    }

    static SKSizeI SizeForScreen()
    {
        SDL_Rect screen;
        var height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &screen) ? screen.h * ShareOfScreenHeight : Screen.Height / 2;

        // A whole multiple of 9 x 16 leaves no sliver of backdrop.
        var units = (int)MathF.Round(height / 16);
        return new SKSizeI(9 * units, 16 * units);
    }

    void ReleaseSurface()
    {
        _backdrop?.Dispose();
        _surface?.Dispose();
    }
}
