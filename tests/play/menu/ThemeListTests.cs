/*
 * Plays two flows of the theme tab through a simulated game: earning a theme's reward, and
 * starting rooms from its strip. Both begin from a returning player and mix clicks with direct
 * reads of the static player state, so the game must stay alive until the last assertion.
 */
using static Snugfit.Game.UISceneMenu;

namespace Snugfit.Tests;

public class ThemeListTests
{
    [Fact]
    public void A_completed_themes_card_pays_its_reward_once_and_then_leads_to_its_map()
    {
        using var game = TestGame.Returning();
        var (theme, rooms) = (FirstTheme, RoomsOf(FirstTheme));
        // Leaving out the first room keeps the theme one short of complete; with 5 rooms the
        // integer division below gives 100 * 4 / 5 = 80%.
        game.Complete(rooms.Skip(1)).OpenTab(MenuTab.Theme);
        Assert.Contains($"{100 * (rooms.Count - 1) / rooms.Count}%", game.Texts);
        game.Click(game.ThemeCard(theme.Id).RewardBox);
        Assert.Contains("Theme reward", game.Settle().Texts);
        game.Click("Close");

        Player.Room.CompleteRoom(rooms[0].Id, completedTimeSec: 60, isBonus: false);
        game.Settle().OpenTab(MenuTab.Theme).Click(game.ThemeCard(theme.Id));
        game.Claim();
        Assert.Equal(UIRewardBox.State.Opened, game.ThemeCard(theme.Id).RewardBox.CurrentState);
        Assert.Equal([$"id={theme.Id}"], game.Events(AnalyticEventID.complete_theme));

        // The restart shows that the reward was saved, and the exact coin total rules out a second
        // payment.
        using var again = game.Restart();
        again.OpenTheme(theme.Id);
        Assert.Equal(CoinsIn(theme.CompletedReward), Purse.Coin);
        Assert.Contains($"{rooms.Count}/{rooms.Count}", again.Texts);
    }

    [Fact]
    public void A_themes_strip_starts_an_open_room_for_its_energy_and_names_the_type_of_a_locked_one()
    {
        using var game = TestGame.Returning();
        var rooms = RoomsOf(FirstTheme);
        // Which room is locked depends on the player's progress, so it is looked up instead of
        // fixed.
        var (open, locked) = (rooms[0], rooms.First(room => !Player.Room.IsRoomUnlocked(room.Id)));
        game.OpenTheme(FirstTheme.Id);

        game.TapThemeRoom(locked);
        var type = LocalizationManager.GetString($"{locked.TypeId}", LocalizationCategory.ConfigRoomTypeName);
        Assert.Contains($"Unlock {type} first to play this room.", game.Settle().Texts);
        Assert.Null(UIManager.GetTopVisiblePopup());

        game.TapThemeRoom(open).Click("PlayForEnergy");
        Assert.Equal(open.Id, game.RoomEntered());
        // Holds only because the player starts with energy at the cap.
        Assert.Equal(Player.Energy.CappingEnergy - open.Energy, Player.Energy.Energy);
        Assert.Equal([$"id={open.Id}"], game.Events(AnalyticEventID.open_room_in_theme));
    }
}
