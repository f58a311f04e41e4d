namespace Snugfit.Tests;

/// <summary>What the menu's tests read from the tables, the player's data and the screen.</summary>
static class MenuFixture
{
    public static PlayerDatabase Player => PlayerDatabase.Instance;
    public static IReadOnlyList<ConfigRoomTypeRecord> Types => ConfigManager.ConfigRoomType.Records;
    public static ConfigRoomThemeRecord FirstTheme => ConfigManager.ConfigRoomTheme.Records[0];
    public static ConfigRoomRecord FirstRoom => RoomsOf(Types[0])[0];

    public static IReadOnlyList<ConfigRoomRecord> RoomsOf(ConfigRoomTypeRecord type) => ConfigManager.ConfigRoom.GetListByTypeId(type.Id)!;

    public static IReadOnlyList<ConfigRoomRecord> RoomsOf(ConfigRoomThemeRecord theme) => ConfigManager.ConfigRoom.GetListByThemeId(theme.Id)!;

    public static int CoinsIn(string items) => ZEFItemUtils.ParseStringToListItem(items)!.Single(item => item.Type == ItemType.Coin).Count;

    extension(TestGame game)
    {
        public BackendServer Server => game.Runtime.Find<BackendServer>() ?? game.Runtime.Provide(
            new BackendServer(Settings.Current.Backend.DatabasePath(game.Runtime.Options.DataFolder), syncToDisk: false));

        /// <summary>The parameters of each analytics event of that name.</summary>
        public List<string> Events(AnalyticEventID id) =>
        [
            .. game.Server.Events.Latest().Where(one => one.Source == EventSource.Backend && one.Name == $"{id}").Select(one => one.Parameters),
        ];

        /// <summary>Each red dot that shows, as the name of its button followed by any count on it.</summary>
        public string RedDots => string.Join(' ', game.All<Box>().Where(box => box.Name == "RedDot" && game.IsDrawn(box))
            .Select(dot => dot.Node.GetInParents<Control>()!.Name + dot.Node.GetInChildren<Label>().FirstOrDefault()?.Text));

        public void Claim()
        {
            game.Settle().Click("Claim");
            game.Settle();
        }

        /// <summary>Waits for the room scene, and gives the id of the room that it opened.</summary>
        public int RoomEntered()
        {
            game.Until(() => SceneChange.IsIn(ZEFDefine.SceneName.scene_room));
            game.Settle();
            return ((UISceneRoom.Param)PomeliSceneManager.Instance.Param!).RoomId;
        }
    }
}
