namespace Snugfit.Game;

/// <summary>The ways to celebrate a won room.</summary>
public enum CompleteGameEffectType { None, Fireworks }
