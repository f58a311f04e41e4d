/*
 * Follows a player through winning rooms, and the types and themes of rooms that open, complete
 * and pay out along the way. Every test works through Rooms, whose first use builds and starts the
 * device, so no test has to start it itself. Complete wins a room in 60 seconds without the bonus,
 * and the other tests call CompleteRoom directly when the time matters.
 */
using static Snugfit.Tests.PlayerContent;

namespace Snugfit.Tests;

public sealed class RoomProgressTests : IDisposable
{
    PlayerDevice Device => field ??= new PlayerDevice().Start();
    PlayerRoom Rooms => Device.Player.Room;

    public void Dispose() => Device.Dispose();

    [Fact]
    public void Types_and_themes_open_complete_and_are_claimed_as_rooms_are_won()
    {
        var completions = new List<(int, int, int)>();
        Rooms.ActionOnCompleteRoom.Listen(null, (room, type, theme) => completions.Add((room, type, theme)));

        // Room 3 is won while its type is still locked. The win counts towards Cottage at once,
        // but Kitchens stays Locked until rooms 1 and 2 are won, and then opens as Completed
        // without passing through Unlocked.
        Complete(3);
        Assert.Equal(RoomTypeStatus.Locked, Rooms.GetStatusOfRoomType(Kitchens));
        Assert.False(Rooms.IsRoomUnlocked(Room(3)));
        Assert.Equal((0.5f, 0), (Rooms.GetRoomThemeProcessRatio(Cottage), Rooms.GetLowestUnlockedRoomTypeIndex()));

        Complete(1);
        Complete(2);
        Assert.Equal(RoomTypeStatus.Completed, Rooms.GetStatusOfRoomType(Kitchens));
        Assert.Equal(RoomTypeStatus.Unlocked, Rooms.GetStatusOfRoomType(Attics));
        Assert.Equal((2, 1), (Rooms.GetCanClaimRewardRoomTypeCount(), Rooms.GetCanClaimRewardRoomThemeCount()));
        Assert.Equal(2, Rooms.GetLowestUnlockedRoomTypeIndex());

        Rooms.ClaimRoomTypeReward(Bedrooms);
        Rooms.ClaimRoomThemeReward(Cottage);
        // Winning a room again after the claims must not bring the rewards back, and its event
        // carries 0 for both type and theme.
        Complete(1);
        Assert.Equal(RoomTypeStatus.GotReward, Rooms.GetStatusOfRoomType(Bedrooms));
        Assert.Equal(RoomThemeStatus.GotReward, Rooms.GetStatusOfRoomTheme(Cottage));
        Assert.Equal([(Room(3), 0, 0), (Room(1), 0, Cottage), (Room(2), Bedrooms, 0), (Room(1), 0, 0)], completions);
        // Two types are complete by now but only one line is logged: Kitchens was opened complete
        // and not finished by a win of its own.
        Assert.EndsWith("finish_chapter1", Assert.Single(File.ReadAllLines(Path.Combine(Device.DataFolder, "attribution.log"))));
    }

    [Fact]
    public void Only_a_quicker_completion_replaces_the_best_time()
    {
        // Select is lazy, so the rooms are won only when ToList runs in the first assert, and the
        // two asserts after it depend on that. A time of 0 counts as no time: 120 replaces the
        // first 0, but the later 0 does not replace 120.
        var bestTimes = new[] { 0, 120, 130, 0, 95 }.Select(seconds =>
        {
            Rooms.CompleteRoom(Room(1), seconds, isBonus: seconds == 130);
            return Rooms.GetCompletedTime(Room(1));
        });

        Assert.Equal([0, 120, 120, 120, 95], bestTimes.ToList());
        Assert.False(Rooms.IsNeverGetCompletedBonus(Room(1)));
        Assert.Equal(1, Rooms.TotalCompletedRoom);
    }

    [Fact]
    public void Only_the_first_share_pays_and_it_completes_nothing()
    {
        // The tuple is evaluated from left to right, so the first call is the share that pays 100.
        Assert.Equal((100, 0), (Rooms.ShareARoomResult(Room(1)), Rooms.ShareARoomResult(Room(1))));
        Assert.False(Rooms.IsCompletedRoom(Room(1)));
    }

    /// <summary>
    /// Room 1 has a row of its own, and a slower win pays fewer coins. Room 99 has none and falls
    /// back to 0 coins, 10 energy and 300 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 61, 69, 8, 120)]
    [InlineData(1, 200, 20, 8, 120)]
    [InlineData(99, 61, 0, 10, 300)]
    public void A_room_costs_and_pays_by_its_row_or_by_the_defaults(int room, int seconds, int coins, int energy, int limit) =>
        Assert.Equal(
            (coins, energy, limit),
            (Rooms.GetCompletedRoomCoinReward(seconds, Room(room)), Rooms.GetEnergyCost(Room(room)),
                Rooms.GetTimeOutInSec(Room(room))));

    void Complete(int room) => Rooms.CompleteRoom(Room(room), 60, isBonus: false);
}
