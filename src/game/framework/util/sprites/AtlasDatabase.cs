namespace Orvo.Utils;

/// <summary>The atlases that a <see cref="ResourceManager"/> looks in.</summary>
public sealed class AtlasDatabase
{
    public List<SpriteAtlasData> Database { get; private set; } = [];

    public void Reset() => Database = [];
}
