namespace Snugfit.Tools.Bench;

/// <summary>
/// Real time to open each of the largest things for the first time, until its last picture is decoded. Only the loading screen's
/// fades are left out: the idle ends of the frames in between are counted.
/// </summary>
static class OpenBench
{
    public static IEnumerable<Figure> Wonder(string dataFolder) => Open(dataFolder, "the largest wonder", game =>
    {
        SceneChange.To(ZEFDefine.SceneName.scene_room, new UISceneRoom.Param(Largest.Wonder));
        return SceneFromUnloading(game);
    });

    public static IEnumerable<Figure> Map(string dataFolder) => Open(dataFolder, "the largest theme map", game =>
    {
        game.Click(game.OpenTab(UISceneMenu.MenuTab.Theme).ThemeCard(Largest.Theme.Id).Card.Title);
        return SceneFromUnloading(game);
    });

    public static IEnumerable<Figure> Home(string dataFolder) => Open(dataFolder, "a ten-room home", game =>
    {
        var home = game.Home;
        var start = Stopwatch.GetTimestamp();
        game.Click($"Tab{UISceneMenu.MenuTab.Hive}");
        game.Until(() => home.AreaManager.ListRooms.Count > 0 && !home.IsBuilding);
        return start;
    });

    /// <param name="open">Returns, once the thing stands, the timestamp at which the work began.</param>
    static IEnumerable<Figure> Open(string dataFolder, string what, Func<TestGame, long> open)
    {
        using var game = Veteran.Launch(dataFolder);
        using var frames = new PacedFrames(game);
        game.CloseOffers().Wait(1);
        var start = open(game);
        frames.DrawWhole();
        return [new Figure($"Work to open {what}", Stopwatch.GetElapsedTime(start).TotalMilliseconds, 300, "ms")];
    }

    static long SceneFromUnloading(TestGame game)
    {
        var (start, scenes) = (0L, PomeliSceneManager.Instance);
        scenes.OnChangeSceneEvent.Listen(scenes, (_, phase) => start = phase == LoadState.Unload ? Stopwatch.GetTimestamp() : start);
        game.Until(() => start > 0 && !scenes.IsChangingScene);
        return start;
    }
}
