/*
 * Gives each room theme a card in a recycling list and decides what a click on it does. The first
 * Show reads the ids and sets up the list; later ones only redraw it. A completed theme with its
 * reward unclaimed offers that reward, whether the card or the chest was clicked. Otherwise the
 * card leads to the theme's scene, and the chest shows a preview of the reward.
 */
namespace ZEF;

/// <summary>The list of room themes, each a card that leads to its map.</summary>
public sealed class UIThemeTab(RecyclingList themeScroll) : Component
{
    /// <summary>
    /// Filled once, by the first Setup. A card's index in the list is its theme's index here.
    /// </summary>
    readonly List<int> _lstAllThemeId = [];
    bool _needInit = true;

    static PlayerRoom Rooms => PlayerDatabase.Instance.Room;

    public static UIThemeTab Build(Node parent)
    {
        var list = parent.AddWidget("Themes", CatalogueCard.NewList()).Inactive();
        // Made before the template is added, because the builder hands this tab to each card.
        var tab = list.Node.Add(new UIThemeTab(list));
        list.AddTemplate(nameof(UIMainMenuThemeItem), tiles => UIMainMenuThemeItem.Build(tiles, tab));
        return tab;
    }

    public void Show()
    {
        Node.IsActive = true;
        Setup();
    }

    public void Hide() => Node.IsActive = false;

    /// <summary>
    /// The first time it opens on the card of the theme that the scene was entered for, if any. After that it only redraws, and the
    /// list stays where it was.
    /// </summary>
    public void Setup()
    {
        if (!_needInit)
        {
            Refresh();
            return;
        }

        _needInit = false;
        SetupAllThemeRecord();
        themeScroll.Init(_lstAllThemeId.Count, OnGetItemByIndex);
        // IndexOf gives -1 for a theme that is not listed, and 0 is the first card, so neither
        // needs scrolling.
        if (_lstAllThemeId.IndexOf(UISceneMenu.EnteredWith.TargetRoomThemeId) is > 0 and var target)
            themeScroll.ScrollTo(target);
    }

    public void Refresh() => themeScroll.RefreshShown();

    public Component? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (index < 0 || index >= _lstAllThemeId.Count)
            return null;
        var tile = list.CellFor<UIMainMenuThemeItem>(index, "Can't get Room Type Item !!!");
        tile?.Setup(_lstAllThemeId[index]);
        return tile;
    }

    /// <summary>A reward that waits comes before the map.</summary>
    public void OnItemThemeClick(UIMainMenuThemeItem tile)
    {
        if (!TryOfferReward(tile))
            ChangeSceneTheme(tile.RoomThemeId).Forget();
    }

    public void OnItemRewardClick(UIMainMenuThemeItem tile)
    {
        if (!TryOfferReward(tile) && ConfigManager.ConfigRoomTheme.GetById(tile.RoomThemeId) is { } theme)
            CatalogueActions.PreviewReward(theme.CompletedReward, "txtThemeReward");
    }

    public static async Task ChangeSceneTheme(int roomThemeId)
    {
        // The scene changes only with the map in hand; if the layout does not load, the player
        // stays on this list.
        if (await CatalogueActions.LoadLayout(roomThemeId) is { } map)
            SceneChange.To(ZEFDefine.SceneName.scene_theme, new UISceneTheme.Param(roomThemeId, map));
    }

    void SetupAllThemeRecord()
    {
        _lstAllThemeId.AddRange(ConfigManager.ConfigRoomTheme.Records.Select(theme => theme.Id));
        if (_lstAllThemeId is [])
            Log.Error("Can't load any room theme !!!");
    }

    /// <summary>
    /// True means the reward is being offered and the caller has nothing left to do. Only the
    /// status Completed qualifies: InProcess comes before it and GotReward after.
    /// </summary>
    bool TryOfferReward(UIMainMenuThemeItem tile)
    {
        var id = tile.RoomThemeId;
        if (Rooms.GetStatusOfRoomTheme(id) != RoomThemeStatus.Completed || ConfigManager.ConfigRoomTheme.GetById(id) is not { } theme)
            return false;

        CatalogueActions.OfferReward(theme.CompletedReward, ResourceSource.CompeleteRoomTheme, () =>
        {
            // The claim comes before the redraw, which reads the theme's status again.
            Rooms.ClaimRoomThemeReward(id);
            AnalyticsManager.LogEvent(AnalyticEventID.complete_theme, AnalyticParam.id, $"{id}");
            Refresh();
            // While the popup was open the list may have given this card to another theme, so the
            // chest's effect plays only if the id still matches. It follows the redraw, which sets
            // the chest's state anew.
            if (tile.RoomThemeId == id)
                tile.RewardBox.ShowOpenEffect();
        });
        return true;
    }
}
