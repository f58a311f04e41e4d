namespace Snugfit.Tools.Bench;

/// <summary>The program that the game is held against: SDL's window with Skia in it, and no game.</summary>
static class BareWindow
{
    public const string Argument = "--bare-window";

    /// <summary>Shows one colour until it is killed.</summary>
    public static int Run()
    {
        using var window = new GameWindow(Desk.Size);
        while (true)
        {
            window.Present((canvas, _) => canvas.Clear(SKColors.Coral));
            Thread.Sleep(window.RefreshPeriod);
        }
    }
}
