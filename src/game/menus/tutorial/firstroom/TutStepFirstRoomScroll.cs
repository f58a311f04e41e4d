namespace Snugfit.Game;

/// <summary>Has the player scroll the tray, by dragging or by the wheel, until a piece comes into view.</summary>
public sealed class TutStepFirstRoomScroll(TutorialStep step, int hintItemIndex) : TutStep(step)
{
    bool _hasScrolled;

    protected override void OnShown()
    {
        _hasScrolled = false;
        Room.GameController.IsLock = true;
        Room.HintController.ShowHint(hintItemIndex);
        Room.Scroll.DragEnded.Listen(this, OnDragEnded);
    }

    protected override void OnHidden()
    {
        Room.GameController.IsLock = false;
        Room.Scroll.DragEnded.Remove(OnDragEnded);
    }

    protected override void OnSkip() => Finish();

    // The tray glides on after a fling or a turn of the wheel, and may bring the piece into view only then.
    protected override void OnFrame()
    {
        if (_hasScrolled && !Room.Scroll.IsDragging && Room.DecoScroll.GetUIItemByItemIndex(hintItemIndex) != null)
            Finish();
    }

    void OnDragEnded() => _hasScrolled = true;

    void Finish()
    {
        Room.DecoScroll.JumpToIndex(hintItemIndex);
        Step.Next();
    }
}
