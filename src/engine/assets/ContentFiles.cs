namespace Snugfit.Engine;

/// <summary>Finds files by names that may come from tables, saves or servers.</summary>
public static class ContentFiles
{
    /// <summary>The full path of a file of the baked content, or null for a name that would lead outside it.</summary>
    public static string? PathOf(string name) => Within(Runtime.Current.Options.ContentFolder, name);

    /// <summary>The full path of <paramref name="name"/> under a folder, or null for a name that would lead outside it.</summary>
    public static string? Within(string folder, string name)
    {
        if (name.Contains('\0') || Path.IsPathRooted(name) || name.Split('/', '\\').Contains(".."))
            return null;
        return Path.GetFullPath(Path.Combine(folder, name));
    }
}
