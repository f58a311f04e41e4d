namespace Snugfit.Game;

/// <summary>What a payment was for; a value's name is the text that reaches analytics.</summary>
public enum ResourceSink
{
    UnlockHive,
    SubmitHive,
    BuyBonusTime,
    PlayRoom,
    ReplayRoom,
    Shop,
}
