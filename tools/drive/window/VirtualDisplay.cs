using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Snugfit.Tools;

/// <summary>A private X server with no window manager, which xdotool can drive and whose pixels can be read.</summary>
public sealed class VirtualDisplay : IDisposable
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

    /// <summary>A part of the screen, from the X window dump that the server keeps it in. The caller disposes of it.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        const int BytesPerColour = 12;
        using var dump = File.OpenHandle(Path.Combine(_screen.Path, "Xvfb_screen0"));
        var header = new byte[100];
        RandomAccess.Read(dump, header, 0);
        int Header(int word) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * word));
        var (start, rowBytes) = (Header(0) + Header(19) * BytesPerColour, Header(12));

        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
            RandomAccess.Read(dump, pixels.Slice(y * bitmap.RowBytes, bitmap.RowBytes), start + (area.Top + y) * rowBytes + area.Left * 4);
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
