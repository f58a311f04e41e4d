namespace Snugfit.Game;

/// <summary>The first scene: brings the whole game up behind its own loading screen, and sends the player where they left off.</summary>
public sealed partial class UISceneLogin : Component
{
    readonly ActOnce _leave = new();

    public required PomeliOverlayLoading OverlayLoading { get; init; }
    public required PomeliOverlayLoadingBackground LoadingBackground { get; init; }

    public void OnLoginClick()
    {
        var tutorial = PlayerDatabase.Instance.Tutorial;
        if (!_leave.TryAct())
            return;

        switch (tutorial.GetNotCompletedBigStep())
        {
            case TutorialBigStepType.FirstRoom:
                OpenFirstRoom();
                break;
            case TutorialBigStepType.SecondRoom:
                SceneChange.ToMenu(new UISceneMenu.Param(TutorialBigStepType.SecondRoom));
                break;
            case TutorialBigStepType.Complete:
                tutorial.FinishBigStep(TutorialBigStepType.Complete);
                SceneChange.ToMenu();
                break;
            case TutorialBigStepType.None:
                SceneChange.ToMenu();
                break;
        }
    }

    public void OnSettingClick() => UIManager.ShowPopup(UIPopupName.Setting);

    /// <summary>Opens the first tutorial room whatever the progress, as soon as there is data to play it with.</summary>
    public void OnButtonTestTutorial()
    {
        if (_leave.TryAct())
            After(Wait.Until(() => PlayerDatabase.Instance.IsLoadedData), OpenFirstRoom);
    }

    protected override void OnStart()
    {
        PomeliSceneManager.Instance.OnChangeSceneEvent.Listen(this, HandOver);
        StartUp().Forget();
    }

    static void OpenFirstRoom() => SceneChange.To(ZEFDefine.SceneName.scene_room, new UISceneRoom.Param(TutorialBigStepType.FirstRoom));

    async Task StartUp()
    {
        try
        {
            VQUtils.InitSystemCulture();
            OverlayLoading.Show(instant: true, LoadingBackground);
            OverlayLoading.SetPercent(2);
            OverlayLoading.SetTip(LocalizationManager.GetRandomString(LocalizationCategory.Tip));
            await DataStartUp.Run(OverlayLoading.SetPercent);
            NoticeManager.Instance.Init();
            OnLoginClick();
        }
        catch
        {
            OfferToQuit();
            throw;
        }
    }

    // The change's own loading screen, which looks like this one, takes over at once: fading in over this one, it would show
    // the tips and the percentages of both.
    void HandOver(string scene, LoadState phase)
    {
        if (phase != LoadState.Reset)
            return;
        var cover = PomeliSceneManager.Instance.OverlayLoading;
        cover.Show(instant: true, cover.DefaultBackground);
        OverlayLoading.Hide(instant: true);
    }

    void OfferToQuit() =>
        UIManager.ShowMessage("", LocalizationManager.GetString("txtStartFailed", LocalizationCategory.SceneLogin), callback: _ =>
        {
            Runtime.RequestQuit();
            return true;
        });
}
