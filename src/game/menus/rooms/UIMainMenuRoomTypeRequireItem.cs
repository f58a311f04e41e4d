namespace ZEF;

/// <summary>One line of a locked room type: how many rooms are completed, and how many it needs.</summary>
public sealed class UIMainMenuRoomTypeRequireItem(Label tmpRequire) : Component
{
    public static UIMainMenuRoomTypeRequireItem Build(Node parent)
    {
        var pill = parent.Panel("Requirement", Palette.Paper, Box.Round).Sized(480, 56).Node;
        var text = pill.Label("Text", TextStyle.Caption with { Color = Palette.Ink }).Stretch(left: 18, right: 18);
        return pill.Add(new UIMainMenuRoomTypeRequireItem(text));
    }

    public void Setup(int cur, int total) =>
        tmpRequire.Text = LocalizationManager.GetString("lblRequireRooms", LocalizationCategory.SceneMenu, cur, total);
}
