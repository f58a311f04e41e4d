/*
 * Shows one shop offer and starts its purchase. Setup stores the record and draws it; a click
 * reads that record and takes one of three ways: a rewarded video, a popup that asks to buy, or a
 * detour to the gem offers when gems run short. The same tile serves the menu's view and the shop
 * popup. It looks for the popup at the click, and the callbacks that outlive the click check that
 * it is still alive.
 */
using System.Globalization;

namespace Snugfit.Game;

/// <summary>The tile of one offer, paid for with gems or by watching a video. The reward popup does the charging and granting.</summary>
public sealed partial class UIMainMenuShopSubItem : Widget
{
    public required Label TxtName { get; init; }
    public required Label TxtAmount { get; init; }
    public required Label TxtPrice { get; init; }
    public required Label TxtDiscount { get; init; }

    /// <summary>The offer's own picture.</summary>
    public required UIIcon ImgIcon { get; init; }

    /// <summary>The resource's icon, beside the amount.</summary>
    public required UIIcon UiIcon { get; init; }

    /// <summary>The card's face; its border is the frame.</summary>
    public required Box ImgBG { get; init; }

    public required Node BtnAds { get; init; }
    public required Node BtnBuy { get; init; }

    /// <summary>Covers the video button while there is no video.</summary>
    public required Node ImgDisable { get; init; }

    public required Component ShineEffect { get; init; }
    public required Node ImgDiscount { get; init; }
    public required UIButtonLogSelectContent BtnLogSelectContent { get; init; }

    /// <summary>
    /// Null until the first Setup, and a click before then does nothing.
    /// </summary>
    public ConfigShopRecord? Record { get; private set; }

    static PlayerAdvertising Advertising => PlayerDatabase.Instance.Advertising;

    /// <summary>Null for a tile of the menu's view.</summary>
    UIShopDlg? ShopDlg => Node.GetInParents<UIShopDlg>();

    /// <summary>
    /// The cast relies on AdsType having the same numbers as PowerType for the resources that are
    /// sold. Any other type is logged by IsKnown and gives Unknow, which WatchVideo ignores.
    /// </summary>
    public static AdsType GetAdsTypeFromType(PowerType type) => IsKnown(type) ? (AdsType)type : AdsType.Unknow;

    public static List<ZEFItem> AddShopBonus(ConfigShopRecord record)
    {
        // A null from the parser becomes an empty list. The bonus is written into the parsed items
        // themselves.
        var items = ZEFItemUtils.ParseStringToListItem(record.Rewards) ?? [];
        items.ForEach(item => item.Count = ZEFDefine.WithBonus(item.Count));
        return items;
    }

