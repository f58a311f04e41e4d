namespace Orvo.Utils;

/// <summary>Finds sprites in the atlases that a scene brings with it.</summary>
public sealed class ResourceManager : ManualSingletonMono<ResourceManager>
{
    public required AtlasDatabase AtlasDatabase { get; init; }

    /// <summary>Looks in the first atlas of that name. What is missing is logged and gives null.</summary>
    public Sprite? GetSpriteByName(string atlasName, string spriteName)
    {
        if (AtlasDatabase.Database.Find(data => data.Name == atlasName) is not { } entry)
        {
            Log.Error($"Cannot find atlas {atlasName}");
            return null;
        }

        if (!entry.Atlas.TryGetValue(spriteName, out var sprite))
            Log.Error($"Cannot find sprite {spriteName} in atlas {atlasName}");
        return sprite;
    }
}
