namespace Snugfit.Game;

/// <summary>What became of a <see cref="Deal"/>.</summary>
public enum DealOutcome
{
    /// <summary>Paid and delivered.</summary>
    Done,

    /// <summary>The player holds too little of something in the price. Nothing changed.</summary>
    Short,

    /// <summary>An item that no module can apply, or goods that cannot be delivered now. Nothing changed; bad items are logged.</summary>
    Refused,
}
