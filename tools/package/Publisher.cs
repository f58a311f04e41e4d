using System.Diagnostics;

namespace Snugfit.Tools;

/// <summary>Builds a program as players get it: with its own runtime, and compiled ahead of time.</summary>
static class Publisher
{
    /// <param name="project">Its folder in the working copy.</param>
    /// <returns>False when the build fails, which has then said why.</returns>
    public static bool Publish(string project, string system, string folder)
    {
        // It builds in a folder of its own, so as not to overwrite the running tools.
        using var dotnet = Process.Start("dotnet",
        [
            "publish", Path.Combine(Repository.Root, project), "-c", "Release", "-r", system, "--self-contained", "-o", folder,
            "--artifacts-path", Path.Combine(Repository.Artifacts, "package", "build"), "-v", "quiet",
            "-p:SkipBake=true", "-p:PublishReadyToRun=true", "-p:DebugType=none",

            // The runtime ships with it, so its generic code can be compiled for our types too.
            "-p:PublishReadyToRunCrossgen2ExtraArgs=--inputbubble",
        ]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0;
    }
}
