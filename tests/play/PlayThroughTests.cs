/*
 * Drives one game from the tutorial to the last room, the chests, a wonder, a purchase and a
 * second home room, and checks what each step pays or costs. The test method fixes the order, and
 * its helpers act on the shared _game and read the balances from Purse and Player. ComeBack puts a
 * restarted game into _game, so nothing found in the old game, such as a chest or a tile, may be
 * used after it. The theme chests wait until all rooms are complete.
 */
using static Snugfit.Game.UISceneMenu;
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

/// <summary>One player's whole career, by mouse alone and with nothing given to them. Any logged exception fails it.</summary>
public sealed class PlayThroughTests : IDisposable
{
    /// <summary>
    /// Game time that passes before each piece, so a room of 12 pieces takes about 60 seconds of
    /// play.
    /// </summary>
    const float SecondsToAPiece = 5;

    TestGame _game = null!;
    /// <summary>
    /// Runs on over the whole career and is not reset for a room, so the limit of six hours in
    /// WaitForEnergy is one for all rooms together.
    /// </summary>
    int _secondsWaited;

    /// <summary>
    /// The field is still null when the launch or the tutorial throws, because it is assigned only
    /// after both.
    /// </summary>
    public void Dispose() => _game?.Dispose();

    [Fact]
    public void A_new_player_plays_the_whole_game_by_mouse_and_keeps_all_of_it()
    {
        _game = TestGame.Launch().PlayTutorial();

        // The first sitting opens the home and the wonders, with no wait for energy and no video.
        foreach (var type in Types.Take(3))
            FinishType(type);
        // The rooms of the first three types must be affordable without a single second of
        // waiting.
        Assert.Equal(0, _secondsWaited);
        FurnishFirstRoom();
        FinishAWonder();
        ComeBack(after: TimeSpan.FromMinutes(1));

        foreach (var type in Types.Skip(3))
        {
            FinishType(type);
            ComeBack(after: TimeSpan.FromMinutes(1));
        }

        // Compares with the whole table of rooms, so a room that belongs to none of the types
        // would show up here.
        Assert.Equal(ConfigManager.ConfigRoom.Records.Count, Player.Room.TotalCompletedRoom);
        foreach (var theme in ConfigManager.ConfigRoomTheme.Records)
            OpenChestAndAdmire(theme);

        BuyCoins();
        AddARoom();
        ComeBack(after: TimeSpan.FromDays(1));
        Assert.Equal("", _game.RedDots);
    }

    void FinishType(ConfigRoomTypeRecord type)
    {
        // Rooms that are complete already, as after the tutorial, are passed over. The filter is
        // asked as the loop reaches each room, not beforehand.
        foreach (var room in RoomsOf(type).Where(room => !Player.Room.IsCompletedRoom(room.Id)))
        {
            WaitForEnergy(room.Energy);
            Win(room);
        }

        OpenChest(_game.RoomTypeRow(type.Id).RewardBox, type.CompletedReward);
    }

    void WaitForEnergy(int cost)
    {
        // Waits one game second at a time, in four frames of a quarter second, and stops as soon
        // as the energy covers the cost. If it never does, the assertion ends the loop at 21,600
        // seconds.
        for (; !Player.Energy.IsEnoughEnergy(cost); _secondsWaited++)
        {
            Assert.True(_secondsWaited < TimeSpan.FromHours(6).TotalSeconds, "The energy does not come.");
            _game.Wait(1, frameSeconds: 0.25f);
        }
    }

    void Win(ConfigRoomRecord room)
    {
        var coins = Purse.Coin;
        _game.Click(_game.RoomTile(room));
        Assert.Equal(room.Id, _game.RoomEntered());

        // The wait comes before each piece, the first one too. The loop ends on a win or when no
        // piece was placed, and the assertion after it tells the two apart.
        do
            _game.Wait(SecondsToAPiece, frameSeconds: 0.25f);
        while (_game.Solver.PlaceOne() && !_game.Puzzle.IsWinGame);

        Assert.True(_game.Puzzle.IsWinGame, $"The time of room {room.Id} ran out.");
        _game.WaitForCompletion();
        _game.Continue();
        _game.TakePlainReward();
        _game.WaitForMenu();
        _game.DismissMessages();
        Assert.True(Player.Room.IsCompletedRoom(room.Id) && Purse.Coin > coins, $"Room {room.Id} has not paid.");
    }

