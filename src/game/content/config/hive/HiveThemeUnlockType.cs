namespace ZEF.Config;

/// <summary>How a deco theme opens in the home catalogue: from the start, by completing room themes, or not yet.</summary>
public enum HiveThemeUnlockType
{
    None,
    RoomTheme,
    Event,
    ComingSoon,
}
