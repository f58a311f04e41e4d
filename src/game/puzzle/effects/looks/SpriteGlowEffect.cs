namespace Snugfit.Game;

/// <summary>Makes a sprite pulse brighter for as long as it is switched on.</summary>
public sealed class SpriteGlowEffect(SpriteRenderer target) : Component
{
    readonly Material _originMaterial = target.Material;
    Tween? _pulse;

    public float TargetBrightness { get; init; } = 0.5f;

    /// <summary>Seconds from dark to bright.</summary>
    public float LoopTime { get; init; } = 1;

    /// <summary>Seconds before the first pulse.</summary>
    public float DelayTime { get; init; } = 0.5f;

    public bool IsShowing { get; private set; }

    public void SetupEffect(bool isShow)
    {
        if (isShow == IsShowing)
            return;

        IsShowing = isShow;
        _pulse?.Kill();
        target.Brightness = 0;
        target.Material = isShow ? Material.Glow : _originMaterial;
        if (isShow)
        {
            _pulse = Tween.Value(this, 0, TargetBrightness, LoopTime, brightness => target.Brightness = brightness)
                .SetDelay(DelayTime).SetLoops(Tween.Forever, LoopType.Yoyo);
        }
    }

    protected override void OnDisable() => _pulse?.Kill();
}
