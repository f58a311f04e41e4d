namespace Snugfit.Desktop;

/// <summary>
/// Which of SDL's video drivers can reach the player's display, read from what the desktop put in the environment. Left to itself,
/// SDL would try each in turn, and a display library that finds no display of its kind prints a line of its own on the terminal.
/// </summary>
static class VideoDrivers
{
    /// <summary>The value of SDL's hint, or null where nothing names a display; off Linux, SDL's own choice, which is empty.</summary>
    public static string? Choose() => OperatingSystem.IsLinux() ? Choose(Environment.GetEnvironmentVariable) : "";

    public static string? Choose(Func<string, string?> environment)
    {
        var wayland = environment("WAYLAND_DISPLAY") is { Length: > 0 } socket
            && (socket.StartsWith('/') || environment("XDG_RUNTIME_DIR") is ['/', ..]);
        var x11 = environment("DISPLAY") is { Length: > 0 };
        return (wayland, x11) switch
        {
            (true, true) => "wayland,x11",
            (true, false) => "wayland",
            (false, true) => "x11",
            _ => null,
        };
    }

    /// <summary>Starts SDL's video, or says that there is no display to start it on.</summary>
    public static bool Start()
    {
        if (Choose() is not { } drivers)
            return false;
        if (drivers != "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
