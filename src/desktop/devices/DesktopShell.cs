/*
 * Carries out a run's desktop requests through SDL. The launcher makes it before the window and
 * sets Window later, so until then a flash does nothing.
 */
namespace Snugfit.Desktop;

/// <summary>The real clipboard, browser and task bar.</summary>
sealed unsafe class DesktopShell : IShell
{
    /// <summary>Null until it has opened.</summary>
    public GameWindow? Window { get; set; }

    public string Clipboard
    {
        // Null from SDL reads as empty text.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Warning($"Nothing could open {address}: {SDL_GetError()}");
        return false;
    }

    public void FlashWindow()
    {
        if (Window != null)
            SDL_FlashWindow(Window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }
}
