namespace ZEF.Config;

/// <summary>How one deco theme opens in the home catalogue.</summary>
public sealed class ConfigHiveThemeUnlockRecord
{
    List<int>? _lstRoomThemeUnlockRequires;

    /// <summary>The deco theme's id.</summary>
    public int Id { get; init; }

    public float DecoPriceFactor { get; init; }

    /// <summary>Whether the catalogue lists it.</summary>
    public bool Enable { get; init; }

    public HiveThemeUnlockType UnlockType { get; init; }

    /// <summary>The room themes to complete, joined by ";".</summary>
    public string UnlockRequire { get; init; } = "";

    public IReadOnlyList<int> ListRoomThemeUnlockRequires =>
        _lstRoomThemeUnlockRequires ??= VQUtils.ParseStringToListInt(UnlockRequire, ';');
}
