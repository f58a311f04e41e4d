/*
 * Runs the editing of one room, from the camera's flight in to the return to the Home tab.
 * OnShowing starts Enter, which blocks input, hides the menu bars, flies to the room and opens it
 * once the world has finished building; only then is IsReady set. Back leaves through Close,
 * directly or after a confirmed reset, and so does a successful apply. Close exits the edit and
 * brings back the slots and the menu bars.
 */
namespace Snugfit.Game;

/// <summary>The editor's screen. Its parameter is the room to edit.</summary>
public sealed partial class UIHiveEditView : UIView, IBackKeyHandler, IQuitGuard
{
    public const string ViewName = "HiveEdit";

    const float EditCameraZoom = 6.5f;
    const float FlightSeconds = 0.5f;

    /// <summary>
    /// Slots are left out of the finger's hits while a room is edited. UIHiveView sets the exact
    /// inverse, where nothing but slots answers.
    /// </summary>
    static readonly LayerMask IgnoreLayerMask = LayerMask.Of(HiveRoomShadow.Layer);

    Tween? _zoom;

    public required HiveFingerRaycaster Raycaster { get; init; }
    public required VQPanZoom PanZoom { get; init; }
    public required UIMainMenuTopBar TopBar { get; init; }
    public required UIHiveListDeco ListDeco { get; init; }
    public required HiveEditToolKit EditTool { get; init; }
    public required UIMoney Money { get; init; }
    public required Label ShoppingCount { get; init; }
    public HiveEditManager EditManager => Raycaster.EditManager;

    /// <summary>From when the camera has arrived and the room is open, until it hides.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Edits count once made: a piece that cannot stay where it is would leave the room when let go.</summary>
    public bool WouldLoseOnQuit =>
        IsReady && EditManager.TakesInput && (EditManager.HasChange() || EditManager.Current is { CanStay: false });

    HiveManager HiveManager => EditManager.HiveManager;

    public void UpdateShoppingCount() => ShoppingCount.Text = $"{EditManager.Recording.TotalShoppingCount}";

    public void OnButtonApplyClick() => EditManager.CheckApply();

    public void OnButtonBackClick()
    {
        if (!EditManager.TakesInput)
            return;

        // Letting go comes first because it can itself change the room: a piece that cannot stay
        // leaves it. HasChange has to see that, or the screen would close without asking.
        EditManager.ClearCurrent();
        if (!EditManager.HasChange())
        {
            Close();
            return;
        }

        Confirm("txtHiveBackConfirm", () =>
        {
            EditManager.Reset();
            Close();
        });
    }

    public void OnButtonEmptyClick()
    {
        if (!EditManager.TakesInput)
            return;
        Confirm("txtHiveEmptyConfirm", () =>
        {
            AnalyticsManager.LogEvent(AnalyticEventID.empty_decor);
            EditManager.Empty();
        });
    }

    public void Close()
    {
        EditManager.ExitEdit();
        HiveManager.ShowShadowRooms(true);
        TopBar.Show();
        HiveManager.BottomMenuUI.Show(nameof(UISceneMenu.MenuTab.Hive));
        // The area was centred on the edited room; left on, it would hold the camera there in the
        // home's world.
        PanZoom.EnableMoveArea = false;
        ZoomTo(PanZoom.ZoomMax);
    }

    public bool HandleBackKey()
    {
        if (VisibilityState is not (VisibilityState.Shown or VisibilityState.Showing))
            return false;
        // Before the room is open the key is used up without effect, so the player cannot leave in
        // the middle of Enter.
        if (IsReady)
            OnButtonBackClick();
        return true;
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        if (Parameter is DecoRoot room)
            StartRoutine(Enter(room));
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        IsReady = false;
    }

    static void Confirm(string question, Action onYes) => UIManager.Confirm(
        LocalizationManager.GetString(question, LocalizationCategory.SceneMenu), onYes, UIMessageBox.MessageBoxType.Yes_No);

    IEnumerator<Wait> Enter(DecoRoot room)
    {
        // Not even the tab bar, on its way out, may take a click before the room is open.
        UIInputBlockingPanel.Instance.Show(showLoadingIcon: false);
        HiveManager.BottomMenuUI.Hide();
        TopBar.Hide();
        Raycaster.IgnoreLayerMask = IgnoreLayerMask;
        Money.Setup(showGem: true, showCoin: true, showEnergy: false);
        StartLedger();
        FlyTo(IsoWorld.IsoToWorld(room.CenterBottomIsoPosition));
        yield return Wait.Seconds(FlightSeconds);
        // Pieces are placed through a queue that may still be waiting for atlases. Opening earlier
        // would let the player edit a room that is only partly furnished.
        yield return Wait.Until(() => !HiveManager.IsBuilding);

        // Building may have given a piece back to the inventory meanwhile.
        StartLedger();
        PanZoom.EnableMoveArea = true;
        HiveManager.ShowShadowRooms(false);
        EditManager.OpenEdit(room);
        IsReady = true;
        UIInputBlockingPanel.Instance.Hide();
        AnalyticsManager.LogEvent(AnalyticEventID.edit_hive_room);
    }

    void StartLedger()
    {
        // Setup has to come first, since the count shown below is read from the recording.
        EditManager.Recording.Setup();
        ListDeco.Refresh();
        UpdateShoppingCount();
    }

    void FlyTo(Vector2 middle)
    {
        // Takes the smaller of the two: from a zoom of 9 it goes to 6.5, while from 5 it stays at
        // 5.
        ZoomTo(MathF.Min(PanZoom.Zoom, EditCameraZoom));
        PanZoom.FlyTo(middle, isSmooth: true, FlightSeconds);
        // The centre is set before the limits are worked out. Enter switches the area on only
        // after the flight.
        PanZoom.MoveArea?.SetCenter(middle);
        PanZoom.MoveArea?.CalcMinMax();
    }

    void ZoomTo(float zoom)
    {
        // A zoom still running would go on driving the camera against the new one.
        _zoom?.Kill();
        _zoom = PanZoom.ZoomSmooth(PanZoom.Zoom, zoom, FlightSeconds);
    }
}
