/*
 * Keeps the last value heard for each followed notice and has the subclass redraw after each
 * update. Waking draws once with nothing set, then registers with the manager, which may answer at
 * once with a stored value. Destruction unregisters the same callback.
 */
namespace Snugfit.Game;

/// <summary>Follows some notices for as long as it lives. One that wakes without a <see cref="NoticeManager"/> stays hidden.</summary>
public abstract class NoticeBadge(IReadOnlyList<Notice> notices) : Component
{
    readonly Dictionary<Notice, int> _poolNotices = [];

    protected bool IsAnySet => notices.Any(IsSet);

    public void UpdateNotice(Notice notice, int value)
    {
        _poolNotices[notice] = value;
        Redraw();
    }

    /// <summary>
    /// A notice not heard of yet counts as 0, so it is unset.
    /// </summary>
    protected bool IsSet(Notice notice) => _poolNotices.GetValueOrDefault(notice) > 0;

    protected abstract void Redraw();

    protected override void OnWake()
    {
        Redraw();
        foreach (var notice in NoticeManager.IsInstanceValid() ? notices : [])
            NoticeManager.Instance.RegisterNotice(notice, UpdateNotice);
    }

    protected override void OnDestroy()
    {
        foreach (var notice in NoticeManager.IsInstanceValid() ? notices : [])
            NoticeManager.Instance.UnregisterNotice(notice, UpdateNotice);
    }
}
