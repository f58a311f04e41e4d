namespace Snugfit.Tools;

/// <summary>What one stage of the bake is to make; jobs add to it, and the baker makes only what has changed.</summary>
public sealed class BakePlan(string contentFolder)
{
    readonly Dictionary<string, BakeOutput> _outputs = [];
    readonly Dictionary<string, AtlasPlan> _atlases = [];

    /// <summary>Where the files of the earlier stages are.</summary>
    public string ContentFolder => contentFolder;

    /// <summary>The atlas of that name. Several jobs of one stage may add to the same atlas.</summary>
    public AtlasPlan Atlas(string name) => _atlases.TryGetValue(name, out var atlas) ? atlas : _atlases[name] = new AtlasPlan(name);

    /// <summary>Adds a file at a path relative to the content folder. The key must change whenever its bytes would.</summary>
    public void AddFile(string path, string key, Func<byte[]> make) =>
        _outputs.Add(path, new BakeOutput(path, Fingerprint.Of(path, key), [], _ => make()));

    public void CopyFile(string source, string path)
    {
        var bytes = File.ReadAllBytes(source);
        AddFile(path, Fingerprint.Of(bytes), () => bytes);
    }

    internal IEnumerable<BakeOutput> Outputs() => _outputs.Values.Concat(_atlases.Values.Select(atlas => atlas.ToOutput()));
}
