namespace Snugfit.Game;

/// <summary>The player's energy and the state of its refill.</summary>
public sealed class EnergyModel : BaseModel
{
    /// <summary>Rewards may raise it above the cap.</summary>
    public int Energy { get; set; }

    /// <summary>Seconds for each refilled point. The refill divides by it, so a damaged record cannot bring it below 1.</summary>
    public long EnergyPacing { get; set => field = value > 0 ? value : field; } = 180;

    /// <summary>Unix seconds when the refill was last brought up to date; 0 for never.</summary>
    public long LastTime { get; set; }

    /// <summary>Seconds left until the next point.</summary>
    public long PacingCountDown { get; set; }

    internal override bool IsSound => this is { Energy: >= 0, LastTime: >= 0, PacingCountDown: >= 0 };
}
