namespace Snugfit.Platform;

/// <summary>The advertisement mediation client. Showing returns at once; what came of it is told through <see cref="Events"/>.</summary>
public interface IAdMediation
{
    AdEvents Events { get; }

    /// <summary>Whether availability is to follow the network's state.</summary>
    bool TracksNetworkState { get; set; }

    /// <summary>While the game is paused no advertisement is offered.</summary>
    bool IsPaused { get; set; }

    void Init(string appKey, AdUnit unit);

    /// <summary>Logs whatever stands in the way of showing advertisements.</summary>
    void ValidateIntegration();

    /// <summary>An interstitial has to be loaded before each showing.</summary>
    void LoadInterstitial();

    bool IsAvailable(AdUnit unit);

    /// <summary>Whether the placement has been shown as often as it may.</summary>
    bool IsCapped(string placement);

    /// <summary>Null for a placement that the service does not know.</summary>
    AdPlacement? GetPlacement(string placement);

    void Show(AdUnit unit, string placement);
}

/// <summary>A kind of advertisement: one that the player chooses for a reward, or one that comes between screens.</summary>
public enum AdUnit { RewardedVideo, Interstitial }

/// <summary>The service's settings for one placement.</summary>
/// <param name="Cap">How often it may be shown in one run; null for no limit.</param>
public sealed record AdPlacement(int RewardAmount = 0, int? Cap = null);
