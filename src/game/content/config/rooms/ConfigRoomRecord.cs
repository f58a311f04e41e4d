namespace ZEF.Config;

/// <summary>One puzzle room; its id also names the atlas of its layout and picture.</summary>
public sealed class ConfigRoomRecord
{
    List<int>? _allThemesUseInRoom;

    public int Id { get; init; }

    /// <summary>For authors only; players see the term keyed by the id.</summary>
    public string Name { get; init; } = "";

    public int TypeId { get; init; }
    public int ThemeId { get; init; }
    public string ShadowHexColor { get; init; } = "";

    /// <summary>The deco themes whose atlases the room needs, joined by ";".</summary>
    public string AllThemes { get; init; } = "";

    public DifficultyLevelType DifficultyLevel { get; init; }

    /// <summary>The cost of starting the room; 0 or less means the default.</summary>
    public int Energy { get; init; }

    /// <summary>0 or less means the default.</summary>
    public int TimeoutInSec { get; init; }

    public int MinCoinReward { get; init; }
    public int MaxCoinReward { get; init; }
    public float LostCoinPerSecond { get; init; }
    public FillShadowPlayMode PlayMode { get; set; }
    public int DecoEachTurn { get; init; }
    public int ShadowEachTurn { get; init; }

    public IReadOnlyList<int> GetAllThemeUseInRoom() => _allThemesUseInRoom ??= VQUtils.ParseStringToListInt(AllThemes, ';');
}
