using System.Diagnostics;

namespace Snugfit.Tools;

/// <summary>Builds a program as players get it: with its own runtime, and compiled ahead of time.</summary>
static class Publisher
{
    /// <summary>A folder of its own, so as not to overwrite the running tools.</summary>
    static string BuildFolder => Path.Combine(Repository.Artifacts, "package", "build");

    /// <param name="project">Its folder in the working copy.</param>
    /// <returns>False when the build fails, which has then said why.</returns>
    public static bool Publish(string project, string system, string folder)
    {
        ForgetNativeCode();
        using var dotnet = Process.Start("dotnet",
        [
            "publish", Path.Combine(Repository.Root, project), "-c", "Release", "-r", system, "--self-contained", "-o", folder,
            "--artifacts-path", BuildFolder, "-v", "quiet",
            "-p:SkipBake=true", "-p:PublishReadyToRun=true", "-p:DebugType=none",

            // The runtime ships with it, so its generic code can be compiled for our types too.
            "-p:PublishReadyToRunCrossgen2ExtraArgs=--inputbubble",
        ]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0;
    }

    /// <summary>Each assembly's native code holds parts of the others, so none may be kept from an earlier build.</summary>
    static void ForgetNativeCode()
    {
        foreach (var folder in Directory.CreateDirectory(BuildFolder).GetDirectories("R2R", SearchOption.AllDirectories))
            folder.Delete(recursive: true);
    }
}
