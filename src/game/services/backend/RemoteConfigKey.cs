namespace Snugfit.Game;

/// <summary>The switches that can be set on the backend; a value's name is its key there.</summary>
public enum RemoteConfigKey
{
    skip_basic_tutorial,
    ads_show_interstitial,
    no_reward_interstitial,
    replay_interstitial,
    start_room_interstitial,

    /// <summary>Seconds before the result popup shows its plain reward button.</summary>
    delay_show_normal_reward_button,
}
