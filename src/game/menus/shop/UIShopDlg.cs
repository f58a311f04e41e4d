namespace Snugfit.Game;

/// <summary>The popup with the offers of one resource, opened wherever the player wants more of it.</summary>
public sealed partial class UIShopDlg : UIPopup
{
    /// <summary>Further offers of a resource are not shown.</summary>
    public const int TileCount = 6;

    ItemTypeToBuy _itemToBuy;

    public required Label TxtNeedMoreCoins { get; init; }
    public required Label TxtYouAreMissing { get; init; }
    public required UIIcon UiIcon { get; init; }
    public required OfferGrid Offers { get; init; }
    public required Node TopMenuBar { get; init; }

    /// <summary>Opens it for a player who is short of a resource, and says by how much.</summary>
    public static void ShowMissing(ItemType type, int missing) =>
        UIManager.ShowPopup(UIPopupName.Shop, new ItemTypeToBuy(type, missing, IsLacked: true));

    public void UpdateData(ItemTypeToBuy itemToBuy)
    {
        _itemToBuy = itemToBuy;
        var resource = LocalizationManager.GetString($"txt{itemToBuy.Type}", LocalizationCategory.Shop);
        TxtNeedMoreCoins.Text = LocalizationManager.GetString("txtNeedMore", LocalizationCategory.MessagePopup, resource);
        TxtYouAreMissing.Text =
            LocalizationManager.GetString("txtYouAreMissing", LocalizationCategory.MessagePopup, itemToBuy.AmountRequire);
        TxtYouAreMissing.Node.IsActive = itemToBuy.IsLacked;
        TopMenuBar.IsActive = itemToBuy.Type != ItemType.Gem;
        Reset();
        Setup();
    }

    public void Setup() => Setup(_itemToBuy.Type);

    public void Setup(ItemType type)
    {
        var isSold = ShopOffers.IsSold((PowerType)type);
        if (!isSold)
            Log.Error("not found");
        var offers = ShopOffers.Of(isSold ? (PowerType)type : PowerType.Coin);
        Offers.Show([.. offers.Take(TileCount)]);
        LoadSpriteFromTypeItem(type);
        FitToOffers();
    }

    public void Reset() => Offers.Show([]);

    public void LoadSpriteFromTypeItem(ItemType type) => UiIcon.Setup($"{(int)type}", type);

    /// <summary>The close button. After a detour for gems, it goes back to the offers that they were wanted for.</summary>
    public void OnCloseShopClick()
    {
        OnCloseClick();
        if (_itemToBuy.IsShowPopupPrevious)
            UIManager.ShowPopup(UIPopupName.Shop, new ItemTypeToBuy(_itemToBuy.TypeShowAgain, 0, IsLacked: false));
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        ReadParameter();
    }

    protected override void OnShowRepeated() => ReadParameter();

    void ReadParameter()
    {
        if (Parameter is ItemTypeToBuy itemToBuy)
            UpdateData(itemToBuy);
    }
}
