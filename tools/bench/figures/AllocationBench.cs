namespace Snugfit.Tools.Bench;

/// <summary>The most that any steady frame allocates in ten seconds. One in which a text changes is not steady.</summary>
static class AllocationBench
{
    const int Frames = 600;

    public static IEnumerable<Figure> Run(string dataFolder)
    {
        using var game = TestGame.Launch(dataFolder: dataFolder).CloseOffers();
        yield return Watch(game, "menu");
        yield return Watch(game.VisitHome(), "home");
        yield return Watch(game.EnterRoom(Largest.Room.Id), "room");
    }

    static Figure Watch(TestGame game, string place)
    {
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        var steady = new List<long>();
        game.Runtime.Input.PointerMove(Screen.Center);

        // The first half lets the scene's entrance end and the caches fill.
        for (var frame = -Frames; frame < Frames; frame++)
        {
            // The scene change started a collection in the background. When it ends, the runtime gives the thread a new
            // buffer to allocate in, and counts what was left of the old one as allocated.
            if (frame == 0)
                GC.Collect();

            var texts = game.Texts.ToList();
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            game.Runtime.DrawPromptly(canvas, SKRect.Create(Screen.Width, Screen.Height));
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame >= 0 && texts.SequenceEqual(game.Texts))
                steady.Add(bytes);
        }

        return new Figure($"Allocation in a steady frame of the {place}", steady.Max(), 0, "bytes")
        {
            Detail = $"{steady.Count(bytes => bytes == 0)} of {steady.Count} steady frames allocate nothing",
        };
    }
}
