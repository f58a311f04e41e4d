namespace Orvo.UI;

/// <summary>The settings of the <see cref="UIPopup"/> on its node.</summary>
public sealed class UIPopupController : Component
{
    public AfterHideBehaviour AfterHideBehaviour { get; set; }
    public bool AlwaysOnTop { get; set; }

    /// <summary>When hidden its node is switched off, and not just its canvas.</summary>
    public bool DeactiveObjectWhenHide { get; set; }

    public bool ShowOverlay { get; set; } = true;
    public bool CloseByClickOutside { get; set; } = true;
    public bool CloseByBackButton { get; set; } = true;

    /// <summary><see cref="UIPopupManager.DestroyAllPopups"/> destroys it rather than hiding it.</summary>
    public bool DestroyOnLoadScene { get; set; } = true;

    /// <summary>The whole popup, overlay included, fades in and out with the body's animation.</summary>
    public bool FadeContent { get; set; } = true;

    /// <summary>While another popup with an overlay is up above it, it fades away, and it comes back as that one goes.</summary>
    public bool StepsBackWhenCovered { get; set; }

    public UIPopupBehavior ShowBehavior { get; init; } = new(AnimationType.Show);
    public UIPopupBehavior HideBehavior { get; init; } = new(AnimationType.Hide);
    public UIPopupManager? PopupManager { get; private set; }
    public UIPopup? Popup => Node.Get<UIPopup>();

    public void Initialize(UIPopupManager manager) => PopupManager = manager;

    public bool IsHidding() => Popup?.VisibilityState == VisibilityState.Hiding;

    public void Show(object? parameter = null)
    {
        if (IsHidding())
            Log.Info("Popup is hiding, pls wait");
        else
            Popup?.Show(parameter);
    }

    /// <summary>Only a popup that is fully shown reacts.</summary>
    public void Hide(bool instantHide = false)
    {
        if (Popup is { VisibilityState: VisibilityState.Shown } popup)
            popup.Hide(instantHide);
    }

    public void DoDestroy()
    {
        if (Popup is not { IsAlive: true } popup)
            return;
        Log.Warning($"Destroy {Name}");
        popup.Discard();
    }
}
