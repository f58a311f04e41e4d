namespace Pomeli.ResourceManager;

/// <summary>Loads atlases from packed files on a server. All kits of a run share the server, its manifest and the downloads.</summary>
public sealed class LoadCloudKit(Dictionary<string, PomeliAtlas?> allAtlas)
{
    static Cloud Shared => Runtime.Current.Get<Cloud>();

    /// <summary>A routine that names the server and reads its manifest. A manifest that cannot be read lists nothing.</summary>
    public IEnumerator<Wait> SetupCloud(string server)
    {
        var manifest = (Shared.Downloader = new BundleDownloader(server)).ReadManifest();
        yield return Wait.Until(() => manifest.IsCompleted);
        if (manifest.IsCompletedSuccessfully)
            Shared.Bundles.UnionWith(manifest.Result);
    }

    /// <summary>Whether the manifest lists exactly this name.</summary>
    public bool IsCloudBundle(string bundleName) => Shared.Bundles.Contains(bundleName);

    /// <summary>Asks for the file whether or not the manifest lists it. A download that fails caches nothing, and fails the task.</summary>
    public Task<PomeliAtlas?> LoadAtlasAsync(string bundleName) => allAtlas.TryGetValue(bundleName, out var cached)
        ? Task.FromResult(cached)
        : Shared.Downloading.Join(bundleName, () => Load(bundleName));

    /// <summary>For a caller that advances it once a frame; its last value is the atlas.</summary>
    public IEnumerator<object?> LoadAtlasStepwise(string bundleName) => PendingLoads.Stepwise(() => LoadAtlasAsync(bundleName));

    async Task<PomeliAtlas?> Load(string bundleName)
    {
        var downloader = Shared.Downloader ?? throw new InvalidOperationException($"{nameof(SetupCloud)} has not run.");
        return allAtlas[bundleName] = PomeliAtlas.From(await downloader.Download(bundleName + ".bundle"));
    }

    sealed class Cloud
    {
        public BundleDownloader? Downloader { get; set; }
        public HashSet<string> Bundles { get; } = [];
        public PendingLoads Downloading { get; } = new();
    }
}
