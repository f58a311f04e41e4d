using static Snugfit.Game.UISceneMenu;

namespace Snugfit.Tools;

/// <summary>A place where a <see cref="Monkey"/> is let loose, and the way there from a game that has just been launched.</summary>
/// <param name="Go">Null to stay on the first loading screen.</param>
/// <param name="StepsDone">How many of the tutorial's big steps the player has behind them; null for all.</param>
sealed record MonkeyStart(string Name, Action<TestGame, Random>? Go, int? StepsDone = null)
{
    public static IReadOnlyList<MonkeyStart> All { get; } =
    [
        new("the login", Go: null),
        new("the first tutorial room", (_, _) => { }, StepsDone: 0),
        new("the second tutorial room", (_, _) => { }, StepsDone: 1),
        .. Enum.GetValues<MenuTab>().Select(tab => new MonkeyStart($"the {tab} tab", (game, random) => OpenMenu(game, random, tab))),
        .. Enum.GetValues<FillShadowPlayMode>()
            .Select(mode => new MonkeyStart($"a room in {mode}", (game, random) => Enter(game, random, mode))),
        new("a theme", (game, _) => game.OpenTheme(ConfigManager.ConfigRoomTheme.Records[0].Id)),
        new("a wonder", (game, random) => game.EnterWonder(AnyOf(random, ConfigManager.ConfigWonder.Records))),
        new("the home's editor", (game, _) => game.MoveIn().EditRoom()),
    ];

    public void Reach(TestGame game, Random random, bool isRich)
    {
        game.Until(() => PlayerDatabase.Instance.Tutorial.IsLoaded);
        if (StepsDone == null)
            game.SkipTutorial();
        foreach (var step in ZEFTutorialDefine.ListBigStepSorting.Take(StepsDone ?? 0))
            PlayerDatabase.Instance.Tutorial.FinishBigStep(step);
        if (Go == null)
            return;

        Go(game.Settle(), random);
        if (isRich)
            Enrich();
        else
            Impoverish();
    }

    static void OpenMenu(TestGame game, Random random, MenuTab tab)
    {
        var rooms = ConfigManager.ConfigRoom.Records;
        game.Complete(rooms.Take(random.Next(rooms.Count * 3 / 2)));
        SceneChange.ToMenu(tab);
        game.Settle();
    }

    static void Enter(TestGame game, Random random, FillShadowPlayMode mode) =>
        game.EnterRoom(AnyOf(random, ConfigManager.ConfigRoom.Records.Where(room => room.PlayMode == mode)).Id);

    static void Enrich()
    {
        foreach (var currency in (ItemType[])[ItemType.Coin, ItemType.Gem, ItemType.Energy, ItemType.HintPoint, ItemType.Wood])
            PlayerDatabase.Instance.AddAResource(new ZEFItem(currency, 500_000), source: "");
    }

    static void Impoverish()
    {
        var (properties, energy) = (PlayerDatabase.Instance.Properties, PlayerDatabase.Instance.Energy);
        properties.SubtractCoin(properties.Coin, sink: "");
        properties.SubtractGem(properties.Gem, sink: "");
        properties.SubtractHintPoint(properties.HintPoint);
        properties.SubtractWood(properties.Wood);
        energy.SubtractEnergy(energy.Energy, sink: "");
    }

    static T AnyOf<T>(Random random, IEnumerable<T> choices) => random.GetItems(choices.ToArray(), 1)[0];
}
