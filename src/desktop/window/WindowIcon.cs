using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>Gives the window the game's icon, read off the main thread.</summary>
static class WindowIcon
{
    public static async Task ShowAsync(GameWindow window, Runtime runtime)
    {
        if (ContentFiles.PathOf("Android/app.bundle") is not { } path || !File.Exists(path))
            return;

        using var atlas = await runtime.Worker.Run(() =>
        {
            using var file = File.OpenRead(path);
            return AtlasFile.Read(file);
        });
        if (atlas.Sprites.TryGetValue("icon", out var icon))
            Show(window, icon);
    }

    static unsafe void Show(GameWindow window, Sprite icon)
    {
        var source = SKRectI.Round(icon.Source);
        var format = new SKImageInfo(source.Width, source.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var surface = SDL_CreateSurface(source.Width, source.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (surface != null && icon.Texture.Image!.ReadPixels(format, surface->pixels, surface->pitch, source.Left, source.Top))
            SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
