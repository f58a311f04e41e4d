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
        if (Offer() is { Coin: var price } && Unlock(new ZEFItem(ItemType.Coin, price), AnalyticEventID.spend_gem) == DealOutcome.Short)
            UIShopDlg.ShowMissing(ItemType.Coin, price - Purse.Coin);
    }

    public void OnUnlockWoodClick()
    {
        if (Offer() is { Wood: var price } && Unlock(new ZEFItem(ItemType.Wood, price), AnalyticEventID.spend_wood) == DealOutcome.Short)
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

    /// <summary>The price and the room are one act: a price that cannot be paid, or a slot that cannot take a room, leaves both.</summary>
    DealOutcome Unlock(ZEFItem price, AnalyticEventID spendEvent)
    {
        if (Parameter is not Param slot || Once.HasActed)
            return DealOutcome.Refused;

        var deal = Deal.Pay(price, nameof(ResourceSink.UnlockHive), () => slot.Manager.UnlockAShadowRoom(slot.IsoPos)) with
        {
            CanDeliver = () => slot.Manager.CanUnlock(slot.IsoPos),
        };
        var outcome = PlayerDatabase.Instance.Make(deal);
        if (outcome != DealOutcome.Done || !Once.TryAct())
            return outcome;

        AudioName.ClaimReward.Play();
        AnalyticsManager.LogEvent(
            AnalyticEventID.unlock_hive_room,
            new AnalyticsManager.Param(AnalyticParam.id, PlayerDatabase.Instance.Hive.RoomCount - 1),
            new AnalyticsManager.Param(AnalyticParam.context, AnalyticsManager.DateTimeNow));
        AnalyticsManager.LogEvent(spendEvent);
        OnCloseClick();
        return outcome;
    }

    /// <summary>The slot that was tapped, and the world that it is in.</summary>
    public sealed record Param(Vector2 IsoPos, HiveManager Manager);
}
