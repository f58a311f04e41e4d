using System.Runtime.InteropServices;

namespace Snugfit.Tools.Bench;

/// <summary>The game in a real window, going round and round its largest scenes. Without a graphics card, textures count too.</summary>
static class MemoryBench
{
    const int ChangesPerRound = 5, Changes = 100, WarmUpRounds = 4, SettlingFrames = 20;

    /// <summary>
    /// Growth is the rise of the floor from the first rounds to the last. What leaks raises it for good, where the driver's
    /// caches come and go by several megabytes from one round to the next.
    /// </summary>
    const int FloorRounds = 3;

    /// <summary>Every frame takes this long on the run's clock, to get through the fades sooner.</summary>
    const float FrameSeconds = 0.05f;

    /// <summary>Memory is counted as the system counts it, in binary megabytes: MiB.</summary>
    const double Megabyte = 1 << 20;

    public static IEnumerable<Figure> Run(string dataFolder)
    {
        var bare = BarePeak();
        using var window = new GameWindow(Desk.Size);
        using var game = Veteran.Launch(dataFolder, window);
        game.RunFrame = seconds =>
        {
            game.Runtime.Step(Math.Max(seconds, FrameSeconds));
            window.Present(game.Runtime.DrawPromptly);
        };
        game.CloseOffers();

        game.ScrollToEnd();
        game.OpenTab(UISceneMenu.MenuTab.Theme).ScrollToEnd();
        Go(game, WarmUpRounds);
        var floors = Enumerable.Range(0, Changes / ChangesPerRound + 1).Select(round =>
        {
            Go(game, Math.Min(round, 1));
            return InUse(game);
        }).ToList();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        var (before, after) = (Least(floors[..FloorRounds]), Least(floors[^FloorRounds..]));
        var (managed, native) = (after.Managed - before.Managed, after.Native - before.Native);
        var growth = (int)Math.Round((Math.Max(0, managed) + Math.Max(0, native)) / Megabyte);
        return
        [
            new Figure("Peak memory above the bare window's", (peak - bare) / Megabyte, 200, "MiB")
            {
                Detail = $"{peak / Megabyte:0} MiB against {bare / Megabyte:0} MiB",
            },
            new Figure($"Growth over {Changes} scene changes, to the nearest megabyte", growth, 0, "MiB")
            {
                Detail = $"managed {managed / 1000:+0;-0} kB, native {native / 1000:+0;-0} kB",
            },
        ];
    }

    static long BarePeak()
    {
        using var bare = Desk.Bare();
        bare.UntilFirstFrame();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return bare.Process.PeakWorkingSet64;
    }

    static void Go(TestGame game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            game.OpenTheme(Largest.Theme.Id);
            game.EnterRoom(Largest.Room.Id);
            game.ToMenu().VisitHome().Wait(0.1f);
            game.EnterWonder(Largest.Wonder);
            game.ToMenu();
            game.Log.Clear();
        }
    }

    /// <summary>
    /// The bytes alive in the managed heap, and the least alive in the C library's over a second of the menu. Skia, SDL, SQLite
    /// and the driver use the latter, and the driver holds a frame or two of drawing and a cache of compiled shaders in it.
    /// </summary>
    static (long Managed, long Native) InUse(TestGame game)
    {
        var native = long.MaxValue;
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            game.Step();
            var heap = mallinfo2();
            native = Math.Min(native, heap.InUse + heap.Mapped);
        }

        return (GC.GetTotalMemory(forceFullCollection: true), native);
    }

    static (long Managed, long Native) Least(List<(long Managed, long Native)> floors) =>
        (floors.Min(floor => floor.Managed), floors.Min(floor => floor.Native));

    [DllImport("libc")]
    static extern HeapFacts mallinfo2();

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    struct HeapFacts
    {
        [FieldOffset(32)]
        public long Mapped;

        [FieldOffset(56)]
        public long InUse;
    }
}
