namespace Snugfit.Desktop;

/// <summary>
/// Finds the baked content: beside a packaged program, or in the <c>artifacts</c> folder that a working copy builds into.
/// </summary>
static class ContentFolder
{
    /// <summary>Null where there is none.</summary>
    public static string? Find()
    {
        var home = new DirectoryInfo(AppContext.BaseDirectory);
        var beside = Path.Combine(home.FullName, "content");
        if (Directory.Exists(beside))
            return beside;

        for (var folder = home; folder != null; folder = folder.Parent)
        {
            var baked = Path.Combine(folder.FullName, "content");
            if (folder.Name == "artifacts" && Directory.Exists(baked))
                return baked;
        }

        return null;
    }

    /// <summary>
    /// A run goes on without any one picture or sound that cannot be read, but a folder of them that cannot be opened leaves it no
    /// pictures or words at all.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">A folder of the content cannot be opened.</exception>
    public static string CanBeRead(string content)
    {
        foreach (var folder in Directory.EnumerateDirectories(content, "*", SearchOption.AllDirectories).Prepend(content))
            Directory.EnumerateFileSystemEntries(folder).Any();
        return content;
    }

    public static LaunchException Missing() => new(
        $"Snugfit's content is missing from {Path.Combine(AppContext.BaseDirectory, "content")}. Unpack the whole archive, or in a working copy run ./dev bake.");
}
