namespace Snugfit.Game;

/// <summary>One counter of the money bar.</summary>
/// <param name="Punch">Its loop animation plays at every change.</param>
public sealed record MoneySlot(LayoutRect Rect, Label Amount, UIAnimationComponent Punch);
