using System.Globalization;

namespace Snugfit.Game;

/// <summary>The one way to the player's data: it owns a module for each kind, loads them, and raises the one-second tick.</summary>
public sealed partial class PlayerDatabase : ManualSingletonMono<PlayerDatabase>
{
    /// <summary>Raised every second of game time once the data has loaded.</summary>
    public Signal ActionUpdateSecondTimer { get; } = new();

    public required LocalSaveLoader LocalSaveLoader { get; init; }

    public PlayerProperty Properties { get; } = new();
    public PlayerEnergy Energy { get; } = new();
    public PlayerAdvertising Advertising { get; } = new();
    public PlayerInventory Inventory { get; } = new();
    public PlayerRoom Room { get; } = new();
    public PlayerHive Hive { get; } = new();
    public PlayerWonder Wonder { get; } = new();
    public PlayerSocial Social { get; } = new();
    public PlayerTutorial Tutorial { get; } = new();
    public PlayerNotification Notification { get; } = new();

    public bool IsLoadedData { get; private set; }

    /// <summary>Loads every module, once in a run. The callback hears the share of loads that have ended, and may never hear 1.</summary>
    public async Task Init(Action<float>? progressCallback = null)
    {
        await Logged(SaveGate.Current.Owner.Init());
        Task[] loads =
        [
            Room.Init(), Properties.Init(), Energy.Init(), Hive.Init(), Inventory.Init(), Wonder.Init(), Social.Init(), Tutorial.Init(),
            Notification.Init(),
        ];
        await VQUtils.WhenAllEx(loads, _ => progressCallback?.Invoke((float)loads.Count(load => load.IsCompleted) / loads.Length));
        await Task.WhenAll(loads.Select(Logged));
        await FinishInterruptedPull();

        StartSecondTimer();
        Tutorial.RegisterEventCallback();
        var device = Runtime.Options.Device;
        AnalyticsManager.SetUserProperties(device.UniqueId, new Dictionary<string, string>
        {
            [nameof(AnalyticUserProp.coin)] = Properties.Coin.ToString(CultureInfo.InvariantCulture),
            [nameof(AnalyticUserProp.gem)] = Properties.Gem.ToString(CultureInfo.InvariantCulture),
            [nameof(AnalyticUserProp.country)] = device.Region,
            [nameof(AnalyticUserProp.language)] = device.Language,
        });
        IsLoadedData = true;
    }

    public void StartSecondTimer() => Every(1, UpdateSecondTimer, first: 0);

    public void UpdateSecondTimer() => ActionUpdateSecondTimer.Raise();

    public void OnFinishTutorialBigStep(string bigStep) => Tutorial.FinishBigStep(bigStep);

    protected override void OnDestroy()
    {
        Tutorial.UnregisterEventCallback();
        base.OnDestroy();
    }

    /// <summary>A load that failed does not stop the start-up.</summary>
    static async Task Logged(Task load)
    {
        try
        {
            await load;
        }
        catch (Exception failure)
        {
            Log.Error("Part of the player's data could not be loaded: {0}", failure);
        }
    }
}