    void OpenChest(UIRewardBox chest, string reward)
    {
        var coins = Purse.Coin;
        _game.Click(chest);
        _game.Claim();
        // The coins must match exactly: with 500 before and 200 in the reward, 700 after.
        // Comparing a pair shows the state and the purse together in a failure.
        Assert.Equal((UIRewardBox.State.Opened, coins + CoinsIn(reward)), (chest.CurrentState, Purse.Coin));
    }

    void OpenChestAndAdmire(ConfigRoomThemeRecord theme)
    {
        OpenChest(_game.OpenTab(MenuTab.Theme).ThemeCard(theme.Id).RewardBox, theme.CompletedReward);
        // For a theme of five rooms, the opened theme must show "5/5".
        Assert.Contains($"{RoomsOf(theme).Count}/{RoomsOf(theme).Count}", _game.OpenTheme(theme.Id).Texts);
        _game.Tap("Back");
    }

    void FurnishFirstRoom()
    {
        var coins = Purse.Coin;
        _game.VisitHome().EditRoom().Tap("Empty").Tap(Yes);
        _game.Click(_game.CellOf(Daisies));
        _game.PullTo(Table, 3, 3);
        _game.PullTo(Teapot, 4, 4, z: 3);
        _game.PullTo(Sofa, 10, 8);
        _game.Tap(Apply).Tap(Pay).Until(() => _game.CanClick("TabShop"));

        Assert.Equal(((int[])[Table, Teapot, Sofa]).Order(), _game.Furniture.Select(IdOf).Order());
        // Checks bounds rather than the exact bill: with 500 coins and Daisies at 120, anything
        // from 0 to 380 passes.
        Assert.InRange(Purse.Coin, 0, coins - PriceOf(Daisies));
    }

    void FinishAWonder()
    {
        // The sum is evaluated from left to right, so the purse is read before the turn is played
        // and its coins are added once. The restart after this turn proves that a wonder left half
        // done can be continued.
        var wonder = _game.OpenWonders().ListedWonders[0];
        var coins = Purse.Coin + _game.TapWonder(wonder).PlayTurn();
        _game.Tap("Claim").Tap("ConfigWonderName/txtLeave").WaitForWonders();
        ComeBack(after: TimeSpan.FromMinutes(1));

        coins += _game.OpenWonders().TapWonder(wonder).Tap("Continue").PlayToLastReward();
        _game.Tap("Claim").WaitForCompletion();
        _game.Continue();
        _game.Tap("Claim").WaitForWonders();

        Assert.True(Player.Wonder.GetWonderClone(wonder.Id)!.IsComplete);
        Assert.Equal(coins + CoinsIn(wonder.RewardCompleted), Purse.Coin);
    }

    void BuyCoins()
    {
        // An offer with ads is passed over, since this purchase has to be paid in gems.
        var (offer, coins, gems) = (ShopOffers.Of(PowerType.Coin).First(offer => !offer.HasAds), Purse.Coin, Purse.Gem);
        _game.OpenTab(MenuTab.Shop).ScrollShopTo(PowerType.Coin);
        _game.TapOffer(offer).Click(_game.The<UIRewardDlg>().BtnBuy);
        _game.Settle();
        Assert.Equal(gems - (int)offer.Price, Purse.Gem);
        Assert.True(Purse.Coin >= coins + offer.Amount);
    }

    void AddARoom()
    {
        _game.Click(_game.VisitHome().EmptySlot);
        _game.Tap("PayWood");
        Assert.Equal(2, Player.Hive.RoomCount);
    }

    /// <summary>Closes the game and starts it again, to find everything as it was left.</summary>
    void ComeBack(TimeSpan after)
    {
        var before = Belongings();
        _game = _game.Restart(after);
        Assert.Equal(before, Belongings());

        // Reads static state, so the same function describes the game before and after the
        // restart. The items are sorted by key to keep a mere change of order from looking like a
        // loss.
        static string Belongings() =>
            $"{(Purse.Coin, Purse.Gem, Purse.Wood, Player.Room.TotalCompletedRoom)} {SavedHome} "
            + string.Concat(Owned().OrderBy(item => item.Key));
    }
}
