namespace Orvo.UI;

/// <summary>Where a view, popup or animated element is in its showing and hiding.</summary>
public enum VisibilityState { Showing, Shown, Hiding, Hidden }
