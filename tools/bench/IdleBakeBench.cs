using System.Diagnostics;

namespace Snugfit.Tools;

/// <summary>What every build pays for the bake when nothing has changed: a whole run of the command, start-up included.</summary>
public static class IdleBakeBench
{
    public static IEnumerable<Figure> Run() => [new Figure("Bake with nothing changed", Measure.BestOf(3, Bake)[0], 1000, "ms")];

    static void Bake()
    {
        var command = new ProcessStartInfo("dotnet", [typeof(BakeCommand).Assembly.Location, "bake"]) { RedirectStandardOutput = true };
        using var process = Process.Start(command)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException("The bake failed.");
    }
}
