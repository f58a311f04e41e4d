/*
 * Jumps an icon from the centre of one rectangle to that of another, both turned from screen
 * points into canvas positions. Play starts the jump, and Land ends it and calls OnComplete.
 */
namespace Snugfit.Game;

/// <summary>One flying icon.</summary>
public sealed class UIDoJump : Widget
{
    public required LayoutRect CanvasRect { get; init; }
    public required UIItem Item { get; init; }

    /// <summary>How it jumps in a flight that does not say.</summary>
    public UIDoJumpManager.JumpSetting OwnSetting { get; init; } = new();

    public bool InactiveAfterPlay { get; init; } = true;
    public Action? OnComplete { get; set; }

    public void Play(UIDoJumpManager.PathSetting path, UIDoJumpManager.JumpSetting? setting)
    {
        var (jump, camera) = (setting ?? OwnSetting, path.Cam ?? UIManager.Instance.UICamera);
        Item.Setup(path.Info);
        LayoutRect.AnchoredPosition = PlaceOf(path.From);
        Node.IsActive = true;
        LayoutRect.JumpAnchoredTo(PlaceOf(path.To), jump.Power, jump.Number, jump.Duration)
            .SetDelay(jump.Delay)
            .SetEase(jump.Ease)
            .OnComplete(Land);

        Vector2 PlaceOf(LayoutRect rect) => GetAnchorPos(camera.WorldToScreen(rect.ScreenRect.Center));
    }

    /// <summary>
    /// Takes the point as a fraction of the screen, less the anchor, times the canvas size. With
    /// the anchor at 0.5 and a canvas 1000 wide, a point three quarters across gives 250.
    /// </summary>
    public Vector2 GetAnchorPos(Vector2 screenPoint) => CanvasRect.Size * (screenPoint / Screen.Size - LayoutRect.AnchorMin);

    // Its group may fly again before this jump would have ended.
    protected override void OnDisable() => Node.KillTweens();

    void Land()
    {
        Node.IsActive = !InactiveAfterPlay;
        OnComplete?.Invoke();
    }
}
