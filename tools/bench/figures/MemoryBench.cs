using System.Runtime.InteropServices;

namespace Snugfit.Tools.Bench;

/// <summary>The game in a real window, going round and round its largest scenes. Without a graphics card, textures count too.</summary>
static class MemoryBench
{
    const int ChangesPerRound = 5, Changes = 100, WarmUpRounds = 4;

    /// <summary>Every frame takes this long on the run's clock, to get through the fades sooner.</summary>
    const float FrameSeconds = 0.05f;

    const double Megabyte = 1e6;

    public static IEnumerable<Figure> Run(string dataFolder)
    {
        var bare = BarePeak();
        using var window = new GameWindow(Desk.Size);
        using var game = Veteran.Launch(dataFolder);
        game.RunFrame = seconds =>
        {
            game.Runtime.Step(Math.Max(seconds, FrameSeconds));
            window.Present(game.Runtime.DrawPromptly);
        };
        game.CloseOffers();

        game.ScrollToEnd();
        game.OpenTab(UISceneMenu.MenuTab.Theme).ScrollToEnd();
        Go(game, WarmUpRounds);
        var before = InUse();
        Go(game, Changes / ChangesPerRound);
        var (peak, after) = (Process.GetCurrentProcess().PeakWorkingSet64, InUse());
        var (managed, native) = (after.Managed - before.Managed, after.Native - before.Native);
        var growth = (int)Math.Round((Math.Max(0, managed) + Math.Max(0, native)) / Megabyte);
        return
        [
            new Figure("Peak memory above the bare window's", (peak - bare) / Megabyte, 200, "MB")
            {
                Detail = $"{peak / Megabyte:0} MB against {bare / Megabyte:0} MB",
            },
            new Figure($"Growth over {Changes} scene changes, to the nearest megabyte", growth, 0, "MB")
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

    /// <summary>The bytes alive in the managed heap and in the C library's, which Skia, SDL, SQLite and the driver use.</summary>
    static (long Managed, long Native) InUse()
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        var native = mallinfo2();
        return (managed, native.InUse + native.Mapped);
    }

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
