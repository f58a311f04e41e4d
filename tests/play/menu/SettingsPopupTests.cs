namespace Snugfit.Tests;

public class SettingsPopupTests
{
    [Fact]
    public void The_switches_start_on_take_effect_and_are_remembered()
    {
        using var game = TestGame.Returning().Tap("Settings");
        Assert.Equal([true, true, true], Switches(game));
        game.Tap("Music").Tap("Sound").Tap("Notifications");

        using var again = game.Restart().Tap("Settings");
        Assert.Equal([false, false, false], Switches(again));
        // Muting alone is not enough: the list of playing music must be empty too.
        Assert.True(AudioManager.Instance is { IsMuteMusic: true, IsMuteSfx: true, ListIsPlayingMusic: [] });
        Assert.False(LocalNotification.Instance.IsSwitchedOn);

        again.Tap("Music");
        // Switching music back on must start the menu's tune at once, at background volume,
        // without another restart.
        var tune = AudioManager.Instance.GetAudioData(nameof(AudioName.Menu))!.Source;
        Assert.True(tune is { IsPlaying: true, Mute: false, Volume: ZEFDefine.AudioVolumBackground });

        static IEnumerable<bool> Switches(TestGame game) => game.All<Toggle>().Select(toggle => toggle.IsOn);
    }

    [Fact]
    public void A_chosen_language_reloads_the_menu_and_is_remembered()
    {
        using var game = TestGame.Returning().OpenTab(UISceneMenu.MenuTab.Shop);

        game.Tap("Settings").Tap("Language").Tap("Tiếng Việt");
        Assert.Null(UIManager.GetTopVisiblePopup());
        // The game was on the Shop tab, so finding the room view shows that the menu was loaded
        // anew.
        Assert.NotNull(game.Find<UIMainMenuRoomView>());

        using var again = game.Restart();
        Assert.Contains("Cửa hàng", again.Texts);
    }

    [Fact]
    public void While_the_game_is_starting_a_language_only_applies_and_nothing_reaches_the_players_data()
    {
        using var game = TestGame.Launch();
        var calls = game.Calls;
        // Slows the backend calls, so the game is still starting while the buttons below are
        // pressed.
        calls.Lag(5);
        game.Step(3);

        foreach (var button in new[] { "Settings", "Our pages", "Connect", "Language", "Tiếng Việt" })
        {
            game.Click(button);
            game.Wait(0.5f);
        }

        // A language chosen this early must neither load the player's data nor reload a scene, and
        // the settings popup stays the only one open.
        Assert.False(Player.IsLoadedData || PomeliSceneManager.Instance.IsChangingScene);
        Assert.IsType<UISettingPopup>(Assert.Single(UIManager.Instance.PopupManager.VisiblePopups));
        Assert.Contains("Cài đặt", game.Texts);
        calls.Reset();
        Assert.Contains("Cửa hàng", game.SkipTutorial().Settle().Texts);
    }

    [Theory]
    [InlineData("SocialNetwork")]
    [InlineData("GameServices")]
    public void An_account_linked_on_one_device_brings_its_progress_to_another_that_agrees_to_switch(string network)
    {
        using TemporaryFolder backend = new(), laptop = new(), office = new();
        string id;
        // The block closes the first device before the second one starts.
        using (var first = Device(laptop))
        {
            // Adds the difference, so the balance is exactly 777 whatever the player began with.
            Purse.AddCoin(777 - Purse.Coin, "test");
            id = first.Text("UserId");
            first.ConnectAccount(network, "robin");
            Assert.Equal(id, first.Text("UserId"));
            Assert.Contains("Sign out", first.Texts);
            // Leaves time for the progress and the link to reach the backend before this device
            // closes.
            first.Wait(2);
        }

        using var second = Device(office);
        second.ConnectAccount(network, "robin");
        second.Tap("No");
        // Declining must leave the second device with its own player and unlinked, so the question
        // can be asked again below.
        Assert.NotEqual(id, second.Text("UserId"));
        Assert.DoesNotContain("Sign out", second.Texts);

        second.ConnectAccount(network, "robin");
        second.Tap("Yes").Until(() => Purse.Coin == 777);
        second.Wait(3);

        using var again = second.Settle().Restart().Tap("Settings");
        // The restart shows that the switched account was stored on the device and not just held
        // in memory.
        Assert.Equal((id, 777), (again.Text("UserId"), Purse.Coin));

        TestGame Device(TemporaryFolder data)
        {
            // The data folder has to be tied to the shared backend before the game starts on it.
            StandInDevice.ShareBackend(data.Path, backend.Path);
            return TestGame.Returning(dataFolder: data.Path).Tap("Settings");
        }
    }

