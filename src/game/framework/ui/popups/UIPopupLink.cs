namespace Orvo.UI;

/// <summary>A popup's name and its builder.</summary>
public sealed record UIPopupLink(string Name, Template<UIPopup> Template);
