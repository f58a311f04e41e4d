/*
 * Draws one theme in the tab's list and passes clicks on the card and its chest to the tab. Setup
 * looks up the theme, keeps its id and redraws each part from the player's rooms, so Refresh needs
 * nothing but that id. The tab reads the id back from the card when it handles a click.
 */
namespace ZEF;

/// <summary>A theme's card: its name, progress and chest over the picture of its map, grey until every room is completed.</summary>
public sealed partial class UIMainMenuThemeItem : Widget
{
    public required UIThemeTab ThemeTabController { get; init; }
    public required CatalogueCard Card { get; init; }
    public required Label TmpThemeName { get; init; }
    public required UIThemePreviewImage ThemePreviewImg { get; init; }
    public required UIProcessMeter ProcessMeter { get; init; }
    public required UIRewardBox RewardBox { get; init; }
    public required Node StickerSpecial { get; init; }
    public required Node StickerEvent { get; init; }
    public required UIButtonLogSelectContent BtnLogSelectContent { get; init; }
    public int RoomThemeId { get; private set; }

    static PlayerRoom Rooms => PlayerDatabase.Instance.Room;

    public void Setup(int roomThemeId)
    {
        if (ConfigManager.ConfigRoomTheme.GetById(roomThemeId) is not { } theme)
        {
            // A theme that is not in the table hides the card, and RoomThemeId keeps its earlier
            // value.
            Node.IsActive = false;
            return;
        }

        // Set before the helpers run, because SetupData and SetupColor read it.
        RoomThemeId = roomThemeId;
        var status = Rooms.GetStatusOfRoomTheme(roomThemeId);
        SetupData();
        SetupColor(status, theme);
        SetupReward(status);
        SetupSticker(theme);
        BtnLogSelectContent.Setup(ContentType.RoomThemeList, $"{roomThemeId}");
    }

    public void Refresh() => Setup(RoomThemeId);

    public void OnClick()
    {
        AnalyticsManager.LogEvent(AnalyticEventID.open_theme, AnalyticParam.id, $"{RoomThemeId}");
        ThemeTabController.OnItemThemeClick(this);
    }

    public void OnRewardBoxClick() => ThemeTabController.OnItemRewardClick(this);

    void SetupData()
    {
        var fraction = Rooms.GetRoomThemeProcessRatio(RoomThemeId);
        TmpThemeName.ShowTerm($"{RoomThemeId}", LocalizationCategory.ConfigRoomThemeName);
        // The percentage is cut off, not rounded: a fraction of 0.996 shows as 99%.
        ProcessMeter.Setup(fraction, $"{(int)(fraction * 100)}%");
        ThemePreviewImg.Setup(RoomThemeId);
        // The card may have shown another theme before, so its effects are cleared first;
        // otherwise a completed theme could stay grey.
        ThemePreviewImg.RemoveAllEffects();
        if (fraction < 1)
            ThemePreviewImg.ShowBlackWhiteEffect();
    }

    void SetupColor(RoomThemeStatus status, ConfigRoomThemeRecord theme)
    {
        // In process with no room completed means not begun, and the card is painted grey. One
        // completed room, or any later status, brings out the theme's own colour.
        var isBegun = status != RoomThemeStatus.InProcess || Rooms.GetCompletedRoomInTheme(RoomThemeId) > 0;
        Card.Paint(UIMainMenuColor.GetMainColor(isBegun ? theme.MainColor : MainColorType.Grey), TmpThemeName);
    }

    void SetupReward(RoomThemeStatus status)
    {
        // A status outside these three gives null, which is logged below, and the chest is left as
        // it was.
        UIRewardBox.State? state = status switch
        {
            RoomThemeStatus.InProcess => UIRewardBox.State.Preview,
            RoomThemeStatus.Completed => UIRewardBox.State.ReadyToOpen,
            RoomThemeStatus.GotReward => UIRewardBox.State.Opened,
            _ => null,
        };
        if (state == null)
            Log.Error("other status: {0}", status);
        else
            RewardBox.Setup(state.Value, OnRewardBoxClick);
    }

    void SetupSticker(ConfigRoomThemeRecord theme)
    {
        StickerSpecial.IsActive = theme.StickerType == RoomThemeStickerType.Special;
        StickerEvent.IsActive = theme.StickerType == RoomThemeStickerType.Event;
        // Other defined types simply show no sticker; only a value that the enum does not have is
        // logged.
        if (!Enum.IsDefined(theme.StickerType))
            Log.Error("other sticker type: {0}", theme.StickerType);
    }
}
