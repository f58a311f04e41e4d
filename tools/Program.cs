/*
 * Adds each subcommand to one root command, then parses the arguments and runs the match, whose
 * result becomes the exit code; a new command must be added here to be reachable.
 */
using System.CommandLine;

namespace Snugfit.Tools;

/// <summary>The developer commands behind <c>./dev</c>.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Snugfit's developer commands.");
        root.Add(BackendCommand.Create());
        root.Add(BakeCommand.Create());
        root.Add(BenchCommand.Create());
        root.Add(CheckCommand.Create());
        root.Add(MonkeyCommand.Create());
        root.Add(PackageCommand.Create());
        root.Add(SheetCommand.Create());
        root.Add(ShotsCommand.Create());
        return root.Parse(args).Invoke();
    }
}
