/*
 * Publishes the benchmark program for Linux on this machine's architecture, then runs it with the
 * filter as its one argument. A failed publish ends the command with 1 before anything runs;
 * otherwise the program's own exit code is passed on.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Snugfit.Tools;

/// <summary>The <c>bench</c> command: builds <c>tools/bench</c> and the game in it just as a package is built, and runs it.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var filter = new Argument<string>("name") { Description = "Part of a benchmark's name.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Print each performance figure beside its target; fail on a miss. Needs Xvfb.") { filter };
        command.SetAction(line => Run(line.GetRequiredValue(filter)));
        return command;
    }

    static int Run(string filter)
    {
        var folder = Path.Combine(Repository.Artifacts, "bench");
        // X64 becomes linux-x64, since runtime identifiers are lower case.
        if (!Publisher.Publish("tools/bench", $"linux-{RuntimeInformation.OSArchitecture}".ToLowerInvariant(), folder))
            return 1;
        using var bench = Process.Start(Path.Combine(folder, "Snugfit.Bench"), [filter]);
        bench.WaitForExit();
        return bench.ExitCode;
    }
}
