/*
 * Switches one object on while its notice is above 0, and logs an error on waking when there is no
 * manager to register with.
 */
namespace Snugfit.Game;

/// <summary>Shows one object while its notice is set.</summary>
public sealed class UINoticeItem(Node? objNotice, Notice notice = Notice.Room_Theme_Reward) : NoticeBadge([notice])
{
    protected override void Redraw() => objNotice?.IsActive = IsAnySet;

    protected override void OnWake()
    {
        base.OnWake();
        if (!NoticeManager.IsInstanceValid())
            Log.Error("Notice Error: {0} ??? NoticeManager does not exist", notice);
    }
}
