namespace Pomeli.ResourceManager;

/// <summary>Loads atlases, sprites, texts and templates from the built-in resources, by path.</summary>
public sealed class LoadResourceKit(Dictionary<string, PomeliAtlas?> allAtlas, Dictionary<string, Dictionary<string, Sprite>> allSprites)
{
    readonly PendingLoads _isLoadingAtlasFromResource = new();

    public static string? LoadText(string path) => BuiltInResources.Load<string>(path);

    public static T? LoadTemplate<T>(string path) where T : class => BuiltInResources.Load<T>(path);

    /// <summary>Caches what it finds under <paramref name="key"/>, and a miss too.</summary>
    public PomeliAtlas? LoadAtlas(string path, string key)
    {
        if (!allAtlas.TryGetValue(key, out var atlas))
        {
            allAtlas[key] = atlas = BuiltInResources.Load<PomeliAtlas>(path);
            atlas?.Setup();
        }

        return atlas;
    }

    /// <summary>Caches what it finds, but not a miss. Fails when the path holds another kind of thing.</summary>
    public Task<PomeliAtlas?> LoadAtlasAsync(string path, string key) =>
        allAtlas.TryGetValue(key, out var cached) ? Task.FromResult(cached) : _isLoadingAtlasFromResource.Join(key, () => Load(path, key));

    /// <summary>For a caller that advances it once a frame; its last value is the atlas or null.</summary>
    public IEnumerator<object?> LoadAtlasStepwise(string path, string key) => PendingLoads.Stepwise(() => LoadAtlasAsync(path, key));

    /// <summary>One of the sprites at a path, which is read only the first time that <paramref name="texture"/> is asked for.</summary>
    public Sprite? LoadSprite(string path, string texture, string spriteName)
    {
        if (!allSprites.TryGetValue(texture, out var sprites))
        {
            allSprites[texture] = sprites = [];
            var stored = BuiltInResources.Load<object>(path);
            foreach (var sprite in stored is Sprite single ? [single] : stored as IEnumerable<Sprite> ?? [])
                sprites[sprite.Name] = sprite;
        }

        return sprites.GetValueOrDefault(spriteName);
    }

    async Task<PomeliAtlas?> Load(string path, string key)
    {
        Log.Warning("load resource " + path);
        await Time.Delay(Wait.NextFrame);
        if (BuiltInResources.Load<object>(path) is not { } stored)
            return null;

        var atlas = stored as PomeliAtlas ?? throw new InvalidCastException($"The resource {path} is no atlas.");
        atlas.Setup();
        return allAtlas[key] = atlas;
    }
}
