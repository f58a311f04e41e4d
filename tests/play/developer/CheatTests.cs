/*
 * Uses the developer's cheat form to grant resources and to complete rooms and wonders, then
 * checks the player's data behind it. Each test first opens the form in a fresh game, and the
 * tests of resources and ids also press their button with nothing filled in.
 */
namespace Snugfit.Tests;

public class CheatTests
{
    [Fact]
    public void Typed_resources_are_granted_once_they_are_claimed()
    {
        using var game = TestGame.Developer().OpenTool("Cheats");
        var (coins, gems) = (Purse.Coin, Purse.Gem);
        Assert.Equal("Need fill rewards.", game.Tap("Developer/btnAddResources").Text("Status"));

        // Pairs of id and amount: 500 of id 1, the coins, and 10 of id 2, the gems. The purse may
        // not change before the claim.
        game.Fill("Developer/lblResources", "1_500;2_10").Tap("Developer/btnAddResources");
        Assert.Equal(coins, Purse.Coin);
        game.Tap("Claim");

        Assert.Equal((coins + 500, gems + 10), (Purse.Coin, Purse.Gem));
    }

    /// <summary>
    /// A time that is no number, or is zero, counts as one second.
    /// </summary>
    [Theory]
    [InlineData("abc", 1)]
    [InlineData("0", 1)]
    [InlineData("75", 75)]
    public void Each_id_completes_what_it_names_and_the_rest_is_passed_over(string time, int seconds)
    {
        using var game = TestGame.Developer().OpenTool("Cheats");
        var rooms = ConfigManager.ConfigRoom.Records;
        var (type, theme, room, wonder) = (rooms[0].TypeId, rooms[0].ThemeId, rooms[^1].Id, ConfigManager.ConfigWonder.Records[0].Id);
        Assert.Equal("Need fill room id.", game.Tap("Developer/btnComplete").Text("Status"));

        // The wonder stands behind a word and an unknown id, so it is completed only if those are
        // passed over and do not end the run. The last id, 1, is a coin and gives the status
        // checked below.
        game.Fill("Developer/lblIds", $"{type};word;519999;{theme};{room};{wonder};1").Fill("Developer/lblSeconds", time);
        game.Tap("Developer/btnComplete");

        // Checks both ways: a room that none of the ids names must not have got the time either.
        Assert.All(rooms, each => Assert.Equal(
            each.TypeId == type || each.ThemeId == theme || each.Id == room, Player.Room.GetCompletedTime(each.Id) == seconds));
        var won = Player.Wonder.GetWonderClone(wonder)!;
        Assert.Equal((true, seconds), (won.IsComplete, won.TimeSecond));
        Assert.Equal("need check id 1, type: Coin", game.Text("Status"));
    }

    [Fact]
    public void All_room_types_are_completed_in_two_clicks_and_the_menu_is_entered_anew()
    {
        using var game = TestGame.Developer().OpenTool("Cheats");
        // Held so that the end of the test can tell a new menu scene from the old one.
        var menu = game.Scene;

        game.Tap("Developer/btnAllTypes").Tap("Developer/btnComplete").Tap("Close");

        Assert.Equal(ConfigManager.ConfigRoom.Records.Count, Player.Room.TotalCompletedRoom);
        Assert.False(menu.IsAlive);
    }
}
