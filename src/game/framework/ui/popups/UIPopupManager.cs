namespace Orvo.UI;

/// <summary>Builds each popup when it is first asked for, keeps it by name, and knows which are up.</summary>
public sealed class UIPopupManager : Component
{
    const float DestroyDelaySeconds = 0.01f;

    readonly Dictionary<string, UIPopup> _dictPopup = [];
    readonly List<UIPopup> _visiblePopups = [];
    int _waitingShows;

    public required UIPopupDatabase Database { get; init; }

    /// <summary>The parent of all popups; its own node unless set.</summary>
    public Node PopupsContainer { get => field ?? Node; init; }

    /// <summary>In the order they finished showing.</summary>
    public IReadOnlyList<UIPopup> VisiblePopups => _visiblePopups;

    /// <summary>Whether a popup has been asked for that is not among <see cref="VisiblePopups"/> yet.</summary>
    public bool IsAnyPopupOpening
    {
        get
        {
            foreach (var popup in _dictPopup.Values)
            {
                if (popup.IsOpening)
                    return true;
            }

            return _waitingShows > 0;
        }
    }

    /// <summary>Whether a popup is up that dims what lies below it.</summary>
    public bool IsAnyOverlayUp
    {
        get
        {
            foreach (var popup in _dictPopup.Values)
            {
                if (popup.IsUp && popup.Controller.ShowOverlay)
                    return true;
            }

            return false;
        }
    }

    /// <summary>A popup that is hiding shows again as soon as it has hidden.</summary>
    public void ShowPopup(string name, object? parameter = null)
    {
        if ((GetPopup(name) ?? Create(name, parameter)) is not { } popup)
            Log.Error($"Cannot get or create popup {name}");
        else if (popup.Controller.IsHidding())
            StartRoutine(ShowOnceHidden(popup, name, parameter));
        else
            popup.Controller.Show(parameter);
    }

    public void ShowMessageDialog(
        string title, string message, UIMessageBox.MessageBoxType type, UIMessageBox.OnMessageBoxAction? callback) =>
        ShowPopup(nameof(UIPopupName.MessageBox), new UIMessageBox.MessageBoxParam
        {
            MessageBoxType = type,
            OnMessageBoxActionCallback = callback,
            MessageTitle = title,
            MessageBody = message,
        });

    public void HidePopup(string name, bool instantHide = false)
    {
        Log.Info($"HidePopup {name}");
        GetPopupController(name)?.Hide(instantHide);
    }

    public void HideAllDialog()
    {
        foreach (var controller in LiveControllers())
            controller.Hide(instantHide: true);
    }

    /// <summary><see cref="DestroyAllPopupsNow"/> after a moment of game time.</summary>
    public void DestroyAllPopups() => After(DestroyDelaySeconds, DestroyAllPopupsNow);

    /// <summary>Destroys the popups that do not outlive a scene and hides the rest.</summary>
    public void DestroyAllPopupsNow()
    {
        foreach (var controller in LiveControllers())
        {
            if (controller.DestroyOnLoadScene)
                controller.DoDestroy();
            else
                controller.Hide(instantHide: true);
        }
    }

    public UIPopup? GetPopup(string name) => _dictPopup.GetValueOrDefault(name) is { IsAlive: true } popup ? popup : null;

    public UIPopupController? GetPopupController(string name) => GetPopup(name)?.Controller;

    /// <summary>The visible popup that is drawn above the others: one over the input blocker, such as the sign-in sheet, before any below it.</summary>
    public UIPopup? GetTopVisiblePopup()
    {
        UIPopup? top = null;
        foreach (var popup in _visiblePopups)
        {
            if (popup.IsAlive && (top == null || OrderOf(popup) >= OrderOf(top)))
                top = popup;
        }

        return top;
    }

    public void AddVisiblePopup(UIPopup popup)
    {
        if (!_visiblePopups.Contains(popup))
            _visiblePopups.Add(popup);
    }

    public void RemoveVisiblePopup(UIPopup popup) => _visiblePopups.Remove(popup);

    public void RemoveHiddenFromVisiblePopups()
    {
        RemoveNullsFromVisiblePopups();
        _visiblePopups.RemoveAll(static popup => popup.VisibilityState == VisibilityState.Hidden);
    }

    public void RemoveNullsFromVisiblePopups() => _visiblePopups.RemoveAll(static popup => !popup.IsAlive);

    /// <summary>
    /// Lets each popup that steps back know whether another that is up, and dims what lies below it, stands above it; so no
    /// dialog shows through another.
    /// </summary>
    internal void Restack()
    {
        foreach (var popup in _dictPopup.Values)
        {
            if (popup.IsAlive && popup.Controller.StepsBackWhenCovered)
                popup.SetCovered(IsCovered(popup));
        }
    }

    bool IsCovered(UIPopup popup)
    {
        foreach (var other in _dictPopup.Values)
        {
            if (other != popup && other.IsUp && other.Controller.ShowOverlay && IsDrawnAbove(other, popup))
                return true;
        }

        return false;
    }

    // A popup over the input blocker, such as the sign-in sheet, stays in sight whatever opens below the blocker meanwhile.
    static bool IsDrawnAbove(UIPopup upper, UIPopup lower) => OrderOf(upper) != OrderOf(lower)
        ? OrderOf(upper) > OrderOf(lower)
        : upper.Node.SiblingIndex > lower.Node.SiblingIndex;

    /// <summary>A popup of its own order is drawn above those that share the manager's.</summary>
    static int OrderOf(UIPopup popup) => popup.Canvas.SortingOrder ?? int.MinValue;

    /// <summary>A destroyed popup lives to the end of the frame, and must not be shown again meanwhile.</summary>
    internal void Forget(UIPopup popup)
    {
        RemoveVisiblePopup(popup);
        if (GetPopup(popup.Name) == popup)
            _dictPopup.Remove(popup.Name);
    }

    List<UIPopupController> LiveControllers() => [.. _dictPopup.Values.Where(popup => popup.IsAlive).Select(popup => popup.Controller)];

    IEnumerator<Wait> ShowOnceHidden(UIPopup popup, string name, object? parameter)
    {
        _waitingShows++;
        yield return Wait.Until(() => !popup.IsAlive || popup.VisibilityState != VisibilityState.Hiding);
        _waitingShows--;
        ShowPopup(name, parameter);
    }

    UIPopup? Create(string name, object? parameter)
    {
        if (Database.Database.Find(link => link.Name == name) is not { } link)
            return null;

        var popup = PopupsContainer.Instantiate(link.Template);
        if (popup.Node.Get<UIPopupController>() is not { } controller)
        {
            popup.Node.Destroy();
            Log.Error($"Cannot instance {name}");
            throw new InvalidOperationException($"{name} doesn't have component UIPopupController!");
        }

        controller.Initialize(this);
        popup.Node.Name = name;
        _dictPopup[name] = popup;
        popup.Initialize(parameter);
        return popup;
    }
}
