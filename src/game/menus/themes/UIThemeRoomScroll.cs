namespace ZEF;

/// <summary>The strip of a theme's rooms that the theme scene shows under its map.</summary>
public sealed class UIThemeRoomScroll(RecyclingList scrollRooms, Label tmpProcess) : Widget
{
    public const float Height = UIThemeRoomScrollItem.Side + 40;

    IReadOnlyList<ConfigRoomRecord> _lstRoomRecordsInTheme = [];

    /// <summary>A strip that fills its parent until it is placed; it needs <see cref="Height"/>.</summary>
    /// <param name="progress">Is told how many of the rooms are completed.</param>
    public static UIThemeRoomScroll Build(Node parent, Label progress)
    {
        var list = parent.AddWidget("ThemeRooms", new RecyclingList(Axis.Horizontal)
        {
            Spacing = 20,
            StartPadding = Look.Margin,
            EndPadding = Look.Margin,
        });
        list.AddTemplate(nameof(UIThemeRoomScrollItem), UIThemeRoomScrollItem.Build);
        return list.Node.Add(new UIThemeRoomScroll(list, progress));
    }

    public void Init(int roomThemeId)
    {
        if (ConfigManager.ConfigRoom.GetListByThemeId(roomThemeId) is not { } rooms)
        {
            Log.Error("Not found any room records in roomTheme {0}", roomThemeId);
            return;
        }

        _lstRoomRecordsInTheme = rooms;
        tmpProcess.Text = $"{PlayerDatabase.Instance.Room.GetCompletedRoomInTheme(roomThemeId)}/{rooms.Count}";
        scrollRooms.Init(rooms.Count, OnGetItemByIndex);
        if (rooms.ToList().FindIndex(room => !PlayerDatabase.Instance.Room.IsCompletedRoom(room.Id)) is >= 0 and var next)
            scrollRooms.Reveal(next, upTo: UIThemeRoomScrollItem.Side);
    }

    public Component? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (_lstRoomRecordsInTheme.ElementAtOrDefault(index) is not { } room)
            return null;
        var cell = list.CellFor<UIThemeRoomScrollItem>(index, "Can't get Item {0} !!!");
        cell?.Setup(room);
        return cell;
    }
}
