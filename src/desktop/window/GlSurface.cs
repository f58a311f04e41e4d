using System.Runtime.InteropServices;
using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>Draws with OpenGL 3.3, straight into the window's framebuffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;

    // What glGetIntegerv can be asked.
    const uint MajorVersion = 0x821B, MinorVersion = 0x821C, TotalKilobytes = 0x9048;

    // What glGetString can be asked.
    const uint RendererName = 0x1F01;

    /// <summary>Drivers that draw on the processor, by what they call themselves.</summary>
    static readonly string[] ProcessorDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer"];

    SDL_GLContextState* _context;
    GRGlInterface? _functions;
    GRContext? _skia;
    bool _drawsOnProcessor;

    public SDL_Window* Window { get; private set; }
    public string Renderer => "OpenGL";

    // From 3.3 on, the shading language is numbered as OpenGL itself is.
    public int ShaderLevel => 10 * Ask(MajorVersion) + Ask(MinorVersion);

    public int GraphicsMegabytes => SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info") && Ask(TotalKilobytes) is > 0 and var kilobytes
        ? kilobytes / 1024
        : DeviceFacts.GuessedGraphicsMegabytes;

    public bool WaitsForDisplay { get; private set; }

    /// <summary>Null where there is no such OpenGL.</summary>
    public static GlSurface? TryOpen(SKSizeI size)
    {
        var surface = new GlSurface();
        if (surface.Open(size))
            return surface;
        surface.Dispose();
        return null;
    }

    public SKSurface Create(SKSizeI size)
    {
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        return SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Show(SKSurface surface)
    {
        _skia!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    /// <summary>
    /// A driver that draws on the processor keeps its whole state for every draw until it has drawn it, and draws on other
    /// cores meanwhile. Waiting for it here keeps what it holds to one batch. A graphics card needs none of that.
    /// </summary>
    public void HandOver()
    {
        if (_drawsOnProcessor)
            _skia!.Flush(submit: true, synchronous: true);
    }

    public void Dispose()
    {
        _skia?.Dispose();
        _functions?.Dispose();
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        if (Window != null)
            SDL_DestroyWindow(Window);
    }

    static int Ask(uint fact)
    {
        var value = 0;
        ((delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv"))(fact, &value);
        return value;
    }

    static string RendererCalled()
    {
        var name = ((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(RendererName);
        return Marshal.PtrToStringUTF8((nint)name) ?? "";
    }

    bool Open(SKSizeI size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = GameWindow.CreateHidden(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Window == null || (_context = SDL_GL_CreateContext(Window)) == null)
            return false;

        // X11 hands out an address for any name at all, and Skia would crash calling the EGL ones.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _skia = _functions == null ? null : GRContext.CreateGl(_functions);
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
        _drawsOnProcessor = _skia != null && ProcessorDrivers.Any(RendererCalled().Contains);
        return _skia != null;
    }
}
