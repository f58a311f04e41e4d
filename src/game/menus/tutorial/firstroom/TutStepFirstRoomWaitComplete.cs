namespace Snugfit.Game;

/// <summary>Lets the player finish the room alone, with a free hint whenever nothing has been placed for a while.</summary>
public sealed class TutStepFirstRoomWaitComplete : TutStep
{
    const float TimeLoop = 0.1f;
    const float HintAfterIdleTime = 5;

    float _idleTimeCount;
    bool _lockSkip;

    public TutStepFirstRoomWaitComplete(TutorialStep step) : base(step) { }

    // The hint button can open the shop, which the guide and the skip button would stand on.
    protected override void OnWake() =>
        Step.Manager.StepAsideWhile(this, () => IsActiveAndEnabled && (UIManager.IsAnyPopupOpening || UIManager.GetTopVisiblePopup() != null));

    protected override void OnShown()
    {
        (_idleTimeCount, _lockSkip) = (0, false);
        Room.GameController.OnFillSuccess.Listen(this, OnFillSuccess);
        Every(TimeLoop, CountIdleTime);
    }

    protected override void OnHidden() => Room.GameController.OnFillSuccess.Remove(OnFillSuccess);

    protected override void OnSkip() => FillOne().Forget();

    void CountIdleTime()
    {
        _idleTimeCount += TimeLoop;
        if (_idleTimeCount < HintAfterIdleTime)
            return;

        _idleTimeCount = 0;
        if (Room.HintController.ShowHint(0))
            Room.DecoScroll.GetUIItemByItemIndex(0)?.SetHintEffect(true);
    }

    void OnFillSuccess(ZEFDecoShadow shadow)
    {
        _idleTimeCount = 0;
        if (Room.GameController.IsWinGame)
            Step.Next();
    }

    async Task FillOne()
    {
        if (_lockSkip)
            return;

        _lockSkip = true;
        Room.DecoScroll.JumpToIndex(0);
        await Room.GameController.AutoFill(0);
        _lockSkip = false;
    }
}
