namespace Snugfit.Game;

/// <summary>Preference keys of the player's settings.</summary>
public static class KeyPlayerPrefSetting
{
    /// <summary>1 when notifications are switched off.</summary>
    public const string NOTICE_KEY = "Orvo_Notice";
}
