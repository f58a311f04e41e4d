/*
 * Swings the label's alpha between two values until StopEffect, with _tween doubling as the sign
 * that it is running.
 */
namespace Snugfit.Game;

/// <summary>Makes a label blink until it is told to stop.</summary>
public sealed class UITextBlinkEffect(Label target) : Component
{
    /// <summary>
    /// Taken once, when the component is made, and put back by StopEffect.
    /// </summary>
    readonly Color _originColor = target.Color;
    Tween? _tween;

    public float FromAlpha { get; init; } = 1;
    public float ToAlpha { get; init; } = 0.2f;
    public float Duration { get; init; } = 1;
    public Ease EaseType { get; init; } = Ease.Linear;
    public bool IsShowing => _tween != null;

    public void ShowEffect()
    {
        if (IsShowing)
            return;
        target.Color = _originColor.WithAlpha(FromAlpha);
        _tween = target.ColorTo(_originColor.WithAlpha(ToAlpha), Duration).SetLoops(Tween.Forever, LoopType.Yoyo).SetEase(EaseType);
    }

    public void StopEffect()
    {
        if (_tween == null)
            return;
        // The field is cleared too, or ShowEffect would take the effect as still running.
        _tween.Kill();
        (_tween, target.Color) = (null, _originColor);
    }
}
