namespace Snugfit.Tools.Bench;

/// <summary>What all the threads of the real program use while its window, in the menu, is off the screen.</summary>
static class MinimisedBench
{
    static readonly TimeSpan Watch = TimeSpan.FromSeconds(15);

    public static IEnumerable<Figure> Run(string dataFolder)
    {
        using var menu = Desk.MenuOf(dataFolder);
        using var game = Desk.Game(dataFolder);
        game.UntilShows(menu);
        game.Display.Xdotool("search --onlyvisible --name ^Snugfit$ windowunmap");
        Thread.Sleep(TimeSpan.FromSeconds(1));

        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(Watch);
        game.Process.Refresh();
        return [new Figure("Processor use when minimised", 100 * (game.Process.TotalProcessorTime - before) / Watch, 1, "%")];
    }
}
