using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Game;

/// <summary>The rule by which deco themes open in the home's catalogue.</summary>
public static class HiveUtils
{
    public static FilterResult FilterDecoTheme(int decoThemeId) => ConfigManager.ConfigHiveThemeUnlock.GetThemeById(decoThemeId) switch
    {
        null or { UnlockType: HiveThemeUnlockType.Event } => FilterResult.Disable,
        { UnlockType: HiveThemeUnlockType.ComingSoon } => FilterResult.Lock,
        { UnlockType: HiveThemeUnlockType.RoomTheme } theme when !theme.ListRoomThemeUnlockRequires.All(IsCompleted) => FilterResult.Lock,
        _ => FilterResult.Enable,
    };

    /// <summary>Tells the player which room theme opens a deco theme; nothing for one that opens in another way.</summary>
    public static void ShowRequirement(ConfigHiveThemeUnlockRecord? theme)
    {
        if (theme is not { UnlockType: HiveThemeUnlockType.RoomTheme, ListRoomThemeUnlockRequires: [var first, ..] })
            return;
        var name = LocalizationManager.GetString($"{first}", LocalizationCategory.ConfigRoomThemeName);
        UIManager.ShowMessage("", LocalizationManager.GetString("txtUnlockThemeWarning", LocalizationCategory.SceneMenu, name));
    }

    static bool IsCompleted(int roomThemeId) =>
        PlayerDatabase.Instance.Room.GetStatusOfRoomTheme(roomThemeId) is RoomThemeStatus.Completed or RoomThemeStatus.GotReward;
}
