/*
 * Runs the benchmarks whose names contain the argument, prints their figures in table order, and
 * sums them up in an exit code: 0 when all meet their targets, 1 on a miss or when no name
 * matches.
 */
using System.CommandLine;

namespace Snugfit.Tools;

/// <summary>The <c>bench</c> command, and the list of benchmarks that it runs.</summary>
public static class BenchCommand
{
    static readonly (string Name, Func<IEnumerable<Figure>> Run)[] Benchmarks =
    [
        ("steady-frame", SteadyFrameBench.Run),
        ("room-build", RoomBuildBench.Run),
        ("home", HomeBench.Run),
        ("idle-bake", IdleBakeBench.Run),
        ("save", SaveBench.Run),
    ];

    public static Command Create()
    {
        var names = string.Join(", ", Benchmarks.Select(benchmark => benchmark.Name));
        var filter = new Argument<string>("name") { Description = $"Part of a benchmark's name: {names}.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Print each performance figure beside its target; fail on a miss.") { filter };
        command.SetAction(line => Run(line.GetRequiredValue(filter)));
        return command;
    }

    static int Run(string filter)
    {
        // Case is ignored: "BAKE" picks only idle-bake, while "e" picks all but room-build.
        var chosen = Array.FindAll(Benchmarks, benchmark => benchmark.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No benchmark has \"{filter}\" in its name.");
            return 1;
        }

        var allMet = true;
        // SelectMany is lazy, so a benchmark starts only once the figures of the one before it are
        // printed.
        foreach (var figure in chosen.SelectMany(benchmark => benchmark.Run()))
        {
            Console.WriteLine(figure);
            // A miss is remembered without ending the loop, so later figures still appear.
            allMet &= figure.IsMet;
        }

        return allMet ? 0 : 1;
    }
}
