/*
 * Plays a few furniture pieces for a set time and reports whether they were watched to the end.
 * Presenter wraps the call in a Request, shows the popup with it and hands back the Request's
 * task. OnShowing picks the pieces and resets the counters; OnFrame then feeds real time to
 * Advance, which moves bar, countdown and slides and hides the popup when time is up. Hiding and
 * destruction both go through End, which completes the task.
 */
namespace Snugfit.Game;

/// <summary>Stands in for an advertisement: a few seconds of our own furniture. It goes by itself, and can be closed early.</summary>
public sealed partial class UIAdShowcase : UIPopup
{
    public const string PopupName = "Advertisement";

    const int PiecesShown = 3;

    Request? _request;
    List<ConfigDecoRecord> _pieces = [];
    float _watched;
    int _slide, _secondsLeft;

    public required Label Collection { get; init; }
    public required UIIcon Piece { get; init; }
    public required Label PieceName { get; init; }
    public required Slider Progress { get; init; }
    public required Label Countdown { get; init; }

    /// <summary>Says that closing it early forfeits the reward.</summary>
    public required Node RewardNote { get; init; }

    public override void Show(object? parameter = null)
    {
        // Stored before the base shows the popup, because OnShowing reads it.
        _request = (Request?)parameter;
        base.Show(parameter);
    }

    public void OnPieceClick()
    {
        // Completing the running tween brings the piece to its end scale; a punch begun halfway
        // through the pop would start from a smaller one.
        Piece.Node.KillTweens(complete: true);
        Piece.Node.PunchScale(new Vector2(0.08f, -0.1f), 0.35f).SetUnscaled();
        _request?.Clicked();
    }

    /// <summary>
    /// The -1 values match no slide or second, so Advance(0) presents the first piece and writes
    /// the countdown before any time has passed.
    /// </summary>
    protected override void OnShowing()
    {
        (_pieces, _watched, _slide, _secondsLeft) = (PickPieces(), 0, -1, -1);
        RewardNote.IsActive = _request?.Unit == AdUnit.RewardedVideo;
        Advance(0);
    }

    protected override void OnFrame()
    {
        if (VisibilityState == VisibilityState.Shown && !Runtime.IsPaused)
            Advance(Time.RealDelta);
    }

    protected override void OnHidden() => End();

    protected override void OnDestroy()
    {
        End();
        base.OnDestroy();
    }

    /// <summary>Some of the larger pieces of one theme, so that one atlas serves them all.</summary>
    static List<ConfigDecoRecord> PickPieces()
    {
        var random = Runtime.Current.Random;
        var themes = ConfigManager.ConfigDeco.Records
            .Where(deco => deco.ThemeId != ZEFDefine.DecoShadowThemeId)
            .Where(deco => deco is { IsWallHang: false, SortingLayerName: DemoSortingLayerName.Indoor })
            .GroupBy(deco => deco.ThemeId)
            .ToList();
        if (themes is [])
            return [];
        // Keeps the 12 largest pieces by area from one random theme, of which 3 are drawn at
        // random; a small theme may give fewer.
        var largest = themes[random.Next(themes.Count)].OrderByDescending(deco => deco.SizeX * deco.SizeY).Take(4 * PiecesShown);
        return [.. largest.OrderBy(_ => random.Next()).Take(PiecesShown)];
    }

    /// <summary>
    /// With 15 seconds and 3 pieces, 6.2 watched gives a progress of 0.413, a countdown of 9 and
    /// slide 1.
    /// </summary>
    void Advance(float seconds)
    {
        if (_request is not { } request)
            return;

        _watched += seconds;
        Progress.Value = _watched / request.Seconds;
        var secondsLeft = (int)MathF.Ceiling(request.Seconds - _watched);
        if (secondsLeft != _secondsLeft)
            Countdown.Text = $"{_secondsLeft = secondsLeft}";

        var slide = (int)(Progress.Value * _pieces.Count);
        // At full progress the index equals the count, and without pieces both are 0; the bound
        // keeps either from reading past the list.
        if (slide != _slide && slide < _pieces.Count)
            Present(_pieces[_slide = slide]);
        if (_watched >= request.Seconds)
            Hide();
    }

    void Present(ConfigDecoRecord deco)
    {
        Collection.ShowTerm($"{deco.ThemeId}", LocalizationCategory.ConfigDecoThemeName);
        PieceName.ShowTerm($"{deco.Id}", LocalizationCategory.ConfigDecoName);
        Piece.Setup($"{deco.Id}", ItemType.Deco);
        Piece.Node.KillTweens();
        Piece.Node.LocalScale = new Vector2(0.4f);
        Piece.Node.ScaleTo(1, 0.4f).SetEase(Ease.OutBack).SetUnscaled();
    }

    /// <summary>
    /// Clearing the request makes a second call do nothing, as when the popup is destroyed after
    /// hiding. The result is set first, since it needs the time watched.
    /// </summary>
    void End()
    {
        _request?.Ended.TrySetResult(_watched >= _request.Seconds);
        (_request, _watched) = (null, 0);
    }

    /// <summary>Shows the showcase for the stand-in mediation.</summary>
    public sealed class Presenter : IAdPresenter
    {
        public Task<bool> Show(AdUnit unit, float seconds, Action clicked)
        {
            var request = new Request(unit, seconds, clicked);
            UIManager.ShowPopup(PopupName, request);
            return request.Ended.Task;
        }
    }

    sealed record Request(AdUnit Unit, float Seconds, Action Clicked)
    {
        /// <summary>
        /// Code that awaits the result does not run inside End, in the middle of hiding or
        /// destroying the popup.
        /// </summary>
        public TaskCompletionSource<bool> Ended { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
