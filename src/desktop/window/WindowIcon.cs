/*
 * Opens the loading screen's atlas on a worker, draws its icon sprite centred on a transparent
 * square, and gives that to SDL as the window's icon. A missing file or sprite leaves the icon as
 * it was.
 */
using SkiaSharp;
using Snugfit.Game;

namespace Snugfit.Desktop;

/// <summary>Gives the window the game's icon, read off the main thread.</summary>
static class WindowIcon
{
    public static async Task ShowAsync(GameWindow window, Runtime runtime)
    {
        if (ContentFiles.PathOf(AtlasFile.FileOf(LoadingScreen.Atlas)) is not { } path || !File.Exists(path))
            return;

        // The atlas is disposed only after Show returns, since Show draws from the sprite's
        // texture.
        using var atlas = await runtime.Worker.Run(() => AtlasFile.Open(path));
        if (atlas.Sprites.TryGetValue("icon", out var icon))
            Show(window, icon);
    }

    static unsafe void Show(GameWindow window, Sprite icon)
    {
        // Baked sprites are trimmed, and a desktop would stretch one that is not square.
        var side = (int)MathF.Max(icon.Size.X, icon.Size.Y);
        // A 100 x 50 source in a square of 100 lands 25 down, at its full width.
        var place = SKRect.Create(side, side).AspectFit(icon.Source.Size);
        using var square = Texture.Paint(
            side, side, canvas => canvas.DrawImage(icon.Texture.Image, icon.Source, place, SKSamplingOptions.Default));
        var format = new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var surface = SDL_CreateSurface(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (surface != null && square.Image!.ReadPixels(format, surface->pixels, surface->pitch))
            SDL_SetWindowIcon(window.Handle, surface);
        // SDL keeps its own copy of the icon, and destroying a null surface does nothing.
        SDL_DestroySurface(surface);
    }
}
