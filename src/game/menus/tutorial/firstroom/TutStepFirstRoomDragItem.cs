/*
 * Waits for the play view, then lays a copy of the piece's cell over the real one and moves a hand
 * from there to the piece's place in the room. While a piece is held, OnChangeCurrentDeco puts the
 * copy and the hand away, and it brings them back if the piece is let go. A successful fill moves
 * the tutorial on, and OnHiding clears away what was added.
 */
namespace Snugfit.Game;

/// <summary>Teaches one drag. A copy of the piece's cell stands above the overlay, so nothing else can be picked up.</summary>
public sealed class TutStepFirstRoomDragItem(TutorialStep step, int itemIndex) : TutStep(step)
{
    const float HandEulerAngle = -45;
    const float HandMoveDuration = 1.5f;

    UIDecoScrollItem? _fakeDecoItem;
    Vector2 _handFromPos, _handToPos;

    static FillShadowGame Game => Room.GameController;

    protected override void OnShown()
    {
        // The ends of the hand's path are measured only once, so the room and the tray must stay
        // still or the hand would miss them.
        Room.PanZoom.IsLockedPan = Room.PanZoom.IsLockZoom = Room.DecoScroll.IsLockScroll = true;
        Room.Scroll.IsEnabled = false;
        Game.OnChangeCurrentDeco.Listen(this, OnChangeCurrentDeco);
        Game.OnFillSuccess.Listen(this, OnFillSuccess);
        StartRoutine(WaitToPoint());
    }

    protected override void OnHiding()
    {
        Room.Scroll.IsEnabled = true;
        Game.OnChangeCurrentDeco.Remove(OnChangeCurrentDeco);
        Game.OnFillSuccess.Remove(OnFillSuccess);
        Step.Manager.Hand.Hide();
        _fakeDecoItem?.Node.Destroy();
        _fakeDecoItem = null;
    }

    /// <summary>
    /// Has the piece placed and doesn't just move on, because the indices of the later lessons
    /// count on it being gone from the tray.
    /// </summary>
    protected override void OnSkip() => Game.AutoFill(itemIndex).Forget();

    IEnumerator<Wait> WaitToPoint()
    {
        yield return Wait.Until(() => Room.ViewRoomPlay.VisibilityState == VisibilityState.Shown);
        // Gives the view another half second before the positions are measured.
        yield return Wait.Seconds(0.5f);
        if (Room.DecoScroll.GetUIItemByItemIndex(itemIndex) is not { } realDecoItem || Game.GetShadow(itemIndex) is not { } shadow)
        {
            // With nothing to point at, any drag has to do.
            Step.Manager.Overlay.Hide(instant: true);
            yield break;
        }

        Room.HintController.ShowHint(itemIndex);
        realDecoItem.SetHintEffect(true);
        _fakeDecoItem = Node.Instantiate(parent => UIDecoScrollItem.Build(parent, Room.HintController));
        _fakeDecoItem.InitForTutorial(Room.HintController, Room.DecoScroll, realDecoItem.ItemInfo);
        _fakeDecoItem.Node.Position = _handFromPos = realDecoItem.Node.Position;

        // The hand stops where the pointer must be for the piece to fit.
        _handToPos = Game.MainCamera.WorldToScreen(shadow.Deco.Node.Position + FillShadowGame.GripOf(shadow.Deco));
        // Called once by hand, since the signal tells only of changes: it starts the hand, or
        // keeps it away if a piece is already held.
        OnChangeCurrentDeco(Game.CurrentDeco);
    }

    void OnChangeCurrentDeco(ZEFDeco? deco)
    {
        // The signal can come before the routine has made the copy, or when there was nothing to
        // point at.
        if (_fakeDecoItem == null)
            return;

        _fakeDecoItem.Body.IsActive = deco == null;
        _fakeDecoItem.SetHintEffect(deco == null);
        var hand = Step.Manager.Hand;
        if (deco != null)
            hand.Hide();
        else
            hand.ShowMove(null, HandEulerAngle, _handFromPos, _handToPos, Vector2.One, HandMoveDuration, 0, Tween.Forever, Ease.Linear);
    }

    /// <summary>
    /// Doesn't look at which piece was placed, so the step can also end when no copy could be
    /// shown.
    /// </summary>
    void OnFillSuccess(ZEFDecoShadow shadow) => Step.Next();
}
