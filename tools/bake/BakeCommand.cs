using System.CommandLine;
using System.Diagnostics;

namespace Snugfit.Tools;

/// <summary>The <c>bake</c> command, and the list of jobs that make the game's content.</summary>
public static class BakeCommand
{
    /// <summary>A job may read what earlier stages have put in the content folder. An atlas belongs to one stage.</summary>
    public static IReadOnlyList<Action<BakePlan>[]> Stages { get; } =
    [
        [
            AssetsJob.Plan,
            SoundJob.Plan,
            PiecesJob.Plan,
            SilhouettesJob.Plan,
            IconsJob.Plan,
            RoomsJob.PlanTables,
        ],
        [
            RoomsJob.PlanAtlases,
            ThemeMapsJob.Plan,
            TitleJob.Plan,
        ],
    ];

    public static Command Create()
    {
        var into = new Option<string>("--into") { HelpName = "DIR", Description = "Bake into DIR/content instead." };
        var command = new Command("bake", "Bake what has changed into artifacts/content.") { into };
        command.SetAction(line => Run(line.GetValue(into) is { } folder ? Path.Combine(folder, "content") : Repository.Content));
        return command;
    }

    static int Run(string content)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            var written = new Baker(content, BakeCache.Default).Bake(Stages, Inputs());
            Console.WriteLine(
                written == 0 ? "The content is up to date." : $"Baked {written} files in {clock.Elapsed.TotalSeconds:0.0} s.");
            return 0;
        }
        catch (Exception failure) when (failure.GetBaseException() is InvalidDataException mistake)
        {
            // In this form MSBuild reports each line as an error.
            foreach (var line in mistake.Message.Split('\n'))
                Console.Error.WriteLine($"bake: error: {line}");
            return 1;
        }
    }

    static string Inputs() => Fingerprint.Of(
        Directory.GetFiles(Repository.Assets, "*", SearchOption.AllDirectories)
            .Concat(Directory.GetFiles(AppContext.BaseDirectory, "Snugfit.*.dll"))
            .Order(StringComparer.Ordinal)
            .Select(file => file + Fingerprint.Of(File.ReadAllBytes(file))));
}
