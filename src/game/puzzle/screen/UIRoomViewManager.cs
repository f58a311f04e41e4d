/*
 * Addresses the two room screens by name: the enum value's text is passed to ViewManager, so a
 * screen's node must carry exactly that name.
 */
namespace Snugfit.Game;

/// <summary>Switches between the room scene's two full screens.</summary>
public sealed class UIRoomViewManager : ManualSingletonMono<UIRoomViewManager>
{
    /// <summary>A value's name is its view's name.</summary>
    public enum RoomViewType { RoomPlay, RoomCompleted }

    public required UIViewManager ViewManager { get; init; }

    public void ShowView(RoomViewType view, object? parameter = null) => ViewManager.ShowView(view.ToString(), parameter);

    public void HideView(RoomViewType view, bool instantHide = false) => ViewManager.HideView(view.ToString(), instantHide);

    /// <summary>
    /// A view that is not found counts as hidden, because null is not equal to true.
    /// </summary>
    public bool IsViewVisible(RoomViewType view) => ViewManager.GetViewByName<UIView>(view.ToString())?.IsVisible() == true;

    public void HideAllViews()
    {
        HideView(RoomViewType.RoomPlay);
        HideView(RoomViewType.RoomCompleted);
    }
}
