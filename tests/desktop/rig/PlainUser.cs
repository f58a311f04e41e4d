using System.Diagnostics;

namespace Snugfit.Tests;

/// <summary>
/// Runs the game as a player who is not the system's administrator: as such where the tests run so, and where they run as root, as
/// nobody.
/// </summary>
static class PlainUser
{
    const string Nobody = "65534";

    /// <summary>Whether a run as the tests' own user is one as a plain user too.</summary>
    public static bool IsSelf => !Environment.IsPrivilegedProcess;

    public static bool CanRun => IsSelf || File.Exists("/usr/bin/setpriv");

    /// <summary>As the tests' own user, then as a plain user where that is another.</summary>
    public static bool[] Seats => IsSelf || !CanRun ? [false] : [false, true];

    public static ProcessStartInfo Run(ProcessStartInfo program)
    {
        if (IsSelf)
            return program;
        var seat = new ProcessStartInfo("setpriv", ["--reuid=" + Nobody, "--regid=" + Nobody, "--clear-groups", program.FileName])
        {
            RedirectStandardOutput = program.RedirectStandardOutput,
        };
        foreach (var argument in program.ArgumentList)
            seat.ArgumentList.Add(argument);
        return seat;
    }

    /// <summary>Gives the plain user the folder and all in it, and a way to it through the temporary folders above it.</summary>
    public static void Own(string folder)
    {
        if (IsSelf || OperatingSystem.IsWindows())
            return;
        for (var above = Directory.GetParent(folder); above != null && above.FullName != Path.GetTempPath().TrimEnd('/'); above = above.Parent)
            above.UnixFileMode |= UnixFileMode.OtherExecute;
        using var chown = Process.Start("chown", ["-R", $"{Nobody}:{Nobody}", folder])!;
        chown.WaitForExit();
        Assert.Equal(0, chown.ExitCode);
    }
}
