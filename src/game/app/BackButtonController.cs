namespace Snugfit.Game;

/// <summary>Gives the back key to the top popup, else to the scene's own back action, and else asks whether to quit.</summary>
public sealed partial class BackButtonController : ManualSingletonMono<BackButtonController>
{
    /// <summary>False while the tutorial holds the player, who must not leave its lessons: the key is then off altogether.</summary>
    public bool CanBack => !TutorialManager.Instance.HoldsPlayer;

    /// <summary>A popup that stands above the input blocker, such as the sign-in sheet or an advertisement.</summary>
    static UIPopup? PopupAboveBlocker =>
        UIManager.Instance.PopupManager.VisiblePopups.LastOrDefault(popup => popup.Canvas.SortingOrder > (int)CanvasOrder.Blocker);

    /// <summary>The key must not reach what a click could not.</summary>
    static bool IsHeldOff =>
        PomeliSceneManager.Instance.IsChangingScene
        || UIManager.IsAnyPopupOpening
        || (PopupAboveBlocker == null && (UIInputBlockingPanel.Instance.IsBlocking || UIManager.Instance.IsShowingLoading));

    public bool HandleEscToHidePopup()
    {
        if (PopupAboveBlocker == null && DeveloperMenu.IsInstanceValid() && DeveloperMenu.Instance.HandleBackKey())
            return true;

        var popup = PopupAboveBlocker ?? UIManager.GetTopVisiblePopup();
        popup?.OnBackClick();
        return popup != null;
    }

    public bool HandleEscOnScene() =>
        Runtime.Scenes.Current.GetInChildren<IBackKeyHandler>().Any(handler => handler.HandleBackKey());

    public bool HandleEscToQuitGame()
    {
        AskToQuit();
        return true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (IsRegistered)
            Runtime.Input.AsksBeforeClosing = AsksBeforeClosing;
    }

    // The other managers have woken by now.
    protected override void OnStart()
    {
        if (!IsRegistered)
            return;
        PomeliSceneManager.Instance.OnChangeSceneEvent.Listen(this, ForgetQuitQuestion);

        // The tutorial's canvas covers every popup.
        TutorialManager.Instance.StepAsideWhile(this, () => IsAskingToQuit);
    }

    protected override void OnDestroy()
    {
        if (IsRegistered)
            Runtime.Input.AsksBeforeClosing = null;
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        if (CanBack && Runtime.Input.WasPressed(Key.Back) && !IsHeldOff && !HandleEscToHidePopup() && !HandleEscOnScene())
            HandleEscToQuitGame();
    }
}
