namespace Snugfit.Game;

/// <summary>Fades a label in and out until it is stopped, and then gives it back the colour that it was made with.</summary>
public sealed class UITextBlinkEffect(Label target) : Component
{
    readonly Color _originColor = target.Color;
    Tween? _blink;

    public float FromAlpha { get; init; } = 1;
    public float ToAlpha { get; init; }

    /// <summary>Seconds from one alpha to the other.</summary>
    public float Duration { get; init; } = 1;

    public Ease EaseType { get; init; } = Ease.Linear;
    public bool IsShowing => _blink != null;

    public void ShowEffect()
    {
        if (IsShowing)
            return;

        target.Color = _originColor.WithAlpha(FromAlpha);
        _blink = target.ColorTo(_originColor.WithAlpha(ToAlpha), Duration).SetEase(EaseType).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    public void StopEffect()
    {
        if (!IsShowing)
            return;

        _blink?.Kill();
        (_blink, target.Color) = (null, _originColor);
    }
}