    /// <param name="amount">Has the mediation's bonus in it already; the shop adds its own on top.</param>
    public static void OnWatchAdsSuccess(AdsType type, int amount) => UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
    {
        Type = UIRewardDlg.ViewType.Claim,
        ListItems = [new ZEFItem($"{(int)type}", ZEFDefine.WithBonus(amount))],
        AnalyticSource = nameof(ResourceSource.WatchShopAds),
    });

    public void Setup(ConfigShopRecord record)
    {
        Record = record;
        LoadSpriteFromType(record.Type);
        SetBGItem(record.Type);
        ImgIcon.Setup($"{record.Id}", ItemType.Shop);
        TxtName.ShowTerm(record.Name, LocalizationCategory.Shop);
        ShowDiscountItem(record);
        (BtnAds.IsActive, BtnBuy.IsActive) = (record.HasAds, !record.HasAds);
        // For a video offer this plain amount is replaced further down by the mediation's; it
        // stays only if the resource has no placement.
        TxtAmount.Text = $"{(record.HasAds ? record.Amount : ZEFDefine.WithBonus(record.Amount))}";
        TxtPrice.Text = record.Price.ToString(CultureInfo.InvariantCulture);
        BtnLogSelectContent.Setup(ContentType.ShopView, $"{record.Type}_{record.Id}");

        if (record.HasAds && GetAdsTypeFromType(record.Type) is not AdsType.Unknow and var placement)
        {
            // The same sum as in OnWatchAdsSuccess, the bonus on top of the mediation's amount, so
            // that the tile promises what the reward popup shows.
            TxtAmount.Text = $"{ZEFDefine.WithBonus(ZEFAdMediation.Instance.GetRewardAmount(placement))}";
            // The shine and the grey cover are opposites: a video at hand shines, a missing one is
            // covered. Only this check passes true for analytics; the one on a click passes false.
            ShineEffect.IsEnabled = Advertising.HasAdsRewardedVideo(placement, addAnalytics: true);
            ImgDisable.IsActive = !ShineEffect.IsEnabled;
        }
    }

    public void LoadSpriteFromType(PowerType type)
    {
        // For an unknown type the icon stays as it was.
        if (IsKnown(type))
            UiIcon.Setup($"{(int)type}", (ItemType)type);
    }

    public void SetBGItem(PowerType type)
    {
        var tone = ShopOffers.ToneOf(type);
        (ImgBG.BottomColor, ImgBG.BorderColor, TxtAmount.OutlineColor) = (tone.Wash, tone.Face, tone.Wash);
    }

    public void ShowDiscountItem(ConfigShopRecord record) =>
        (ImgDiscount.IsActive, TxtDiscount.Text) = (record.Discount > 0, $"+{record.Discount}%");

    public void OnButtonClick()
    {
        // The order of the checks matters: a video offer must not be tested against the player's
        // gems.
        if (Record is not { } offer)
            return;
        if (offer.HasAds)
            WatchVideo(GetAdsTypeFromType(offer.Type));
        else if (PlayerDatabase.Instance.Properties.IsEnoughGem((int)offer.Price))
            AskToBuy(offer);
        else
            OfferGems(offer.Type);
    }

    /// <summary>
    /// Logs a type that the shop does not sell, so callers only have to handle false.
    /// </summary>
    static bool IsKnown(PowerType type)
    {
        if (!ShopOffers.IsSold(type))
            Log.Error("not found type");
        return ShopOffers.IsSold(type);
    }

    void OfferGems(PowerType wanted)
    {
        // The gem offers remember what was wanted: closing them after a click on energy opens the
        // energy offers again. A type that is not sold returns to gems instead.
        var returnTo = ShopOffers.IsSold(wanted) ? (ItemType)wanted : ItemType.Gem;
        // The popup shown next is the shop's own again with another parameter, so the open one is
        // hidden first. In the menu's view there is none to hide.
        ShopDlg?.Hide();
        UIManager.ShowPopup(UIPopupName.Shop,
            new UIShopDlg.ItemTypeToBuy(ItemType.Gem, 0, IsLacked: false, IsShowPopupPrevious: true, returnTo));
    }

    void WatchVideo(AdsType placement)
    {
        if (placement == AdsType.Unknow)
            return;
        // Asked again because the answer may have changed since Setup drew the tile.
        if (!Advertising.HasAdsRewardedVideo(placement, addAnalytics: false))
        {
            UIManager.ShowAlertMessage(LocalizationManager.GetString("txtAdsNotAvailable"));
            return;
        }

        // Looked up before the video starts, as the popup may be gone by the time the callback
        // runs.
        var popup = ShopDlg;
        Advertising.WatchRewardedVideo(placement, amount =>
        {
            // That may have been the placement's last video.
            if (popup is { IsAlive: true })
                popup.Setup();
            // The menu's shelves can show the same placement, so they are redrawn too, if the menu
            // scene exists.
            if (UISceneMenu.IsInstanceValid())
                UISceneMenu.Instance.ShopView.ShopTabManager.CurrencyTab.Refresh();
            OnWatchAdsSuccess(placement, amount);
        });
    }

    void AskToBuy(ConfigShopRecord offer)
    {
        var popup = ShopDlg;
        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.Buy,
            ListItems = AddShopBonus(offer),
            Title = "",
            Description = LocalizationManager.GetString("txtBuyShopConfirm"),
            ItemPrice = new ZEFItem(ItemType.Gem, (int)offer.Price),
            ItemName = offer.Id,
            AnalyticSource = nameof(ResourceSource.Shop),
            AnalyticSink = nameof(ResourceSink.Shop),
            OnCloseCallback = () =>
            {
                // The shop popup goes away along with the purchase popup, unless it is gone
                // already. For a tile in the menu's view it is null, and the shelves stay.
                if (popup is { IsAlive: true })
                    popup.Controller.Hide();
            },
        });
    }
}
