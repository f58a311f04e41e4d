/*
 * Shows a picture of the finished room on a panel that pops in and out. Build lays out the card
 * and makes a click on it close the panel, while Init chooses the picture and resets the panel for
 * the current room or wonder. IsShowing decides whether OnShowClick opens or closes, and whether
 * Hide has a panel to animate.
 */
namespace ZEF;

/// <summary>The picture of the finished room, which the player may look at while playing.</summary>
public sealed class UIRoomPreview(UISceneRoom sceneManager, UIIcon picture, UIAnimationComponent panel) : Widget
{
    public bool IsShowing { get; private set; }

    public static UIRoomPreview Build(Node parent, UISceneRoom sceneManager)
    {
        var area = parent.AddRect("RoomPreview");
        var panel = area.AddRect("Panel");
        var card = panel.Card("Finished", Palette.Violet.Wash, Palette.Violet.Face, radius: 56);
        card.Picture("Glow", LookSprites.Glow).Inset(10);
        var picture = UIIcon.Build(card).Stretch(left: 36, top: 116, right: 36, bottom: 36);
        card.Term("SceneRoom/txtPreview", TextStyle.Heading).Dock(Anchor.Top, 80, offset: 28, margin: 40);

        var preview = area.Add(new UIRoomPreview(sceneManager, picture, panel.Pops()));
        card.Add(new Button()).Clicked.Listen(preview, preview.Hide);
        return preview;
    }

    public void Init()
    {
        IsShowing = false;
        // Goes to the panel directly, since Hide does nothing once IsShowing is false.
        panel.Hide(instantHide: true);
        // A room's id comes first, and the wonder's id serves when the room's is 0. If neither is
        // positive, the picture is left as it was.
        var id = sceneManager.RoomId != 0 ? sceneManager.RoomId : sceneManager.WonderId;
        if (id > 0)
            picture.Setup($"{id}", ItemType.Room);
    }

    public void OnShowClick()
    {
        if (IsShowing)
        {
            Hide();
            return;
        }

        // Only opening the preview in a room is logged; closing returns earlier, and a RoomId of 0
        // skips this.
        if (sceneManager.RoomId > 0)
        {
            var room = new AnalyticsManager.Param(AnalyticParam.id, $"{sceneManager.RoomId}");
            AnalyticsManager.LogEvent(AnalyticEventID.preview_room, room, new(AnalyticParam.context, AnalyticsManager.DateTimeNow));
        }

        Show();
    }

    public void Show()
    {
        IsShowing = true;
        panel.Show();
    }

    public void Hide()
    {
        // Hiding twice must not play the closing animation again.
        if (IsShowing)
            panel.Hide();
        IsShowing = false;
    }
}
