/*
 * Runs an endless punch on the node's scale while enabled. Rest is called at both ends, so each
 * run starts from OriginScale and leaves the node there.
 */
namespace Snugfit.Game;

/// <summary>Makes its node throb for as long as it is enabled.</summary>
public sealed class UIPunchScaleEffect : Component
{
    Tween? _tween;

    public Vector2 OriginScale { get; init; } = Vector2.One;
    public Vector2 Punch { get; init; } = new(0.1f);
    public float Seconds { get; init; } = 0.5f;

    protected override void OnEnable()
    {
        Rest();
        _tween = Node.PunchScale(Punch, Seconds, vibrato: 1, elasticity: 1).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    protected override void OnDisable() => Rest();

    void Rest()
    {
        _tween?.Kill();
        Node.LocalScale = OriginScale;
    }
}
