namespace Snugfit.Game;

/// <summary>Sells the home's next room, for coins or for wood.</summary>
public sealed partial class UIHiveUnlockRoomPopup : UIPopup
{
    ConfigHiveRoomRecord? _shownPrice;

    public required Label PriceCoin { get; init; }
    public required Label PriceWood { get; init; }
    public required Label Descript { get; init; }
    public required VQToggle ToggleAvailable { get; init; }
    public required VQToggle ToggleUnAvailable { get; init; }

    static PlayerProperty Purse => PlayerDatabase.Instance.Properties;

    public void OnUnlockCoinClick()
    {
        if (Offer() is not { Coin: var price })
            return;
        if (Purse.IsEnoughCoin(price))
            Unlock(() => Purse.SubtractCoin(price, nameof(ResourceSink.UnlockHive)), AnalyticEventID.spend_gem);
        else
            UIShopDlg.ShowMissing(ItemType.Coin, price - Purse.Coin);
    }

    public void OnUnlockWoodClick()
    {
        if (Offer() is not { Wood: var price })
            return;
        if (Purse.IsEnoughWood(price))
            Unlock(() => Purse.SubtractWood(price), AnalyticEventID.spend_wood);
        else
            UIManager.ShowAlertMessage(LocalizationManager.GetString("txtMissingWood", LocalizationCategory.SceneMenu, price - Purse.Wood));
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        if (Parameter != null)
            ShowPrice();
    }

    /// <summary>The price shown, while there is a room to buy, the slot can take it and that price is still the next room's.</summary>
    ConfigHiveRoomRecord? Offer()
    {
        if (Parameter is not Param slot || !slot.Manager.CanUnlock(slot.IsoPos))
            return null;
        if (HiveManager.NextRoomPrice == _shownPrice)
            return _shownPrice;

        // Another room was bought while this stood open. The next one has a price of its own, which the player sees before paying it.
        ShowPrice();
        return null;
    }

    void ShowPrice()
    {
        var price = _shownPrice = HiveManager.NextRoomPrice;
        Descript.ShowTerm(price == null ? "txtRoomUnavailable" : "txtAskUnlockRoom", LocalizationCategory.SceneMenu);
        (PriceCoin.Text, PriceWood.Text) = ($"{price?.Coin}", $"{price?.Wood}");
        (price == null ? ToggleUnAvailable : ToggleAvailable).Show();
    }

    void Unlock(Action pay, AnalyticEventID spendEvent)
    {
        if (Parameter is not Param slot || !Once.TryAct())
            return;

        pay();
        slot.Manager.UnlockAShadowRoom(slot.IsoPos);
        AudioName.ClaimReward.Play();
        AnalyticsManager.LogEvent(
            AnalyticEventID.unlock_hive_room,
            new AnalyticsManager.Param(AnalyticParam.id, PlayerDatabase.Instance.Hive.RoomCount - 1),
            new AnalyticsManager.Param(AnalyticParam.context, AnalyticsManager.DateTimeNow));
        AnalyticsManager.LogEvent(spendEvent);
        OnCloseClick();
    }

    /// <summary>The slot that was tapped, and the world that it is in.</summary>
    public sealed record Param(Vector2 IsoPos, HiveManager Manager);
}
