/*
 * Shows one message at a time at a screen point. Show and ShowGoto open the bubble, and Hide,
 * reached by either click, closes it; IsShowing guards them all, so a second Show is ignored until
 * the first has been hidden.
 */
namespace ZEF;

/// <summary>A bubble whose arrow points at something, perhaps with a button that leads there. A click on it closes it.</summary>
public sealed partial class UITooltip : Widget
{
    /// <summary>
    /// May be null, in which case the goto button merely closes the bubble.
    /// </summary>
    Action? _actionGoto;

    public required Label TxtTooltip { get; init; }
    public required Box ImgBackground { get; init; }
    public required Shape ImgArrow { get; init; }
    public required UIAnimationComponent TweenScale { get; init; }
    public required Node ObjGoto { get; init; }
    public bool IsShowing { get; private set; }

    /// <param name="position">The screen point that the arrow is on.</param>
    public void Show(string text, Vector2 position, TooltipBackground background, TooltipPivot pivot)
    {
        if (IsShowing || string.IsNullOrEmpty(text))
            return;

        ObjGoto.IsActive = false;
        (ImgBackground.Color, TxtTooltip.Color, TxtTooltip.OutlineColor) = background switch
        {
            TooltipBackground.Light => (Palette.Card, Palette.Ink, Palette.Card),
            TooltipBackground.Dark => (Palette.Ink, Palette.Paper, Palette.Ink),
            _ => (Palette.Ink, Palette.Yellow.Shine, Palette.Pink.Lip),
        };
        // With both pivots on the arrow's side, the given position is that edge of the bubble,
        // which also grows out of it. For Top, the bubble hangs below the point.
        LayoutRect.Pivot = TweenScale.LayoutRect.Pivot = SideOf(pivot);
        UpdateArrow(background, pivot);
        (IsShowing, Node.Position, TxtTooltip.Text) = (true, position, text);
        TweenScale.Show();
    }

    public void ShowGoto(string text, Vector2 position, Action? action, TooltipBackground background, TooltipPivot pivot)
    {
        // This has to come first, because Show turns the goto button off.
        Show(text, position, background, pivot);
        (_actionGoto, ObjGoto.IsActive) = (action, true);
    }

    public void Hide()
    {
        if (!IsShowing)
            return;
        // Cleared before the closing animation has run, so a new Show is accepted meanwhile and a
        // late click on the goto button does not run the action again.
        IsShowing = false;
        TweenScale.Hide();
    }

    public void OnGotoClick()
    {
        if (IsShowing)
            _actionGoto?.Invoke();
        Hide();
    }

    public void UpdateArrow(TooltipBackground background, TooltipPivot pivot)
    {
        var (arrow, isLight) = (ImgArrow.LayoutRect, background == TooltipBackground.Light);
        ImgArrow.Color = isLight ? Palette.Card : Palette.Ink;
        // Both anchors on one point pin the arrow to the middle of that side, whatever the
        // bubble's size. The offsets below then shift it by 1 or 3 units, depending on the style.
        arrow.AnchorMin = arrow.AnchorMax = SideOf(pivot);
        (arrow.LocalRotation, arrow.AnchoredPosition) = pivot switch
        {
            TooltipPivot.Left => (0, new Vector2(isLight ? -1 : -3, 0)),
            TooltipPivot.Right => (180, new Vector2(isLight ? 1 : 3, 0)),
            TooltipPivot.Top => isLight ? (90, new Vector2(0, -1)) : (270, new Vector2(0, 3)),
            _ => isLight ? (270, new Vector2(0, 1)) : (90, new Vector2(0, -3)),
        };
    }

    /// <summary>
    /// Goes to the animation directly, as Hide would return at once while IsShowing is still false.
    /// </summary>
    protected override void OnWake() => TweenScale.Hide(instantHide: true);

    static Vector2 SideOf(TooltipPivot pivot) => pivot switch
    {
        TooltipPivot.Left => Anchor.Left,
        TooltipPivot.Right => Anchor.Right,
        TooltipPivot.Top => Anchor.Top,
        _ => Anchor.Bottom,
    };
}
