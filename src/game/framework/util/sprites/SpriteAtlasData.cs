namespace Orvo.Utils;

/// <summary>One entry of an <see cref="AtlasDatabase"/>: sprites by their names, under the atlas's name.</summary>
public sealed record SpriteAtlasData(string Name, IReadOnlyDictionary<string, Sprite> Atlas);
