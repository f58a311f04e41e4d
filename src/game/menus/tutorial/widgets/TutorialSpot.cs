namespace Pomeli.Tutorial;

/// <summary>A bright hole in the overlay that stays on a part of the screen.</summary>
/// <param name="area">Asked every frame; while it gives null, the spot stays where it is.</param>
public sealed class TutorialSpot(TutorialOverlay overlay, Func<Rect?> area) : Widget
{
    public float Margin { get; set; } = 18;
    public float Radius { get; set; } = 64;

    /// <summary>Otherwise what it shines on is only to be looked at.</summary>
    public bool LetsPointerThrough { get; set; }

    protected override void OnEnable()
    {
        overlay.Spots.Add(this);
        OnFrame();
        Node.KillTweens();
        Node.LocalScale = Vector2.Zero;
        Node.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
    }

    protected override void OnFrame()
    {
        if (area() is { } shone && shone.Inflate(MarginWithinStage(shone)) is var lit)
            (LayoutRect.Size, Node.Position) = (lit.Size, lit.Center);
    }

    /// <summary>The margin, narrowed beside the stage's edge: a ring that the edge cuts looks broken.</summary>
    float MarginWithinStage(Rect shone)
    {
        // The outer half of the overlay's ring and a little room, in points.
        const float RingReach = 14;
        var room = MathF.Min(MathF.Min(shone.X, Screen.Width - shone.XMax), MathF.Min(shone.Y, Screen.Height - shone.YMax)) - RingReach;
        return Math.Clamp(room, 0, Margin);
    }

    protected override void OnDisable() => overlay.Spots.Remove(this);
}
