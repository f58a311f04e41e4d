/*
 * Fills one tile of the wonders list and keeps it in step with the view's countdown. Setup binds a
 * record, reads its saved progress into _isCompleted and _share, and forces a redraw; from then on
 * the view's Ticked signal drives CountDownTime, which redraws only when the phase or the whole
 * minute changes. The buttons and OnButtonClick both go by CurrentOffer, so what is drawn and what
 * a click does follow one rule. Progress is read only during Setup, so a later change in the save
 * shows once the tile is set up again.
 */
using static Snugfit.Game.UIMainMenuWonderView;

namespace Snugfit.Game;

/// <summary>One wonder's tile: its picture, prizes, progress and time. A click leads to whatever it has to offer now.</summary>
public sealed partial class UIMainMenuWonderItem(UIMainMenuWonderView controller, BottomMenuUI bottomMenuUI) : Widget
{
    bool _isCompleted;
    float _share;

    // What is drawn, so that the seconds in between cost nothing.
    (Status Status, int Minutes)? _drawn;

    public required CatalogueCard Card { get; init; }
    public required UIMainMenuWonderIcon WonderIcon { get; init; }
    public required Label TxtWonderName { get; init; }
    public required Label TxtInspriedName { get; init; }
    public required Label TxtTime { get; init; }
    public required Label TxtShowTime { get; init; }
    public required Box ImgStatus { get; init; }
    public required Node ObjClock { get; init; }
    public required UIProcessMeter ImgPercentProcess { get; init; }
    public required UIListItem Prizes { get; init; }
    public required UIButtonLogSelectContent BtnLogSelectContent { get; init; }

    /// <summary>What a click will do, drawn as a button; one shows at a time.</summary>
    public required IReadOnlyDictionary<Offer, Node> Offers { get; init; }

    public enum Offer { Locked, Soon, Play, Resume, Result }

    public ConfigWonderRecord? Record { get; private set; }

    public static bool IsPlayableWonder => UIMainMenuWonderHeader.MissingRoomTypeId == 0;

    /// <summary>
    /// The order decides: a lock outranks everything, and before the opening the offer is Soon even
    /// where progress is saved. It is worked out at each read, so a click goes by the phase of that
    /// moment, not by the button last drawn.
    /// </summary>
    Offer CurrentOffer =>
        !IsPlayableWonder ? Offer.Locked
        : controller.GetStatus() == Status.OpenIn ? Offer.Soon
        : _isCompleted ? Offer.Result
        : _share > 0 ? Offer.Resume
        : Offer.Play;

    /// <summary>
    /// Null switches the tile off, and clicks and ticks then do nothing. _drawn is cleared because
    /// the next record may arrive within the same phase and minute, and CountDownTime would
    /// otherwise skip drawing it.
    /// </summary>
    public void Setup(ConfigWonderRecord? record)
    {
        (Record, Node.IsActive, _drawn) = (record, record != null, null);
        if (record == null)
            return;

        SetupIcon(record.Id);
        SetupNameWonder(record.Id);
        SetupNameInsprited(record.InsprieName);
        SetupAnalytcis(ContentType.WonderView, record.Id);
        Prizes.Setup(record.RewardCompleted);
        // Has to run before CountDownTime, whose drawing reads _isCompleted and _share.
        HanleShowPercent(record.Id);
        CountDownTime();
    }

    public void OnButtonClick()
    {
        if (Record is not { } wonder)
            return;

        switch (CurrentOffer)
        {
            case Offer.Locked:
                bottomMenuUI.ExplainLock(UIMainMenuWonderHeader.HowToUnlock(UIMainMenuWonderHeader.MissingRoomTypeId));
                break;
            case Offer.Soon:
                var opening = new UIWonderDlg.Param(UIWonderDlg.Mode.OpenIn) { TimeOpenIn = controller.GetTimeLeft() };
                UIManager.ShowPopup(UIPopupName.WonderMessage, opening);
                break;
            case Offer.Result:
                HandleWonderRomResult(wonder.Id);
                break;
            // The guard is asked for these two offers only. When it refuses, no case matches, so
            // nothing is logged and the scene stays.
            case Offer.Play or Offer.Resume when controller.Once.TryAct():
                AnalyticsManager.LogEvent(AnalyticEventID.open_wonder_room, AnalyticParam.id, $"{wonder.Id}");
                SceneChange.To(ZEFDefine.SceneName.scene_room, new UISceneRoom.Param(wonder));
                break;
        }
    }

