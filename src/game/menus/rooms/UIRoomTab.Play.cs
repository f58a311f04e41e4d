/*
 * Takes a click on a tile to the room's start. A completed room goes through an offer and
 * LoadShadowGame, which charges nothing; a new one goes through a check of the energy, the layout,
 * the payment and the flying energy, and is entered when that effect ends. The new room's path
 * holds the _start guard throughout, so that a second tap cannot pay again.
 */
namespace ZEF;

// The road from a room's tile into the room.
public sealed partial class UIRoomTab
{
    /// <summary>
    /// Spent by the first start of a new room. It is rearmed on each way out that does not enter
    /// the room, and stays spent once the payment is made.
    /// </summary>
    readonly ActOnce _start = new();

    /// <summary>A completed room is offered again for nothing; a new one starts at once, for its energy.</summary>
    public void SelectRoom(UIMainMenuRoomItem tile)
    {
        if (tile.RoomRecord is not { } room)
            return;
        if (Rooms.IsCompletedRoom(room.Id))
            CatalogueActions.OfferRoom(room, () => LoadShadowGame(room).Forget());
        else
            ShowEffectPlayFillShadowGame(room, tile.LayoutRect).Forget();
    }

    public static async Task LoadShadowGame(ConfigRoomRecord room)
    {
        // Without a layout the room is simply not entered.
        if (await CatalogueActions.LoadLayout(room.Id) is { } layout)
            CatalogueActions.EnterRoom(room, layout);
    }

    public static void AnalyticsCheckJoinFirstRoomInRoomType(int IDRoomTypeJoined, int IDRoom)
    {
        // A first join is judged by completed rooms, not by starts, so it still holds when a room
        // was started before but none of the type was completed.
        if (Rooms.GetCompletedRoomInType(IDRoomTypeJoined) == 0)
        {
            AnalyticsManager.LogEvent(
                AnalyticEventID.start_typeroom,
                new AnalyticsManager.Param(AnalyticParam.id, $"typeroom_id: {IDRoomTypeJoined}"),
                new AnalyticsManager.Param(AnalyticParam.id, $"room_id: {IDRoom}"));
        }
    }

    // The layout comes first, so that a room that cannot be loaded costs nothing.
    async Task ShowEffectPlayFillShadowGame(ConfigRoomRecord room, LayoutRect tile)
    {
        var (energy, cost) = (PlayerDatabase.Instance.Energy, Rooms.GetEnergyCost(room.Id));
        if (!_start.TryAct())
            return;
        if (!energy.IsEnoughEnergy(cost))
        {
            _start.Rearm();
            // Asks only for the shortfall: a cost of 10 with 4 in hand asks for 6.
            UIShopDlg.ShowMissing(ItemType.Energy, cost - energy.Energy);
            return;
        }

        var price = Deal.Pay(new ZEFItem(ItemType.Energy, cost), nameof(ResourceSink.PlayRoom));
        var layout = await CatalogueActions.LoadLayout(room.Id);
        // The order matters: the payment is the last test, so it is not tried when the layout is
        // missing or this tab has gone during the wait. The deal can still fail then, as the
        // energy was checked before the wait.
        if (layout == null || !IsAlive || PlayerDatabase.Instance.Make(price) != DealOutcome.Done)
        {
            _start.Rearm();
            return;
        }

        AnalyticsManager.LogEvent(
            AnalyticEventID.open_room_in_type,
            new AnalyticsManager.Param(AnalyticParam.id, $"{room.Id}"),
            new AnalyticsManager.Param(AnalyticParam.type, $"{room.TypeId}"));
        AnalyticsCheckJoinFirstRoomInRoomType(room.TypeId, room.Id);
        // The amount is negative because the energy is spent; it flies from the counter to the
        // tile.
        var path = new UIDoJumpManager.PathSetting(new ZEFItem(ItemType.Energy, -cost), RectMoneyEnergy, tile);
        UIDoJumpManager.Instance.Play(UIDoJumpManager.Type.Single, path, () => CatalogueActions.EnterRoom(room, layout));
    }
}
