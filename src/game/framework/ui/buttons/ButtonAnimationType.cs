namespace Orvo.UI;

/// <summary>Whether a button springs back from a reaction or stays changed.</summary>
public enum ButtonAnimationType { Punch, State }
