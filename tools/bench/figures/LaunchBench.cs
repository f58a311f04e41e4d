namespace Snugfit.Tools.Bench;

/// <summary>From starting the real program to its first pixels, and to the menu with no loading screen left over it.</summary>
static class LaunchBench
{
    const int Rounds = 7;

    public static IEnumerable<Figure> Run(string dataFolder)
    {
        using var menu = Desk.MenuOf(dataFolder);
        List<double> bare = [], firstFrame = [], usable = [];
        for (var round = 0; round < Rounds; round++)
        {
            using (var window = Desk.Bare())
                bare.Add(window.UntilFirstFrame());
            using var game = Desk.Game(dataFolder);
            firstFrame.Add(game.UntilFirstFrame());
            usable.Add(game.UntilShows(menu));
        }

        return
        [
            Figure.Ratio("Launch to first frame, against a bare window", firstFrame.Median(), bare.Median(), 2),
            new Figure("Launch to a usable menu, returning player", usable.Median(), 1500, "ms") { Detail = $"median of {Rounds}" },
        ];
    }
}