    [Fact]
    public void Signing_out_asks_first_and_keeps_the_players_id()
    {
        using var game = TestGame.Returning().Tap("Settings");
        var id = game.Text("UserId");
        game.ConnectAccount("SocialNetwork", "robin");

        game.Tap("Sign out").Tap("Cancel");
        // Shows that cancelling did nothing, and that the text found after the second try comes
        // from that try.
        Assert.DoesNotContain("Success", game.Texts);
        game.Tap("Sign out").Tap("OK");
        Assert.Contains("Success", game.Texts);
        Assert.DoesNotContain("Sign out", game.Texts);

        game.Tap("CopyId");
        Assert.Equal(id, game.Shell.Clipboard);
    }

    [Fact]
    public void A_failed_sign_in_with_the_third_provider_is_not_called_a_success()
    {
        using var game = TestGame.Returning().Tap("Settings");
        game.ConnectAccount("SocialNetwork", "robin");

        // Called directly, with another network already linked, so that link must not make this
        // failure look like a success.
        game.The<UISettingSocial>().SignInIOSGameServices();

        Assert.Contains(LocalizationManager.GetString("txtConnectFailed"), game.Settle().Texts);
        Assert.DoesNotContain("Success", game.Texts);
    }

    [Fact]
    public void Each_page_opens_on_every_tap_and_pays_on_the_first_even_if_the_game_is_closed_at_once()
    {
        using var game = TestGame.Returning().Tap("Settings").Tap("Our pages");
        var gems = Purse.Gem;
        game.Tap("Group chat");
        Assert.IsType<UIRewardDlg>(UIManager.GetTopVisiblePopup());

        // Restarts with the reward dialog still open, so the gems must have been saved when the
        // page was tapped. The second tap on the same page shows no reward.
        using var again = game.Restart().Tap("Settings").Tap("Our pages").Tap("Group chat");
        Assert.Equal([true, true, false], again.All<UISocialItem>().Select(row => row.RewardItem.Node.IsActive));
        again.Tap("Photo album").Tap("OK");

        // Two rewards for three taps: one for the group chat in the first run and one for the
        // photo album in the second. The second run still opened both pages.
        Assert.Equal(gems + 2 * ZEFDefine.SocialOpenUrlGemReward, Purse.Gem);
        Assert.Equal([new Uri(Settings.Current.Links.GroupChat), new Uri(Settings.Current.Links.PhotoPage)], again.Shell.Opened);
    }

    [Fact]
    public void A_link_that_is_no_web_address_is_not_opened_and_the_player_is_told()
    {
        using var data = new TemporaryFolder();
        // Overrides a single setting with a file address, which must be turned away before it
        // reaches the shell.
        File.WriteAllText(Path.Combine(data.Path, Settings.FileName), """{ "Links": { "TermsOfUse": "file:///bin/sh" } }""");
        using var game = TestGame.Returning(dataFolder: data.Path).Tap("Settings");
        game.Click("Terms of use");

        Assert.Empty(game.Shell.Opened);
        game.Step(3);
        Assert.Contains(LinkNotOpened, game.Texts);
    }

    [Theory]
    [InlineData("Terms of use")]
    [InlineData("Group chat")]
    public void A_page_that_the_computer_cannot_open_is_named_in_a_toast_and_still_pays(string link)
    {
        using var game = TestGame.Returning().Tap("Settings");
        if (link != "Terms of use")
            game.Tap("Our pages");
        var gems = Purse.Gem;
        game.Shell.Refuses = true;

        game.Click(link);

        game.Step(3);
        Assert.Contains(LinkNotOpened, game.Texts);
        // Covers both cases: the group chat pays although it could not be opened, and the terms of
        // use never pay.
        Assert.Equal(link == "Group chat", Purse.Gem > gems);
    }

    static string LinkNotOpened => LocalizationManager.GetString("txtLinkNotOpened", LocalizationCategory.SettingPopup);
}
