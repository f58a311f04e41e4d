using Snugfit.Tools.Art;
using static Snugfit.Game.UISceneMenu;

namespace Snugfit.Tools;

/// <summary>A place where a <see cref="Monkey"/> is let loose, and the way there from a game that has just been launched.</summary>
/// <param name="Go">Null to stay on the first loading screen.</param>
/// <param name="StepsDone">How many of the tutorial's big steps the player has behind them; null for all.</param>
/// <param name="IsWellOn">Whether the game starts from a copy of <see cref="WellOnSave"/>, rather than from an empty folder.</param>
/// <param name="Back">
/// A way from the menu to a screen that random play seldom reaches, which the monkey takes now and then. It gives up quietly where the
/// way is shut.
/// </param>
sealed record MonkeyStart(
    string Name, Action<TestGame, Random>? Go, int? StepsDone = null, bool IsWellOn = false, Action<TestGame, Random>? Back = null)
{
    const string Apply = "SceneMenu/btnHiveApply";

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
        new("the menu of a player well on", (game, random) => OpenMenu(game, random, AnyOf(random, Enum.GetValues<MenuTab>())), IsWellOn: true,
            Back: (game, random) => AnyOf<Action<TestGame, Random>>(random, [OpenLastTurn, OpenResult, OpenBill, OpenNewRoom])(game, random)),
        new("a wonder's last turn", OpenLastTurn, IsWellOn: true, Back: OpenLastTurn),
        new("a won wonder's result", OpenResult, IsWellOn: true, Back: OpenResult),
        new("the bill of the home's editor", OpenBill, IsWellOn: true, Back: OpenBill),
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

    static void OpenLastTurn(TestGame game, Random _) => OpenWonder(game, WellOnSave.Instance.UnderWayId);

    static void OpenResult(TestGame game, Random _) => OpenWonder(game, WellOnSave.Instance.WonId);

    /// <summary>
    /// Clicks the wonder's tile, once the tab lists it. Where the clock has left the week of the save, it is set back to it first,
    /// as a jump of the computer's clock might; what the new week cleared away stays cleared.
    /// </summary>
    static void OpenWonder(TestGame game, int wonderId)
    {
        var (clock, leftAt) = (game.Runtime.Clock, WellOnSave.Instance.LeftAt);
        if (Week(clock.UtcNow) != Week(leftAt))
            clock.UtcNow = leftAt;
        game.Tap($"Tab{MenuTab.Wonder}");
        for (var frames = 0; frames < 300 && Tile() is not { } tile; frames++)
            game.Step();
        if (Tile() is { } reached)
            game.Click(reached);
        game.Settle();

        UIMainMenuWonderItem? Tile() =>
            game.All<UIMainMenuWonderItem>().FirstOrDefault(tile => tile.Record?.Id == wonderId && game.IsReachable(tile));
    }

    static double Week(DateTime utc) =>
        Math.Floor((utc - WonderSchedule.Weekly.Start).TotalSeconds / WonderSchedule.Weekly.LifeSeconds);

    /// <summary>Clicks a slot of the home that has no room yet.</summary>
    static void OpenNewRoom(TestGame game, Random random)
    {
        game.VisitHome().Wait(0.6f);
        if (game.SlotsInView.Where(slot => slot.Info!.Room == null).ToArray() is { Length: > 0 } empty)
            game.Click(empty[random.Next(empty.Length)]);
    }

    /// <summary>Pulls a piece or two that must be bought into the first room, and asks to apply.</summary>
    static void OpenBill(TestGame game, Random random)
    {
        game.VisitHome().EditRoom();
        for (var pieces = random.Next(1, 3); pieces > 0; pieces--)
        {
            game.Pull(Cottage.Sofa.Id, game.AtTile(random.Next(2, 8), random.Next(2, 8)));
            game.Release();
            game.UntilFramed();
        }

        if (game.CanClick(Apply))
            game.Tap(Apply);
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
