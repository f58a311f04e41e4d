namespace ZEF;

/// <summary>What a click on a room, a theme or a chest leads to, in whichever list it stands.</summary>
static class CatalogueActions
{
    /// <summary>Fetches the layout of a room or a theme while input is blocked. A failure tells the player and gives null.</summary>
    public static async Task<string?> LoadLayout(int id)
    {
        if (!PomeliSceneManager.IsInstanceValid())
        {
            Log.Error("Scene manager not instance !!!");
            return null;
        }

        UIInputBlockingPanel.Instance.Show(showLoadingIcon: false);
        var atlas = await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{id}");
        UIInputBlockingPanel.Instance.Hide();
        if (atlas?.GetText($"{id}") is { Length: > 0 } layout)
            return layout;
        UIManager.ShowAlertMessage(LocalizationManager.GetString("txtLoadFailed", LocalizationCategory.SceneMenu), AlertType.Error);
        return null;
    }

    public static void EnterRoom(ConfigRoomRecord room, string layout) =>
        SceneChange.To(ZEFDefine.SceneName.scene_room, new UISceneRoom.Param(room, layout));

    /// <summary>Shows a room with its best time. The popup charges whatever is due before it calls <paramref name="play"/>.</summary>
    public static void OfferRoom(ConfigRoomRecord room, Action play) =>
        UIManager.ShowPopup(UIPopupName.RoomResult, new UIRoomResultDlg.Param
        {
            RoomId = room.Id,
            CompletedTime = Math.Max(0, PlayerDatabase.Instance.Room.GetCompletedTime(room.Id)),
            Mode = UIRoomResultDlg.ShowMode.ReadyToPlay,
            ActionConfirmPlay = play,
        });

    /// <summary>The popup grants the items and calls <paramref name="claim"/> in one frame, so that both are saved together.</summary>
    public static void OfferReward(string items, ResourceSource source, Action claim) =>
        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.Claim,
            ListItems = ZEFItemUtils.ParseStringToListItem(items) ?? [],
            AnalyticSource = source.ToString(),
            OnCloseCallback = claim,
        });

    public static void PreviewReward(string items, string titleKey) =>
        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.Preview,
            Title = LocalizationManager.GetString(titleKey, LocalizationCategory.RewardPopup),
            ListItems = ZEFItemUtils.ParseStringToListItem(items) ?? [],
        });
}
