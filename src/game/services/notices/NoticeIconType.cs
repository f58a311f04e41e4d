namespace Snugfit.Game;

/// <summary>Whether a badge brings news or a warning.</summary>
public enum NoticeIconType { New, Warn }
