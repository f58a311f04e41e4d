namespace Snugfit.Game;

/// <summary>The text bubble that an info button opens. A click anywhere closes it, and while it closes, clicks go through it.</summary>
public sealed class UITooltipManager : ManualSingletonMono<UITooltipManager>
{
    const float ClosedScale = 0.3f;
    const float Seconds = 0.5f;

    bool _isClosing;

    public required Label TxtContent { get; init; }

    /// <summary>The part that is moved and scaled.</summary>
    public required LayoutRect Content { get; init; }

    /// <summary>Lets the pointer through the screen that catches the closing click, once that has come.</summary>
    public required CanvasGroup Catcher { get; init; }

    /// <summary>Stays true until it has finished closing.</summary>
    public bool IsShow { get => Node.IsActive; set => Node.IsActive = value; }

    public static UITooltipManager Build(Node canvas)
    {
        var screen = canvas.AddWidget("InfoBubble", new HitArea()).Node;
        var bubble = screen.Card("Bubble", border: Palette.Yellow.Face).Sized(780, 300);
        var manager = screen.Add(new UITooltipManager
        {
            Content = bubble,
            TxtContent = bubble.Label("Info", TextStyle.Body with { Size = 42 }).Stretch(40, 26, 40, 26),
            Catcher = screen.Add(new CanvasGroup()),
        });
        screen.Add(new Button()).Clicked.Listen(manager, manager.OnCloseClick);
        return manager;
    }

    /// <summary>Opens it with its middle so far from the middle of the screen, unless it is open and not closing.</summary>
    public void Show(string text, float x, float y)
    {
        if (IsShow && !_isClosing)
            return;
        // One that is closing grows again from where it is.
        Content.KillTweens();
        if (!IsShow)
            Content.LocalScale = new Vector2(ClosedScale);
        (Content.AnchoredPosition, TxtContent.Text, IsShow, _isClosing, Catcher.BlocksInput) = (new Vector2(x, y), text, true, false, true);
        Content.ScaleTo(1, Seconds).SetEase(Ease.OutBack);
    }

    public void OnCloseClick()
    {
        if (!IsShow || _isClosing)
            return;
        _isClosing = true;
        Catcher.BlocksInput = false;
        Content.KillTweens();
        Content.ScaleTo(ClosedScale, Seconds).SetEase(Ease.InBack).OnComplete(() => IsShow = false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        IsShow = false;
    }
}
