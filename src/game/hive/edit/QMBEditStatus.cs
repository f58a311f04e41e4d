namespace Snugfit.Game;

/// <summary>Whether the selection can stay where it is, cannot, or could in place of the one deco in its way.</summary>
public enum QMBEditStatus { Valid, Invalid, CanSwap }
