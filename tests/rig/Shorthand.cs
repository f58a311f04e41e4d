namespace Snugfit.Tests;

/// <summary>Short names for what tests of every folder read from the current run. Every test file can use them unqualified.</summary>
static class Shorthand
{
    // The message box's buttons.
    public const string Ok = "MessagePopup/txtOk", Yes = "MessagePopup/txtYes", No = "MessagePopup/txtNo";

    /// <summary>What the back key asks in the menu.</summary>
    public const string QuitQuestion = "Do you want to quit the game?";

    public static PlayerDatabase Player => PlayerDatabase.Instance;
    public static PlayerProperty Purse => Player.Properties;
    public static int Coins => Purse.Coin;

    public static IReadOnlyList<ConfigRoomTypeRecord> Types => ConfigManager.ConfigRoomType.Records;
    public static ConfigRoomThemeRecord FirstTheme => ConfigManager.ConfigRoomTheme.Records[0];
    public static ConfigRoomRecord FirstRoom => RoomsOf(Types[0])[0];

    public static IReadOnlyList<ConfigRoomRecord> RoomsOf(ConfigRoomTypeRecord type) => ConfigManager.ConfigRoom.GetListByTypeId(type.Id)!;

    public static IReadOnlyList<ConfigRoomRecord> RoomsOf(ConfigRoomThemeRecord theme) =>
        ConfigManager.ConfigRoom.GetListByThemeId(theme.Id)!;

    public static int CoinsIn(string items) => ZEFItemUtils.ParseStringToListItem(items)!.Single(item => item.Type == ItemType.Coin).Count;

    public static string Term(string name, params object[] arguments) => LocalizationManager.GetString(name, args: arguments);

    /// <summary>Fills with the scenes that a change is begun to, from now on.</summary>
    public static List<string> WatchSceneChanges()
    {
        var scenes = new List<string>();
        PomeliSceneManager.Instance.OnChangeSceneEvent.Listen(null, (scene, phase) =>
        {
            if (phase == LoadState.Reset)
                scenes.Add(scene);
        });
        return scenes;
    }
}
