namespace Snugfit.Game;

/// <summary>Fades what stands along the top of a screen while a popup shows its own money there, so that the two do not blur.</summary>
public sealed class MakeWayForMoney : Component
{
    UIPopup? _topPopup;
    UIMoney? _itsMoney;
    bool _isAway;

    protected override void OnFrame()
    {
        if (UIManager.GetTopVisiblePopup() is var popup && popup != _topPopup)
            (_topPopup, _itsMoney) = (popup, popup?.Node.GetInChildren<UIMoney>().FirstOrDefault());
        if (_isAway == (_itsMoney?.ShowsAnything ?? false))
            return;

        _isAway = !_isAway;
        Node.KillTweens();
        Node.GetOrAdd<CanvasGroup>().FadeTo(_isAway ? 0 : 1, 0.12f).SetUnscaled();
    }
}
