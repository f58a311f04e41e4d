namespace Snugfit.Game;

/// <summary>Makes a graphic's colour pulse for as long as it is switched on and enabled.</summary>
public sealed class ImageColorEffect(Graphic targetImage) : Component
{
    Tween? _pulse;

    /// <summary>Seconds from one colour to the other.</summary>
    public float LoopDuration { get; init; } = 1;

    public Color OriginColor { get; init; } = Color.White;
    public Color TargetColor { get; init; } = new(0, 0, 1);
    public bool IsShow => _pulse != null;

    public void SetEffect(bool isShow)
    {
        if (isShow == IsShow)
            return;

        _pulse?.Kill();
        targetImage.Color = OriginColor;
        _pulse = isShow ? targetImage.ColorTo(TargetColor, LoopDuration).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo) : null;
    }

    protected override void OnDisable() => SetEffect(false);
}
