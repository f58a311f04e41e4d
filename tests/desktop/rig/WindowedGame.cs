using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Snugfit.Tests;

/// <summary>
/// The real program in a real window, on a display and with a data folder of its own. Points are screen points of the stage.
/// Input returns once it is sent: follow it with <see cref="Until"/> or <see cref="UntilLogged"/>.
/// </summary>
sealed class WindowedGame : IDisposable
{
    readonly TemporaryFolder _data = new();
    readonly string _window = "";

    /// <param name="program">See <see cref="ChildProgram"/>.</param>
    public WindowedGame(ProcessStartInfo program, params (string Name, string Value)[] environment)
    {
        program.ArgumentList.Add($"--data-dir={DataFolder}");
        Program = new GameProcess(program, Display, environment);
        try
        {
            var window = "";
            Until(() => (window = Display.Xdotool("search --onlyvisible --name ^Snugfit$")) != "");
            _window = window;
            Display.Xdotool($"windowmove {_window} 0 0 windowfocus {_window}");
            Size = Display.Xdotool($"getwindowgeometry {_window}").Split(' ')[^1].Split('x') is [var width, var height]
                ? new SKSizeI(int.Parse(width), int.Parse(height))
                : throw new InvalidOperationException("The window has gone.");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; } = new();

    /// <summary>The id that the display knows the game's window by.</summary>
    public string Window => _window;
    public GameProcess Program { get; }
    public string DataFolder => _data.Path;
    public SKSizeI Size { get; private set; } = new(1, 1);
    public string Log => Path.Combine(DataFolder, "snugfit.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void MoveTo(Vector2 point) => Display.Xdotool(Move(point));

    public void Click(Vector2 point) => Display.Xdotool($"{Move(point)} click 1");

    public void Press(Vector2 point) => Display.Xdotool($"{Move(point)} mousedown 1");

    public void Release() => Display.Xdotool("mouseup 1");

    public void Drag(Vector2 from, Vector2 to) =>
        Display.Xdotool($"{Move(from)} mousedown 1 {Move(Vector2.Lerp(from, to, 0.5f))} {Move(to)} mouseup 1");

    /// <summary>Positive notches are away from the player.</summary>
    public void Wheel(Vector2 point, int notches) =>
        Display.Xdotool($"{Move(point)} click --delay 0 --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    /// <param name="key">As X names it: <c>Escape</c>, <c>Return</c>, <c>ctrl+v</c>.</param>
    public void PressKey(string key) => Display.Xdotool($"key {key}");

    public void Type(string text) => Display.Xdotool($"type \"{text}\"");

    public void Resize(int width, int height)
    {
        Display.Xdotool($"windowsize {_window} {width} {height}");
        Size = new SKSizeI(width, height);
    }

    /// <summary>Takes the window off the screen, as a window manager does to minimise it.</summary>
    public void Minimise() => Display.Xdotool($"windowunmap {_window}");

    public void Restore() => Display.Xdotool($"windowmap {_window}");

    /// <summary>Clicks the close button, and gives the exit code.</summary>
    public int Close()
    {
        AskToClose();
        return Program.WaitForExit().ExitCode;
    }

    /// <summary>Clicks the close button, and leaves the game to answer.</summary>
    public void AskToClose() => Native.AskToClose(Display.Name, nint.Parse(_window));

    /// <summary>The whole window. The caller disposes of it.</summary>
    public SKBitmap Screenshot() => Display.Capture(SKRectI.Create(Size));

    /// <summary>Keeps a screenshot in <c>artifacts/shots</c>, for people to look at.</summary>
    public void SaveScreenshot(string name)
    {
        using var picture = Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "shots"));
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), png.ToArray());
    }

    public SKColor ColorAt(Vector2 point)
    {
        using var picture = Screenshot();
        return picture.GetPixel(PixelOf(point).X, PixelOf(point).Y);
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(20))
        {
            if (Program.Process.HasExited && !condition())
                Assert.Fail($"The program ended before: {what}\n{Program.WaitForExit()}\n{Log}");
            if (Stopwatch.GetElapsedTime(start) > GameProcess.Patience)
            {
                SaveScreenshot("timed-out");
                Assert.Fail($"Still not: {what}\nThe window is in artifacts/shots/timed-out.png.\n{Log}");
            }
        }
    }

    public void UntilLogged(string text) => Until(() => Log.Contains(text), $"logged \"{text}\"");

    public void Dispose()
    {
        Program.Dispose();
        Display.Dispose();
        _data.Dispose();
    }

    string Move(Vector2 point) => $"mousemove {PixelOf(point).X} {PixelOf(point).Y}";

    SKPointI PixelOf(Vector2 point)
    {
        var stage = Screen.Fit(Size.Width, Size.Height);
        var fromCorner = point * stage.Width / Screen.Width;
        return SKPointI.Round(new SKPoint(stage.Left + fromCorner.X, stage.Bottom - fromCorner.Y));
    }
}
