namespace Orvo.UI;

/// <summary>The tone of a toast.</summary>
public enum AlertType { Normal, Error }
