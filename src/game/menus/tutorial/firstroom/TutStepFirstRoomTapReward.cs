namespace Snugfit.Game;

/// <summary>Puts a button of its own in the place of the result popup's two: it pays the tripled reward without a video.</summary>
public sealed class TutStepFirstRoomTapReward(TutorialStep step, UIButton btnReward, Label txtCoin) : TutStep(step)
{
    UIRoomResultDlg? _roomResultPopup;
    bool _isClaimed;

    public UIButton BtnReward => btnReward;

    public static TutStepFirstRoomTapReward Build(Lesson lesson)
    {
        var button = lesson.Page.Button("TripleReward", Palette.Go, out var face).Sized(600, 144);
        var style = TextStyle.Heading.On(Palette.Go);
        face.Term("Claim", style.Left).Stretch(left: 56, right: 300);
        face.Picture(ItemType.Coin).At(Anchor.Right, -216, 0, 84, 84);
        button.Node.Sticker("Bonus", out var multiplier);
        multiplier.Text = $"x{ZEFDefine.RoomAdsBonusFirstWinRatio}";

        var coins = face.Label("Coins", style.Left).Dock(Anchor.Right, 150, offset: 56);
        var handler = new TutStepFirstRoomTapReward(lesson.Step, button, coins);
        button.Listen(lesson.Step, handler.OnRewardClick);
        return handler;
    }

    /// <summary>The popup leads on to the menu, which ends this step by showing its own.</summary>
    public void OnRewardClick()
    {
        _isClaimed = true;
        btnReward.Node.IsActive = false;
        Step.Manager.Hand.Hide();
        _roomResultPopup!.OnGetRewardInTutorialClick(TutorialBigStepType.SecondRoom);
    }

    protected override void OnShowing()
    {
        (_roomResultPopup, _isClaimed, btnReward.Node.IsActive) = (null, false, false);
        var coins = PlayerDatabase.Instance.Room.GetCompletedRoomCoinReward(0, ZEFTutorialDefine.FirstRoomId);
        txtCoin.Text = $"{Counts.Times(coins, ZEFDefine.RoomAdsBonusFirstWinRatio)}";
    }

    protected override void OnShown() => StartRoutine(WaitForPopup());

    protected override void OnHidden()
    {
        if (_roomResultPopup is { IsAlive: true } popup)
            ShowOwnButtons(popup, true);
    }

    // Otherwise a window closed on the way to the menu would have the room played, and paid, again.
    protected override void OnQuit()
    {
        if (_isClaimed && IsActiveAndEnabled)
            PlayerDatabase.Instance.Tutorial.FinishBigStep(TutorialBigStepType.FirstRoom);
    }

    static void ShowOwnButtons(UIRoomResultDlg popup, bool areShown)
    {
        popup.GetButtonReward().Node.LocalScale = popup.GetButtonAdsReward().Node.LocalScale = areShown ? Vector2.One : Vector2.Zero;
        popup.GetObjReward().IsActive = popup.TmpHint.Node.IsActive = areShown;
    }

    // Every frame, so that the popup's own buttons never flash up.
    IEnumerator<Wait> WaitForPopup()
    {
        while (_roomResultPopup?.VisibilityState != VisibilityState.Shown)
        {
            yield return Wait.NextFrame;
            _roomResultPopup ??= UIManager.Instance.GetPopup(UIPopupName.RoomResult) as UIRoomResultDlg;
            if (_roomResultPopup != null)
                ShowOwnButtons(_roomResultPopup, false);
        }

        Runtime.UI.UpdateLayout();
        (btnReward.Node.Position, btnReward.Node.IsActive) = (_roomResultPopup.GetButtonAdsReward().Node.Position, true);
    }
}
