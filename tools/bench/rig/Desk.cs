/*
 * Starts a program on a virtual display and polls one row of its pixels until a test holds, giving
 * the time since the launch. `Bare` and `Game` choose the program, and both kinds of wait go
 * through `Until`. Times count from the same `_start`, so a second wait on one desk includes the
 * first.
 */
namespace Snugfit.Tools.Bench;

/// <summary>A program in a window that fills a private display, watched from outside by the display's pixels.</summary>
sealed class Desk : IDisposable
{
    /// <summary>A row of pixels through the menu's bottom bar.</summary>
    static readonly SKRectI Watched = SKRectI.Create(0, Size.Height - 6, Size.Width, 1);

    readonly GameProcess _program;
    readonly long _start;

    Desk(string program, params string[] arguments)
    {
        // The `Display` initialiser has run before this body, so starting the display is not in
        // the measured time.
        _start = Stopwatch.GetTimestamp();
        _program = new GameProcess(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true }, Display);
    }

    public static SKSizeI Size => new(Screen.Width / 2, Screen.Height / 2);

    public VirtualDisplay Display { get; } = NewDisplay();
    public Process Process => _program.Process;

    public static VirtualDisplay NewDisplay() => new(Size.Width, Size.Height);

    public static Desk Bare() => new(Environment.ProcessPath!, BareWindow.Argument);

    public static Desk Game(string dataFolder) =>
        new(Path.Combine(AppContext.BaseDirectory, "snugfit"), $"--data-dir={dataFolder}", $"--window={Size.Width}x{Size.Height}");

    /// <summary>How the menu looks to that player once nothing covers it. The caller disposes of it.</summary>
    public static SKBitmap MenuOf(string dataFolder)
    {
        using var game = TestGame.Launch(dataFolder: dataFolder, configure: options => options with { UtcStart = DateTime.UtcNow });
        return game.Settle().Draw(Size.Width, Size.Height);
    }

    /// <returns>Milliseconds since the launch.</returns>
    public double UntilFirstFrame() => Until(row => row.Any(pixel => pixel != SKColors.Black));

    /// <inheritdoc cref="UntilFirstFrame"/>
    public double UntilShows(SKBitmap picture) =>
        Until(row => row.Where((pixel, x) => IsAlike(pixel, picture.GetPixel(x, Watched.Top))).Count() > row.Length * 0.9);

    public void Dispose()
    {
        // The signal comes first, since the bare window loops until it is killed, and the display
        // goes last, since the program draws on it.
        Native.Signal(Process, Native.Terminate);
        _program.WaitForExit();
        _program.Dispose();
        Display.Dispose();
    }

    /// <summary>
    /// The three differences are added: (10, 20, 30) is like (11, 21, 31), with a sum of 3, but not
    /// like (12, 21, 31), with 4.
    /// </summary>
    static bool IsAlike(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= 3;

    double Until(Func<SKColor[], bool> isThere)
    {
        // A program that exits early ends the loop and leads to the exception below, just as
        // running out of patience does.
        for (; !Process.HasExited && Stopwatch.GetElapsedTime(_start) < GameProcess.Patience; Thread.Sleep(2))
        {
            using var row = Display.Capture(Watched);
            if (isThere(row.Pixels))
                return Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        }

        throw new TimeoutException("The window never showed what was waited for.");
    }
}
