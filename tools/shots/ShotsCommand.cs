/*
 * Runs the tours as a command that can also serve as a check. Run refuses unknown names, pairs
 * each chosen tour with each allowed language and walks the pairs in parallel. The faults that the
 * photographers noted go to the error stream, and a single one makes the exit code 1.
 */
using System.CommandLine;

namespace Snugfit.Tools;

/// <summary>The <c>shots</c> command: a picture of every screen in every language.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("tours") { Description = $"Any of: {string.Join(", ", Tour.All.Select(tour => tour.Name))}." };
        var command = new Command("shots", "Draw every screen, in both languages, to artifacts/shots.") { names };
        command.SetAction(parsed => Run(parsed.GetValue(names) ?? []));
        return command;
    }

    static int Run(string[] names)
    {
        // Names must match exactly, case included. One unknown name stops the run before a tour
        // starts.
        if (names.Except(Tour.All.Select(tour => tour.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no tour {unknown}. There are: {string.Join(", ", Tour.All.Select(tour => tour.Name))}");
            return 1;
        }

        var folder = Path.Combine(Repository.Artifacts, "shots");
        var faults = Tour.All.Where(tour => names is [] || names.Contains(tour.Name))
            .SelectMany(_ => ZEFDefine.LstAllowedLanguages, (tour, language) => (tour, language))
            .AsParallel()
            .SelectMany(trip =>
            {
                // One photographer for each pair, since Faults is a plain list that threads must
                // not share.
                var photographer = new Photographer(trip.language, folder);
                trip.tour.Walk(photographer);
                return photographer.Faults;
            })
            .ToList();

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"The pictures are in {folder}");
        return faults.Count == 0 ? 0 : 1;
    }
}
