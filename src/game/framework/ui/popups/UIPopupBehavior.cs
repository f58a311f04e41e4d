namespace Orvo.UI;

/// <summary>The settings of a popup's show or hide.</summary>
public sealed class UIPopupBehavior(AnimationType type) : UIAnimationBehavior(type);
