namespace Snugfit.Game;

/// <summary>Shows one object while any of its notices is set.</summary>
public sealed class UINoticeCollection(IReadOnlyList<Notice> notices, Node objNotice) : NoticeBadge(notices)
{
    protected override void Redraw() => objNotice.IsActive = IsAnySet;
}
