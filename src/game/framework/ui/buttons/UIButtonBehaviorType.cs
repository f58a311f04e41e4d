namespace Orvo.UI;

/// <summary>The things that a button can react to.</summary>
public enum UIButtonBehaviorType { OnClick, OnDoubleClick, OnLongClick, OnPointerEnter, OnPointerExit, OnPointerDown, OnPointerUp }
