/*
 * Checks the result popup in its ready-to-play mode, the step before a room is started. Each test
 * arranges the energy and the room's record first and then calls Show, which reads the best time
 * at that moment. The confirm callback just adds to _plays, so that count tells how often play
 * went ahead.
 */
namespace Snugfit.Tests;

public class ReadyToPlayTests
{
    const int Room = ZEFTutorialDefine.SecondRoomId;
    const int BestTime = 40;

    /// <summary>
    /// xUnit creates a new instance for each test case, so the count starts at zero.
    /// </summary>
    int _plays;

    [Fact]
    public void A_new_room_costs_its_energy_once_however_often_play_is_clicked()
    {
        using var game = TestGame.Returning();
        var energy = Player.Energy.Energy;
        Show(game);

        game.DoubleClick(game.The<UIRoomResultDlg>().BtnPlayCost);
        // Back after an accepted click must neither undo the play nor return the energy.
        game.PressKey(Key.Back);
        game.Wait(2);

        Assert.Equal((1, energy - Player.Room.GetEnergyCost(Room)), (_plays, Player.Energy.Energy));
    }

    [Fact]
    public void Without_the_energy_the_shop_opens_for_what_is_missing_and_the_room_can_be_played_afterwards()
    {
        using var game = TestGame.Returning();
        // Leaves the player one short of the cost: with 30 energy and a cost of 5, it takes 26 and
        // leaves 4.
        Player.Energy.SubtractEnergy(Player.Energy.Energy - Player.Room.GetEnergyCost(Room) + 1, "Cheat");
        Show(game);

        game.Click("PlayForEnergy");
        game.Settle();
        // The shop is asked for the missing 1, not for the whole cost.
        Assert.Equal(new UIShopDlg.ItemTypeToBuy(ItemType.Energy, 1, IsLacked: true), UIManager.GetTopVisiblePopup()!.Parameter);

        Player.Energy.AddEnergy(1, "Cheat");
        game.PressKey(Key.Back);
        game.Settle().Click("PlayForEnergy");
        game.Wait(2);
        Assert.Equal((1, 0), (_plays, Player.Energy.Energy));
    }

    [Fact]
    public void A_completed_room_offers_its_bonus_once_then_a_share_and_always_plays_free()
    {
        using var game = TestGame.Returning();
        var energy = Player.Energy.Energy;
        // Recorded without its bonus, so the popup still has the video reward to offer and holds
        // the share back until that is taken.
        Player.Room.CompleteRoom(Room, BestTime, isBonus: false);
        Show(game);
        Assert.False(game.CanClick("Share"));
        game.WatchVideo("RewardWithVideo");
        game.Wait(3);
        Assert.Equal(Player.Room.GetCompletedRoomCoinReward(BestTime, Room), Purse.Coin);

        Show(game);
        Assert.False(game.CanClick("RewardWithVideo"));
        game.Click("Share");
        game.Settle().PressKey(Key.Back);
        game.Settle();
        Assert.False(game.CanClick("PlayForEnergy"));
        game.Click("Replay");
        Assert.Equal((1, energy), (_plays, Player.Energy.Energy));
    }

    void Show(TestGame game)
    {
        UIManager.ShowPopup(UIPopupName.RoomResult, new UIRoomResultDlg.Param
        {
            Mode = UIRoomResultDlg.ShowMode.ReadyToPlay,
            RoomId = Room,
            CompletedTime = Player.Room.GetCompletedTime(Room),
            ActionConfirmPlay = () => _plays++,
        });
        game.Settle();
    }
}
