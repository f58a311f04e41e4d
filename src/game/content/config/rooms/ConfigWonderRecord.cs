namespace ZEF.Config;

/// <summary>One wonder; its id also names the atlas of its layout and picture.</summary>
public sealed class ConfigWonderRecord
{
    List<int>? _allThemes;

    public int Id { get; init; }

    /// <summary>For authors only; players see the term keyed by the id.</summary>
    public string Name { get; init; } = "";

    /// <summary>What inspired the wonder, as shown on its card.</summary>
    public string InsprieName { get; init; } = "";

    public MainColorType MainColor { get; init; }
    public string ShadowHexColor { get; init; } = "";

    /// <summary>The deco themes whose atlases the wonder needs, joined by ";".</summary>
    public string AllThemes { get; init; } = "";

    /// <summary>The seconds within which a turn pays by speed; a slower one pays <see cref="MinCoin"/>.</summary>
    public int TurnTime { get; init; }

    public int MinCoin { get; init; }
    public int MaxCoin { get; init; }
    public int SubCoinPerSecond { get; init; }

    /// <summary>An item list.</summary>
    public string RewardCompleted { get; init; } = "";

    public IReadOnlyList<int> GetAllThemes() => _allThemes ??= VQUtils.ParseStringToListInt(AllThemes, ';');
}
