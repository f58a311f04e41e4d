using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>A native window together with the way that Skia's drawing gets into it.</summary>
unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>What draws, for the log.</summary>
    string Renderer { get; }

    /// <inheritdoc cref="DeviceFacts.ShaderLevel"/>
    int ShaderLevel { get; }

    /// <inheritdoc cref="DeviceFacts.GraphicsMegabytes"/>
    int GraphicsMegabytes { get; }

    /// <summary>Whether <see cref="Show"/> should wait for the display's refresh.</summary>
    bool WaitsForDisplay { get; }

    /// <summary>A surface of the window's new size in pixels. The caller disposes of it, before asking for another.</summary>
    SKSurface Create(SKSizeI size);

    void Show(SKSurface surface);

    /// <summary>Has the driver draw what the frame has drawn so far, where holding a whole frame of it would cost too much.</summary>
    void HandOver();
}
