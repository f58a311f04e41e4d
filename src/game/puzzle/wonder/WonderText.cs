namespace Snugfit.Game;

/// <summary>The wording that the wonder room, its popups and the wonder list share.</summary>
public static class WonderText
{
    public static string Get(string key, params object?[] args) =>
        LocalizationManager.GetString(key, LocalizationCategory.ConfigWonderName, args);

    public static string Turn(int turn) => $"{Get("txtTurn")} {turn}";

    /// <summary>Whole hours and minutes; all through the last minute it is "1m".</summary>
    public static string TimeLeft(int seconds, string gap) => seconds < 60 ? "1m" : $"{seconds / 3600}h{gap}{seconds % 3600 / 60}m";
}