    protected override void OnWake() => controller.Ticked.Listen(this, CountDownTime);

    static WonderRoomCloneModel? GetDataWonder(int wonderId) => PlayerDatabase.Instance.Wonder.GetWonderClone(wonderId);

    static void HandleWonderRomResult(int wonderId)
    {
        Log.Error("this wonder is completed!");
        var id = new AnalyticsManager.Param(AnalyticParam.id, $"{wonderId}");
        AnalyticsManager.LogEvent(AnalyticEventID.preview_wonder, id, new(AnalyticParam.context, AnalyticsManager.DateTimeNow));
        // The popup needs the saved time, so without a save the preview is logged but nothing
        // opens.
        if (GetDataWonder(wonderId) is { } saved)
            UIManager.ShowPopup(UIPopupName.WonderResult, new UIWonderResultDlg.Param(wonderId, saved.TimeSecond));
    }

    void SetupIcon(int wonderId)
    {
        WonderIcon.Setup(wonderId);
        WonderIcon.EnableGrayScale = true;
    }

    void SetupNameWonder(int wonderId) => TxtWonderName.Text = WonderText.Get($"{wonderId}");

    void SetupNameInsprited(string name) => TxtInspriedName.Text = WonderText.Get("txtInspried", name);

    void SetupAnalytcis(ContentType type, int id) => BtnLogSelectContent.Setup(type, $"{id}");

    void SetActivePercentProcess(bool isActive) => ImgPercentProcess.Node.IsActive = isActive;

    /// <summary>
    /// With 5 of 12 pieces filled, _share is about 0.417 and the text is "41%", as the integer
    /// division drops the rest. One piece of 300 reads "0%" yet still counts as begun, since _share
    /// is above zero. Without a layout to read, 0 of 1 keeps the divisor from being zero.
    /// </summary>
    void HanleShowPercent(int wonderId)
    {
        var saved = GetDataWonder(wonderId);
        _isCompleted = saved is { IsComplete: true };
        var (filled, total) = _isCompleted ? (1, 1)
            : WonderLayout.Read(saved?.RoomJson) is { } layout ? (layout.FilledCount, layout.PieceCount)
            : (0, 1);
        _share = (float)filled / total;
        ImgPercentProcess.Setup(_share, $"{100 * filled / total}%");
    }

    void CountDownTime()
    {
        // Whole minutes: 125 seconds give 2, and nothing is redrawn until 119 give 1.
        var now = (controller.GetStatus(), controller.GetTimeLeft() / 60);
        if (Record == null || now == _drawn)
            return;
        _drawn = now;
        SetupStatus(Record, isOpen: controller.GetStatus() == Status.CloseIn);
        ShowTime();
    }

    /// <summary>
    /// Until the wonder opens, violet and an empty icon hide any progress, and the clock takes the
    /// place of the percentage.
    /// </summary>
    void SetupStatus(ConfigWonderRecord wonder, bool isOpen)
    {
        var color = !isOpen ? MainColorType.Violet
            : _isCompleted ? MainColorType.Yellow
            : _share > 0 ? MainColorType.Cyan
            : wonder.MainColor;
        Card.Paint(UIMainMenuColor.GetMainColor(color), TxtWonderName, TxtInspriedName);
        ImgStatus.BorderColor = Palette.Of(color).Face;
        SetActivePercentProcess(isOpen);
        ObjClock.IsActive = !isOpen;
        WonderIcon.ShowProgress(isOpen ? _share : 0);

        var current = CurrentOffer;
        foreach (var (offer, button) in Offers)
            button.IsActive = offer == current;
    }

    void ShowTime()
    {
        TxtTime.Text = WonderText.Get(controller.GetStatus() == Status.OpenIn ? "txtOpenIn" : "txtCloseIn");
        TxtShowTime.Text = WonderText.TimeLeft(controller.GetTimeLeft(), gap: " ");
    }
}
