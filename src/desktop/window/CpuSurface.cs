using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>Draws in memory and copies each frame to the window, for computers without OpenGL.</summary>
sealed unsafe class CpuSurface : IWindowSurface
{
    readonly SKPixmap _pixels = new();

    public CpuSurface(SKSizeI size)
    {
        Window = GameWindow.CreateHidden(size, 0);

        // The first request for its pixels may replace the native window, which is best done before anybody sees it.
        if (Window == null || SDL_GetWindowSurface(Window) == null)
            throw new LaunchException($"Snugfit cannot open its window: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }
    public string Renderer => "the processor";
    public int ShaderLevel => 0;
    public int GraphicsMegabytes => 0;
    public bool WaitsForDisplay => false;

    // Skia is four times slower in any other channel order.
    public SKSurface Create(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public void Show(SKSurface surface)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target == null || !surface.PeekPixels(_pixels))
            return;
        SDL_ConvertPixels(
            Math.Min(_pixels.Width, target->w), Math.Min(_pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    // Skia draws each call straight into the pixels.
    public void HandOver()
    {
    }

    public void Dispose()
    {
        _pixels.Dispose();
        SDL_DestroyWindow(Window);
    }
}
