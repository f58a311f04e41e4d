namespace Pomeli.ResourceManager;

/// <summary>Loads atlases from the packed files of the content folder. Loads of one name that overlap share one read.</summary>
public sealed class LoadStreamingAssetKit(Dictionary<string, PomeliAtlas?> allAtlas)
{
    // A request stays here after it has finished, so that its file can be released later.
    readonly Dictionary<string, Task<OpenedAtlas?>> _pendingFileRequests = [];

    /// <summary>Null when the file is missing or damaged; that answer is cached like any other.</summary>
    public async Task<PomeliAtlas?> LoadAtlasAsync(string bundleName)
    {
        if (allAtlas.TryGetValue(bundleName, out var cached))
            return cached;

        var opened = await Request(bundleName);
        if (opened == null)
            Log.Error("Error At " + bundleName);
        return allAtlas[bundleName] = opened?.Atlas;
    }

    /// <summary>
    /// For a caller that advances it once a frame; its last value is the atlas or null. It logs no failure, and
    /// what it loads lives for as long as somebody refers to it.
    /// </summary>
    public IEnumerator<object?> LoadAtlasStepwise(string bundleName)
    {
        if (!allAtlas.TryGetValue(bundleName, out var atlas))
        {
            var request = Request(bundleName);
            while (!request.IsCompleted)
                yield return null;
            allAtlas[bundleName] = atlas = request.Result?.Atlas;
            _pendingFileRequests.Remove(bundleName);
        }

        yield return atlas;
    }

    /// <summary>Releases one atlas's file, after which its sprites draw nothing.</summary>
    public void Clear(string name)
    {
        if (_pendingFileRequests.Remove(name, out var request) && request.IsCompletedSuccessfully)
            request.Result?.File.Dispose();
    }

    public void ClearAll()
    {
        foreach (var name in _pendingFileRequests.Keys.ToList())
            Clear(name);
    }

    Task<OpenedAtlas?> Request(string bundleName)
    {
        if (!_pendingFileRequests.TryGetValue(bundleName, out var request))
        {
            var path = ContentFiles.PathOf(AtlasFile.FileOf(bundleName));
            _pendingFileRequests[bundleName] = request = Runtime.Current.Worker.Run(() => path == null ? null : Open(path));
        }

        return request;
    }

    static OpenedAtlas? Open(string path)
    {
        try
        {
            var file = AtlasFile.Open(path);
            return new OpenedAtlas(file, PomeliAtlas.From(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    sealed record OpenedAtlas(AtlasFile File, PomeliAtlas Atlas);
}
