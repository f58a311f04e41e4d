using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Snugfit.Tests;

/// <summary>A private X server with no window manager, which xdotool can drive and whose pixels can be read.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly TemporaryFolder _screen = new();
    readonly Process _server;

    public VirtualDisplay(int width = 1920, int height = 1920)
    {
        var options = $"-displayfd 1 -screen 0 {width}x{height}x24 -fbdir \"{_screen.Path}\" -nolisten tcp -nocursor -noreset";
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
        _server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs one or more xdotool commands, and gives what they print.</summary>
    public string Xdotool(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The top left of the screen, from the X window dump that the server keeps it in. The caller disposes of it.</summary>
    public SKBitmap Capture(SKSizeI size)
    {
        const int BytesPerColour = 12;
        var dump = File.ReadAllBytes(Path.Combine(_screen.Path, "Xvfb_screen0"));
        int Header(int word) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * word));
        var (start, rowBytes) = (Header(0) + Header(19) * BytesPerColour, Header(12));

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < size.Height; y++)
            dump.AsSpan(start + y * rowBytes, bitmap.RowBytes).CopyTo(pixels[(y * bitmap.RowBytes)..]);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;
        return bitmap;
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        Native.Signal(_server, Native.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _screen.Dispose();
    }
}
