/*
 * Follows progress between a laptop and an office device that share one backend. Most tests link
 * the account on the laptop, let the office device switch to it, and compare the progress text
 * that each run ends with. Runs follow one another on the same folders, so their order is part of
 * each story. The remaining tests cover offline play, a pull that fails half-way, and a reload for
 * the same user.
 */
using static Snugfit.Tests.Household;

namespace Snugfit.Tests;

public sealed class TwoDeviceTests : IDisposable
{
    readonly Household _home = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public void Progress_follows_an_account_that_is_linked_on_one_device_and_switched_to_on_another()
    {
        var anns = PlayAndLinkOnTheLaptop();

        var switched = _home.Run(Office, device =>
        {
            device.Play(2);
            // This room and the wonder below exist only on the office device and have to vanish
            // with the switch.
            device.Await(device.Player.Hive.UnlockARoom(500, 500));
            device.Player.Wonder.CompleteWonder(PlayerContent.Tower, 60);
            device.Connect();
            device.Until(() => PomeliSceneManager.Instance.CurrentScene == "scene_menu");
            var furniture = PlayerContent.MarkOf(device.Player.Hive.GetRoomClone(1)!.DecoJson);
            Assert.Equal((1, "furniture 1"), (device.Player.Properties.Wood, furniture));
        });

        Assert.Equal(anns, switched);
        // Wonders are not part of the progress text, so they are checked separately, and in a new
        // run that reads what was saved.
        Assert.Equal(anns, _home.Run(Office, device => Assert.Empty(device.Player.Wonder.LstWonder)));
        // The office run is evaluated first, so the laptop starts afterwards and has to pick up
        // the play it never saw.
        Assert.Equal(_home.Run(Office, device => device.Play(3)), _home.Run(Laptop));
    }

    [Fact]
    public void The_first_save_on_the_old_device_after_a_switch_is_not_undone_by_the_new_one()
    {
        PlayAndLinkOnTheLaptop();
        _home.Run(Office, device => device.Connect());

        var later = _home.Run(Laptop, device => device.Player.Room.CompleteRoom(PlayerContent.Room(3), 60, isBonus: false));

        Assert.Equal(later, _home.Run(Office));
    }

    [Fact]
    public void Progress_made_with_nobody_signed_in_goes_to_an_account_that_has_none()
    {
        string offline;
        using (var device = _home.Open(Laptop))
        {
            // Set before the start so that nobody gets signed in, and lifted only after the play
            // has been saved locally.
            device.Server.IsOffline = true;
            device.Start().Play(1);
            device.Settle();
            offline = device.Progress();
            device.Server.IsOffline = false;
            device.Connect();
            device.Settle();
        }

        // This look-up deletes the local saves of its copy, so the progress can come only from the
        // cloud.
        Assert.Equal(offline, _home.InTheCloud(Laptop));
    }

    [Fact]
    public void Nothing_is_saved_while_a_pull_is_reading_and_a_failed_one_leaves_the_saves_and_lifts_the_blocker()
    {
        var anns = PlayAndLinkOnTheLaptop();

        var kept = _home.Run(Office, device =>
        {
            device.Settle();
            // Slow reads hold the pull open long enough to change something meanwhile, and the
            // third read then makes it fail.
            device.Calls.Lag(2, "backend.documents.get");
            device.Calls.FailNth(3, "backend.documents.get");
            device.Connect(stop: () => UIManager.Instance.IsShowingLoading);

            device.Player.Properties.AddCoin(7, "Cheat");
            // The coins exist in memory only; they reach the disk once the failed pull is over.
            Assert.Null(device.Saved<PropertiesModel>());

            device.Until(() => !UIManager.Instance.IsShowingLoading);
            device.Settle();
            Assert.Equal(("", 7), (device.UserId, device.Saved<PropertiesModel>()!.Coin));
        });

        Assert.Equal((kept, anns), (_home.Run(Office), _home.InTheCloud(Laptop)));
    }

    [Fact]
    public void A_reload_for_the_same_user_keeps_what_only_this_device_has()
    {
        using var device = _home.Open(Laptop).Start();
        // No document can be written, so a reload that trusted the cloud alone would lose this
        // play.
        device.Calls.Fail("backend.documents.set");
        device.Play(1);
        device.Player.Wonder.CompleteWonder(PlayerContent.Tower, 60);
        var before = device.Progress();

        device.Await(device.Player.ReloadData(device.UserId, forceDeleteLocal: false));

        Assert.Equal(before, device.Progress());
        Assert.Single(device.Player.Wonder.LstWonder);
        Assert.True(PomeliSceneManager.Instance.IsChangingScene);
    }

    string PlayAndLinkOnTheLaptop() => _home.Run(Laptop, device =>
    {
        device.Play(1);
        device.Connect();
    });
}
