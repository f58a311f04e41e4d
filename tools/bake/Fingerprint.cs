using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Snugfit.Tools;

/// <summary>Short hashes that serve as the keys of baked things.</summary>
public static class Fingerprint
{
    static readonly ConcurrentDictionary<string, string> SourceFolders = new();

    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Of(params IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', texts)));

    /// <summary>
    /// The hash of the C# files in a folder of <c>tools/</c>, such as "art/render". It reads the copies embedded at compile
    /// time, so that a tool older than its sources cannot file its results under their key.
    /// </summary>
    public static string OfSources(string folder) => SourceFolders.GetOrAdd(folder, _ =>
    {
        var assembly = typeof(Fingerprint).Assembly;
        var files = assembly.GetManifestResourceNames()
            .Where(name => name.Replace('\\', '/').StartsWith($"sources/{folder}/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
        if (files.Count == 0)
            throw new ArgumentException($"There are no sources in tools/{folder}.", nameof(folder));
        return Of(files.Select(name => new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd()));
    });
}
