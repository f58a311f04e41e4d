namespace Snugfit.Game;

/// <summary>
/// The player's coins, gems, hint points and wood. A change gives false, and does nothing, for an amount below 1 or a spend beyond
/// what is held; every other change is saved at once, whatever <c>instantSave</c> says.
/// </summary>
public sealed class PlayerProperty : MirroredSave<PropertiesModel, PropertiesCloudModel>
{
    public PlayerProperty()
        : base(DataModelType.Properties, nameof(PropertiesModel), CloudSaveLoader.CreateCloudModel, CloudSaveLoader.CreatePlayerModel) =>
        SaveError = "Can't save prop cloud {0}";

    /// <summary>Raised with the old and the new count, as are the other three.</summary>
    public Signal<int, int> EventChangeCoin { get; } = new();

    public Signal<int, int> EventChangeGem { get; } = new();
    public Signal<int, int> EventChangeHintPoint { get; } = new();
    public Signal<int, int> EventChangeWood { get; } = new();

    /// <summary>The signed-in user's id; empty for nobody.</summary>
    public string CloudId => AuthenManager.Instance.CurrentUserId;

    public int Coin => IsLoaded ? Model.Coin : 0;
    public int Gem => IsLoaded ? Model.Gem : 0;
    public int HintPoint => IsLoaded ? Model.HintPoint : 0;
    public int Wood => IsLoaded ? Model.Wood : 0;

    /// <summary>Loads the model and stamps the login times, which reach the stores with the next save.</summary>
    public override async Task Init()
    {
        await base.Init();
        Model.LastLogin = ZEFTimeUtil.UtcSecondNow();
        if (Model.Version <= 0)
            Model.Created = ZEFTimeUtil.SecondToUtcDate(Model.LastLogin).ToString("T", VQUtils.Culture);
    }

    public bool IsEnoughCoin(int amount) => Coin >= amount;

    public bool IsEnoughGem(int amount) => Gem >= amount;

    public bool IsEnoughHintPoint(int amount) => HintPoint >= amount;

    public bool IsEnoughWood(int wood) => Wood >= wood;

    public bool AddCoin(int value, string source, bool instantSave = true) => value > 0 && Change(ItemType.Coin, Coin, value, source);

    public bool SubtractCoin(int value, string sink, bool instantSave = true) => value > 0 && Change(ItemType.Coin, Coin, -value, sink);

    public bool AddGem(int value, string source, bool instantSave = true) => value > 0 && Change(ItemType.Gem, Gem, value, source);

    public bool SubtractGem(int value, string sink, bool instantSave = true) => value > 0 && Change(ItemType.Gem, Gem, -value, sink);

    public bool AddHintPoint(int value, bool instantSave = true) => value > 0 && Change(ItemType.HintPoint, HintPoint, value);

    public bool SubtractHintPoint(int value, bool instantSave = true) => value > 0 && Change(ItemType.HintPoint, HintPoint, -value);

    public bool AddWood(int value, bool instantSave = true) => value > 0 && Change(ItemType.Wood, Wood, value);

    public bool SubtractWood(int value, bool instantSave = true) => value > 0 && Change(ItemType.Wood, Wood, -value);

    private protected override PropertiesModel Choose(Copies copies)
    {
        if (copies.Document?.Wood == null)
            copies.Current.Wood = copies.Local.Wood;
        return copies.Current;
    }

    bool Change(ItemType currency, int held, int change, string context = "")
    {
        if (change < 0 && held < -change)
            return false;

        // What a count at its largest could not take is not reported as earned.
        var count = Counts.Add(held, change);
        var changed = Store(currency, count);
        Save().Forget();
        if (currency is ItemType.Coin or ItemType.Gem && count != held)
        {
            if (change > 0)
                AnalyticsManager.LogEarnCurrency(currency.ToString(), count - held, context);
            else
                AnalyticsManager.LogSpendCurrency(currency.ToString(), held - count, context);
        }

        changed.Raise(held, count);
        return true;
    }

    /// <summary>Gives the event of the count that it stored.</summary>
    Signal<int, int> Store(ItemType currency, int count)
    {
        switch (currency)
        {
            case ItemType.Coin:
                Model.Coin = count;
                return EventChangeCoin;
            case ItemType.Gem:
                Model.Gem = count;
                return EventChangeGem;
            case ItemType.HintPoint:
                Model.HintPoint = count;
                return EventChangeHintPoint;
            default:
                Model.Wood = count;
                return EventChangeWood;
        }
    }
}
