namespace Snugfit.Game;

/// <summary>The energy that starting a room costs. It refills point by point up to a cap, also while the game is closed.</summary>
public sealed class PlayerEnergy() : MirroredSave<EnergyModel, EnergyCloudModel>(
    DataModelType.Energy, nameof(EnergyModel), CloudSaveLoader.CreateCloudModel, CloudSaveLoader.CreatePlayerModel)
{
    /// <summary>Raised with the old and the new energy.</summary>
    public Signal<int, int> EventChangeEnergy { get; } = new();

    /// <summary>Raised every second below the cap, with the seconds left to the next point.</summary>
    public Signal<long> EventChangeEnergyPacingCountdown { get; } = new();

    public int Energy => Model.Energy;
    public int CappingEnergy => ZEFDefine.DefaultEnergyCapping;
    public long EnergyPacingCountDown => Model.PacingCountDown;

    public override async Task Init()
    {
        await base.Init();
        PlayerDatabase.Instance.ActionUpdateSecondTimer.Listen(null, UpdateSecondTimer);
    }

    /// <summary>Unlike the other modules' loads it also puts the model into use, and brings the refill up to date.</summary>
    public override async Task<EnergyModel> Load()
    {
        Install(await base.Load());
        return Model;
    }

    public void InitDefaultData()
    {
        Model.Energy = CappingEnergy;
        RestartRefill();
    }

    public bool IsEnoughEnergy(int amount) => Energy >= amount;

    /// <summary>Rewards may raise the energy above the cap.</summary>
    public bool AddEnergy(int value, string source, bool instantSave = true)
    {
        if (value <= 0)
            return false;
        var old = Energy;
        SetEnergy(Counts.Add(old, value));
        if (Energy != old)
            AnalyticsManager.LogEarnCurrency(nameof(ItemType.Energy), Energy - old, source);
        return true;
    }

    public bool SubtractEnergy(int value, string sink, bool instantSave = true)
    {
        if (value <= 0 || !IsEnoughEnergy(value))
            return false;
        SetEnergy(Energy - value);
        AnalyticsManager.LogSpendCurrency(nameof(ItemType.Energy), value, sink);
        return true;
    }

    /// <summary>In seconds, counting a whole period for the point that is under way.</summary>
    public float GetHowMuchTimeToFullEnergy() => Energy >= CappingEnergy ? 0 : (CappingEnergy - Energy) * Model.EnergyPacing;

    /// <summary>The refill's step, once a second.</summary>
    public void UpdateSecondTimer()
    {
        if (Energy >= CappingEnergy)
        {
            RestartRefill();
            return;
        }

        if (!UpdateMissingTime() && --Model.PacingCountDown < 1)
        {
            RestartRefill();
            AddEnergy(1, nameof(ResourceSource.AutoRegen));
        }

        EventChangeEnergyPacingCountdown.Raise(Model.PacingCountDown);
    }

    /// <summary>Pays for the time that passed without ticks; false when no tick was missed.</summary>
    public bool UpdateMissingTime()
    {
        var now = DateUtils.UtcSecondNow;
        var elapsed = now - Model.LastTime;

        // The clocks move before anything is saved, or a restart would pay for the same time again.
        Model.LastTime = now;
        if (elapsed < 2)
            return false;

        // Every point comes when the clock says, however long the game's time stood still: the energy reminder counts on it.
        var pacing = Model.EnergyPacing;
        var countdown = Math.Clamp(Model.PacingCountDown, 1, pacing);
        var points = elapsed < countdown ? 0 : 1 + (elapsed - countdown) / pacing;
        Model.PacingCountDown = elapsed < countdown ? countdown - elapsed : pacing - (elapsed - countdown) % pacing;
        AddEnergy((int)Math.Min(points, Math.Max(0, CappingEnergy - Energy)), nameof(ResourceSource.AutoRegen));
        Save().Forget();
        return true;
    }

    private protected override void OnInstalled()
    {
        if (Model.LastTime == 0)
            InitDefaultData();
        else
            UpdateMissingTime();
    }

    void RestartRefill() => (Model.LastTime, Model.PacingCountDown) = (DateUtils.UtcSecondNow, Model.EnergyPacing);

    void SetEnergy(int energy)
    {
        var old = Energy;
        Model.Energy = energy;
        Save().Forget();
        EventChangeEnergy.Raise(old, energy);
    }
}
