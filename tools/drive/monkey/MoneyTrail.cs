namespace Snugfit.Tools;

/// <summary>
/// Hears every change of a balance, every refused deal and every analytics event of one run, and hands the analytics on to the service
/// they were for. What it heard is kept until it is taken.
/// </summary>
sealed class MoneyTrail : IAnalytics
{
    readonly IAnalytics _service;

    MoneyTrail(IAnalytics service) => _service = service;

    /// <summary>Each balance's changes, summed.</summary>
    public Dictionary<ItemType, long> Changes { get; } = [];

    public List<(string Name, IReadOnlyDictionary<string, object> Parameters)> Events { get; } = [];

    public List<Deal> Refused { get; } = [];

    public bool IsCollecting
    {
        get => _service.IsCollecting;
        set => _service.IsCollecting = value;
    }

    /// <summary>Starts listening to the run that is current.</summary>
    public static MoneyTrail Follow(Runtime runtime)
    {
        var trail = new MoneyTrail(runtime.Require<IAnalytics>());
        runtime.Provide<IAnalytics>(trail);
        var (properties, energy) = (PlayerDatabase.Instance.Properties, PlayerDatabase.Instance.Energy);
        properties.EventChangeCoin.Listen(null, (old, now) => trail.Count(ItemType.Coin, old, now));
        properties.EventChangeGem.Listen(null, (old, now) => trail.Count(ItemType.Gem, old, now));
        properties.EventChangeHintPoint.Listen(null, (old, now) => trail.Count(ItemType.HintPoint, old, now));
        properties.EventChangeWood.Listen(null, (old, now) => trail.Count(ItemType.Wood, old, now));
        energy.EventChangeEnergy.Listen(null, (old, now) => trail.Count(ItemType.Energy, old, now));
        PlayerDatabase.Instance.EventDealRefused.Listen(null, trail.Refused.Add);
        return trail;
    }

    public void Clear()
    {
        Changes.Clear();
        Events.Clear();
        Refused.Clear();
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        Events.Add((name, parameters.GroupBy(pair => pair.Key).ToDictionary(same => same.Key, same => same.Last().Value)));
        _service.LogEvent(name, parameters);
    }

    public void SetUserProperty(string name, string value) => _service.SetUserProperty(name, value);

    public void SetCurrentScreen(string name, string screenClass) => _service.SetCurrentScreen(name, screenClass);

    void Count(ItemType currency, int old, int now) => Changes[currency] = Changes.GetValueOrDefault(currency) + now - old;
}
