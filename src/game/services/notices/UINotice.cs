namespace Snugfit.Game;

/// <summary>A badge with a short text, for the first of its notices that is set. News comes before warnings.</summary>
public sealed class UINotice(IReadOnlyList<Notice> newNotices, IReadOnlyList<Notice> warnNotices)
    : NoticeBadge([.. newNotices, .. warnNotices])
{
    public Box? ImgNoticeIcon { get; init; }
    public Label? TmpNoticeText { get; init; }
    public Color NewColor { get; init; } = Palette.Alarm;
    public Color WarnColor { get; init; } = Palette.Yellow.Lip;

    /// <summary>A red dot on the parent's top right corner, with the count of what waits in it.</summary>
    public static UINotice Build(Node parent, Notice notice, float x, float y)
    {
        var dot = parent.Seal("RedDot", Palette.Alarm).At(Anchor.TopRight, x, y, 62, 62);
        var count = dot.Node.Label("Count", TextStyle.Caption with { Size = 38, Color = Color.White }).Stretch(left: 11, right: 11);
        count.Wraps = false;
        return parent.Add(new UINotice([notice], []) { ImgNoticeIcon = dot, TmpNoticeText = count });
    }

    protected override void Redraw()
    {
        var isShown = TryShow(newNotices, NoticeIconType.New, NewColor) || TryShow(warnNotices, NoticeIconType.Warn, WarnColor);
        ImgNoticeIcon?.Node.IsActive = isShown;
        TmpNoticeText?.Node.IsActive = isShown && ImgNoticeIcon != null;
    }

    bool TryShow(IReadOnlyList<Notice> notices, NoticeIconType type, Color color)
    {
        if (!notices.Any(IsSet))
            return false;
        ImgNoticeIcon?.Color = color;
        TmpNoticeText?.Text = NoticeManager.GetNoticeText(notices.First(IsSet), type);
        return true;
    }
}
