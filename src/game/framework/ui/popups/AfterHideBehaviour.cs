namespace Orvo.UI;

/// <summary>Whether a hidden popup is kept for its next showing or built anew for it.</summary>
public enum AfterHideBehaviour { Disable, Destroy }
