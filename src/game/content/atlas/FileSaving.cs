using System.Text;

namespace Pomeli.ResourceManager;

/// <summary>Writes and reads whole text files.</summary>
public static class FileSaving
{
    /// <summary>Writes UTF-16 with a byte-order mark.</summary>
    public static void Save(string path, string txt) => File.WriteAllText(path, txt, Encoding.Unicode);

    /// <summary>Null when there is no such file. One without a byte-order mark is read as UTF-8.</summary>
    public static string? Load(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
}
