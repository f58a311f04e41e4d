namespace Snugfit.Tools.Bench;

/// <summary>Runs each benchmark in a fresh process, so that it meets the game as cold as a player does, on a display of its own.</summary>
static class Program
{
    const string OneBenchmark = "--run";

    /// <summary>Each is handed a data folder that holds the <see cref="Veteran"/>'s saves.</summary>
    static (string Name, Func<string, IEnumerable<Figure>> Run)[] Benchmarks =>
    [
        ("launch", LaunchBench.Run),
        ("drag", DragBench.Run),
        ("allocation", AllocationBench.Run),
        ("longest-frame", LongestFrameBench.Run),
        ("open-wonder", OpenBench.Wonder),
        ("open-map", OpenBench.Map),
        ("open-home", OpenBench.Home),
        ("memory", MemoryBench.Run),
        ("minimised", MinimisedBench.Run),
        ("steady-frame", _ => SteadyFrameBench.Run()),
        ("room-build", _ => RoomBuildBench.Run()),
        ("save", _ => SaveBench.Run()),
        ("bake", _ => BakeBench.Run()),
    ];

    static int Main(string[] arguments) => arguments switch
    {
        [BareWindow.Argument] => BareWindow.Run(),
        [OneBenchmark, var name, var dataFolder] => RunHere(name, dataFolder),
        _ => RunAll(arguments.FirstOrDefault() ?? ""),
    };

    static int RunAll(string filter)
    {
        var names = Array.ConvertAll(Benchmarks, benchmark => benchmark.Name);
        var chosen = Array.FindAll(names, name => name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Length > 0)
            return chosen.Max(RunApart);
        Console.Error.WriteLine($"No benchmark has \"{filter}\" in its name: {string.Join(", ", names)}.");
        return 1;
    }

    static int RunApart(string name)
    {
        using var data = new TemporaryFolder();
        Veteran.Save(data.Path);
        using var display = Desk.NewDisplay();
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [OneBenchmark, name, data.Path])
        {
            Environment = { ["DISPLAY"] = display.Name },
        })!;
        child.WaitForExit();
        return child.ExitCode == 0 ? 0 : 1;
    }

    static int RunHere(string name, string dataFolder)
    {
        // As the game's launcher does, before the window's driver starts its threads.
        ProcessTuning.Apply(dataFolder);
        var figures = Benchmarks.Single(benchmark => benchmark.Name == name).Run(dataFolder).ToList();
        figures.ForEach(Console.WriteLine);
        return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
    }
}
