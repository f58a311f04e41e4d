/*
 * Lists the rooms of the theme named by the popup's Param, in rows that are recycled as the list
 * scrolls. OnShowing fetches the records and sets the number of rows. The list then calls
 * OnGetItemByIndex for a row, whose cards fetch their own records back through GetRecordByIndex,
 * so the records must be in place before the count is set.
 */
namespace ZEF;

/// <summary>A theme's rooms as cards in a popup, from which any open one can be played.</summary>
public sealed class UIThemePreviewPopup(Label tmpThemeName, RecyclingList scrollRooms) : UIPopup
{
    public const int RowItemCount = 2;

    IReadOnlyList<ConfigRoomRecord> _lstRoomRecords = [];

    /// <summary>
    /// Rounds up, so that a half-filled row counts: 5 rooms give (5 + 1) / 2 = 3 rows, 4 give 2 and
    /// none gives 0.
    /// </summary>
    int TotalRow => (_lstRoomRecords.Count + RowItemCount - 1) / RowItemCount;

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.DarkGreen, height: 1440, width: 980);
        var list = dialog.Body.AddWidget("Rooms", new RecyclingList(Axis.Vertical) { Spacing = 28, StartPadding = 12, EndPadding = 30 })
            .Stretch(left: -30, right: -30, bottom: -36);
        var popup = new UIThemePreviewPopup(dialog.Title, list);
        list.AddTemplate(nameof(UIThemePreviewRowItem), rows => UIThemePreviewRowItem.Build(rows, popup));
        return dialog.RunBy(popup);
    }

    /// <summary>Null outside the list.</summary>
    public ConfigRoomRecord? GetRecordByIndex(int index) => _lstRoomRecords.ElementAtOrDefault(index);

    public UIThemePreviewRowItem? OnGetItemByIndex(RecyclingList list, int rowIndex)
    {
        // Null tells the list that there is no such row, either above the first or below the last.
        var row = rowIndex >= 0 && rowIndex < TotalRow ? list.NewCell<UIThemePreviewRowItem>(nameof(UIThemePreviewRowItem)) : null;
        row?.Setup(rowIndex, RowItemCount);
        return row;
    }

    /// <summary>
    /// Starts empty, as the theme is known only in OnShowing.
    /// </summary>
    protected override void OnInit() => scrollRooms.Init(0, OnGetItemByIndex);

    protected override void OnShowing()
    {
        base.OnShowing();
        if (Parameter is not Param param)
        {
            Log.Error("Parameter null !!!");
            return;
        }

        tmpThemeName.Text = LocalizationManager.GetString($"{param.RoomThemeId}", LocalizationCategory.ConfigRoomThemeName);
        // A theme without a list is treated as one with no rooms: the row count is 0, and the
        // popup gives way to the "coming soon" message below.
        _lstRoomRecords = ConfigManager.ConfigRoom.GetListByThemeId(param.RoomThemeId) ?? [];
        scrollRooms.SetCount(TotalRow, resetPosition: true);
        if (TotalRow > 0)
            return;
        Hide();
        UIManager.ShowAlertMessage(LocalizationManager.GetString("txtComingSoon"));
    }

    /// <summary>The theme to show.</summary>
    public sealed record Param(int RoomThemeId);
}
