namespace ZEF.Config;

/// <summary>One set of rooms that share a map; its id also names the atlas of that map and its picture.</summary>
public sealed class ConfigRoomThemeRecord
{
    List<int>? _allDecoThemesUsed;

    public int Id { get; init; }

    /// <summary>For authors only; players see the term keyed by the id.</summary>
    public string Name { get; init; } = "";

    /// <summary>An item list.</summary>
    public string CompletedReward { get; init; } = "";

    public RoomThemeStickerType StickerType { get; init; }
    public MainColorType MainColor { get; init; }

    /// <summary>The deco themes whose atlases the map needs, joined by ";".</summary>
    public string AllThemes { get; init; } = "";

    public IReadOnlyList<int> GetAllDecoThemeUsed() => _allDecoThemesUsed ??= VQUtils.ParseStringToListInt(AllThemes, ';');
}
