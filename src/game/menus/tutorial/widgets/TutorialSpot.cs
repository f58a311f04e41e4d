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
        if (area()?.Inflate(Margin) is { } lit)
            (LayoutRect.Size, Node.Position) = (lit.Size, lit.Center);
    }

    protected override void OnDisable() => overlay.Spots.Remove(this);
}
