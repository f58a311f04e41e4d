namespace Snugfit.Tools;

/// <summary>Places in the working copy that the running tool was built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>What people write: tables, rooms, terms, fonts.</summary>
    public static string Assets => Path.Combine(Root, "assets");

    public static string Artifacts => Path.Combine(Root, "artifacts");

    /// <summary>What the baker makes and the game reads.</summary>
    public static string Content => Path.Combine(Artifacts, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Snugfit.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"{AppContext.BaseDirectory} is not inside a Snugfit working copy.");
    }
}
