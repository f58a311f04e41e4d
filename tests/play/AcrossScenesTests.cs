/*
 * Plays through changes between menu and room and checks what crosses over: the music, the sprites
 * and the popups. The tests start from a returning player's menu and go back to it with
 * SceneChange.ToMenu. They wait for the change to end before they check, as both scenes may have a
 * say until then.
 */
namespace Snugfit.Tests;

public class AcrossScenesTests
{
    [Fact]
    public void The_music_follows_the_player_from_scene_to_scene()
    {
        using var game = TestGame.Returning();
        AssertHeard(AudioName.Menu);

        game.EnterRoom(FirstRoom.Id);
        AssertHeard(AudioName.Gameplay);

        SceneChange.ToMenu();
        game.WaitForMenu();
        AssertHeard(AudioName.Menu);

        void AssertHeard(AudioName expected)
        {
            // Two seconds let one tune give way to the other; the comparison with a single name
            // also fails if both can still be heard.
            game.Wait(2, frameSeconds: 0.1f);
            Assert.Equal([expected], new[] { AudioName.Menu, AudioName.Gameplay }
                .Where(tune => AudioManager.Instance.GetAudioData($"{tune}")!.Source is { IsPlaying: true, Volume: > 0 }));
        }
    }

    [Fact]
    public void A_rooms_furniture_is_released_with_the_room_and_the_silhouettes_are_kept()
    {
        using var game = TestGame.Returning();
        game.EnterRoom(FirstRoom.Id);
        // Sprites are picked while the room still stands, since its pieces cannot be searched for
        // afterwards.
        var shown = game.All<ZEFDeco>().ToLookup(deco => deco.IsShowingShadow, deco => deco.Spr.Sprite!);
        var (silhouette, furniture) = (shown[true].First(), shown[false].First());

        SceneChange.ToMenu();
        game.WaitForMenu();

        Assert.Equal((false, true), (silhouette.IsReleased, furniture.IsReleased));
    }

    [Fact]
    public void A_change_made_while_minimised_takes_the_old_scenes_popups_and_leaves_the_new_ones()
    {
        using var game = TestGame.Returning();
        UIManager.ShowPopup(UIPopupName.Setting);
        game.Settle();

        SceneChange.ToMenu();
        game.Runtime.SetPaused(true);
        // The change has to finish while the game is paused; the message then belongs to the new
        // scene, and resuming must not sweep it away with the old settings popup.
        game.Until(() => !PomeliSceneManager.Instance.IsChangingScene);
        UIManager.ShowMessage("", "Welcome back");
        game.Step(3, seconds: 1);
        game.Runtime.SetPaused(false);

        Assert.Contains("Welcome back", game.Settle().Texts);
        Assert.Null(game.Find<UISettingPopup>());
    }
}
