namespace Snugfit.Desktop;

/// <summary>A small box of the system's own, for what the player must hear when the game has no window.</summary>
static unsafe class Notice
{
    /// <summary>Waits for the player to close it. Without a display it shows nothing.</summary>
    public static void Show(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "Snugfit", text, null);
}
