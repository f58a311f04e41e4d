/*
 * Publishes the desktop program for each chosen system into a temporary folder, and packs that
 * into one archive per system. The temporary folder is disposed of when its system is done,
 * whether or not the build worked.
 */
using System.CommandLine;
using System.Formats.Tar;
using System.IO.Compression;

namespace Snugfit.Tools;

/// <summary>The <c>package</c> command: archives of the game that need nothing installed.</summary>
public static class PackageCommand
{
    static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    static string Output => Path.Combine(Repository.Artifacts, "package");

    public static Command Create()
    {
        var systems = new Argument<string[]>("system") { Description = "Which to make.", DefaultValueFactory = _ => Systems };
        systems.AcceptOnlyFromAmong(Systems);
        var command = new Command("package", "Make self-contained archives of the game in artifacts/package.") { systems };
        // The first system that fails ends the run with 1, and those after it are not built.
        command.SetAction(line => line.GetRequiredValue(systems).All(Package) ? 0 : 1);
        return command;
    }

    static bool Package(string system)
    {
        using var staging = new TemporaryFolder();
        var name = $"snugfit-{typeof(PackageCommand).Assembly.GetName().Version!.ToString(3)}-{system}";
        var folder = Path.Combine(staging.Path, name);
        if (!Publisher.Publish("src/desktop", system, folder))
            return false;

        var isWindows = system.StartsWith("win", StringComparison.Ordinal);
        // A tar archive keeps Unix file modes, among them the executable bit that the program
        // needs to start.
        var path = Path.Combine(Directory.CreateDirectory(Output).FullName, name + (isWindows ? ".zip" : ".tar.gz"));
        using (var archive = File.Create(path))
        {
            if (isWindows)
            {
                ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
            }
            else
            {
                using var compressed = new GZipStream(archive, CompressionLevel.Optimal);
                TarFile.CreateFromDirectory(folder, compressed, includeBaseDirectory: true);
            }
        }

        // The archive is closed by now, so its length is final. The shift divides by 1,048,576 and
        // rounds down: 50,000,000 bytes print as 47 MB.
        Console.WriteLine($"{path} ({new FileInfo(path).Length >> 20} MB)");
        return true;
    }
}
