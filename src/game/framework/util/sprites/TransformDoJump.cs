namespace Pomeli.Utils;

/// <summary>Moves its node along a jumping arc, also towards a target in the other of the UI and the world.</summary>
public sealed class TransformDoJump : Component
{
    Tween? _jumpTween;

    /// <summary>Where the mover lives, and where its target does.</summary>
    public enum DoJumpType { UIToUI, RealToReal, UIToReal, RealToUI }

    public DoJumpType Type { get; set; }
    public Node? FromTrans { get; set; }
    public Node? ToTrans { get; set; }

    /// <summary>Added to the target, in the target's units.</summary>
    public Vector2 Offset { get; set; }

    public float Duration { get; set; }

    /// <summary>Seconds before the jump starts.</summary>
    public new float Delay { get; set; }

    /// <summary>The height of the arc, in the mover's units.</summary>
    public float JumpPower { get; init; } = 1;

    public int JumpNumber { get; init; } = 1;
    public Ease JumpEase { get; init; } = Ease.Linear;
    public bool AutoPlay { get; init; }
    public bool InactiveAfterPlay { get; init; } = true;
    public Signal OnComplete { get; } = new();

    public void Play()
    {
        if (FromTrans is { IsAlive: true } && ToTrans is { IsAlive: true })
            Play(FromTrans.Position, ToTrans.Position);
    }

    public void Play(Vector2 fromPos, Vector2 toPos)
    {
        // Activating can itself start a jump, which this one replaces.
        Node.IsActive = true;
        _jumpTween?.Kill();
        Node.Position = fromPos;
        _jumpTween = Node.JumpTo(InMoverSpace(toPos + Offset), JumpPower, JumpNumber, Duration)
            .SetDelay(Delay).SetEase(JumpEase).OnComplete(Land);
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => _jumpTween?.Kill();

    // A position in the UI is a screen point.
    Vector2 InMoverSpace(Vector2 target) => (Type, Camera.Main) switch
    {
        (DoJumpType.UIToReal, { } camera) => camera.WorldToScreen(target),
        (DoJumpType.RealToUI, { } camera) => camera.ScreenToWorld(target),
        _ => target,
    };

    void Land()
    {
        if (InactiveAfterPlay)
            Node.IsActive = false;
        OnComplete.Raise();
    }
}
