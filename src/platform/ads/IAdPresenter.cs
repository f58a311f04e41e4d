namespace Snugfit.Platform;

/// <summary>The screen that stands in for an advertisement. The game provides it to the run, in its own look.</summary>
public interface IAdPresenter
{
    /// <summary>Covers the game, whose time stands still meanwhile, and completes once it has gone: true when it ran to its end.</summary>
    /// <param name="seconds">Of real time.</param>
    /// <param name="clicked">To be called when the player clicks on what is shown.</param>
    Task<bool> Show(AdUnit unit, float seconds, Action clicked);
}
