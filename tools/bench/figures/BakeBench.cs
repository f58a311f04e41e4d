/*
 * Times the tools' `bake` command as a child process, so each time covers a whole run from process
 * start to exit. The order of the steps matters: the first run fills the folder and the cache in
 * it, which the later runs then find already baked.
 */
namespace Snugfit.Tools.Bench;

/// <summary>Whole runs of the bake command, start-up included: from nothing with an empty cache, and then with nothing changed.</summary>
static class BakeBench
{
    public static IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        var fromNothing = Measure.Milliseconds(() => Bake(folder.Path));
        var files = new DirectoryInfo(Path.Combine(folder.Path, "content")).GetFiles("*", SearchOption.AllDirectories);
        return
        [
            new Figure("Bake from nothing", fromNothing / 1000, 60, "s") { Detail = $"on {Environment.ProcessorCount} cores" },
            new Figure("Baked content", files.Sum(file => file.Length) / 1e6, 60, "MB"),
            new Figure("Bake with nothing changed", Measure.BestOf(3, () => Bake(folder.Path))[0], 1000, "ms"),
        ];
    }

    static void Bake(string folder)
    {
        var tools = Path.Combine(Repository.Artifacts, "bin", "Snugfit.Tools", "release", "Snugfit.Tools.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [tools, "bake", "--into", folder])
        {
            RedirectStandardOutput = true,
            Environment = { ["SNUGFIT_BAKE_CACHE"] = Path.Combine(folder, "cache") },
        })!;
        // The redirected output must be read to its end before the wait. Left unread, it could
        // fill the pipe, and the child would block on writing while this thread waited for it.
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException("The bake failed.");
    }
}
