/*
 * Repeats start-ups, purchases and account switches with a different call failing each time, to
 * show that no single failure loses or mixes progress. The constructor prepares a household with
 * two accounts, and each repetition works on a copy of it. ForEveryCall arms the failure, lets the
 * test act, closes the device and then checks what undisturbed runs find. Progress is compared as
 * text, so an account counts as whole only if every mirrored part matches.
 */
using static Snugfit.Tests.Household;

namespace Snugfit.Tests;

/// <summary>Ann has linked her account on the laptop; somebody else has played on the desktop. Then one call after another fails.</summary>
public sealed class FailingCallTests : IDisposable
{
    readonly Household _home = new();
    /// <summary>
    /// What each account's progress must look like whenever that account is the one in use.
    /// </summary>
    readonly string _anns;
    readonly string _others;
    string _annsId = "";

    /// <summary>
    /// The laptop goes first, so that the social account is already Ann's when the desktop connects
    /// to it and is offered the switch.
    /// </summary>
    public FailingCallTests()
    {
        _anns = _home.Run(Laptop, device =>
        {
            device.Play(1);
            device.Connect();
            _annsId = device.UserId;
        });
        _others = _home.Run(Office, device => device.Play(2));
    }

    public void Dispose() => _home.Dispose();

    [Fact]
    public void A_start_up_keeps_the_progress_that_only_this_device_has()
    {
        var ahead = _home.Run(Laptop, device =>
        {
            // With the whole backend failing, this progress reaches the laptop's disk only.
            device.Calls.Fail("backend");
            device.Play(3);
        });

        ForEveryCall(Laptop, started: false, device => Assert.Equal(ahead, device.Start().Progress()), home =>
            Assert.Equal((ahead, ahead), (home.Run(Laptop), home.InTheCloud(Laptop))));
    }

    [Fact]
    public void A_start_up_keeps_the_progress_that_only_the_cloud_has()
    {
        // Connecting switches the desktop to Ann's account, so its further play leaves the cloud
        // ahead of the laptop's own saves.
        var ahead = _home.Run(Office, device =>
        {
            device.Connect();
            device.Play(3);
        });

        // Nothing is asserted during the failing start, which may have to go on without the cloud;
        // the next run must show the newer progress.
        ForEveryCall(Laptop, started: false, device => device.Start(), home => Assert.Equal(ahead, home.Run(Laptop)));
    }

    [Fact]
    public void A_start_up_after_a_pull_that_was_cut_short_ends_with_one_account_whole()
    {
        // Stops once the user id is Ann's and closes without settling, so the next start finds a
        // switch that was only begun.
        using (var device = _home.Open(Office).Start())
            device.Connect(stop: () => device.UserId == _annsId);

        ForEveryCall(Office, started: false, device => AssertOneAccount(device.Start()), AssertBothAccountsSurvive);
        Assert.Equal(_anns, _home.Run(Office));
    }

    [Fact]
    public void A_purchase_survives_whole_even_if_the_game_is_then_killed()
    {
        var bought = "";
        Household? killed = null;
        // The device starts before failures are armed, so only calls made from the purchase
        // onwards can fail. The copy is taken while the game is still open and therefore lacks
        // anything that closing would write.
        ForEveryCall(Laptop, started: true, (device, home) =>
        {
            device.Player.Properties.SubtractCoin(300, "SubmitHive");
            device.Player.Inventory.SubItem("1000001", 1);
            device.Player.Hive.UpdateRoom(1, ["new floor"], PlayerContent.Marked("new furniture"));
            device.Await(device.Player.Hive.UnlockARoom(500, 500));
            device.Settle();
            (bought, killed) = (device.Progress(), home.Copy());
        }, home =>
        {
            using (killed)
                Assert.Equal((bought, bought), (home.Run(Laptop), killed!.Run(Laptop)));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_account_switch_ends_with_one_account_whole_and_the_screen_free(bool isSignedIn) =>
        ForEveryCall(Office, started: true, device =>
        {
            if (!isSignedIn)
                AuthenManager.Instance.LogoutCloud();
            device.Connect();
            AssertSwitchedUnlessACallFailed(device);
            // Holds even when the switch failed, since a loading screen or input blocker left
            // behind would lock the player out.
            Assert.False(UIManager.Instance.IsShowingLoading || UIInputBlockingPanel.Instance.IsBlocking);
        }, AssertBothAccountsSurvive);

    [Fact]
    public void Quitting_in_any_frame_of_a_pull_lets_the_next_start_finish_it()
    {
        // Quits 0, 1, 2 and so on frames after the user id has changed, each time on a new copy.
        // The loop ends once the scene is changing, which tells that the pull got through.
        for (var (frames, isPulled) = (0, false); !isPulled; frames++)
        {
            using var home = _home.Copy();
            using (var device = home.Open(Office).Start())
            {
                device.Connect(stop: () => device.UserId == _annsId);
                device.Step(frames);
                isPulled = PomeliSceneManager.Instance.IsChangingScene;
            }

            Assert.Equal((_anns, _anns), (home.Run(Office), home.InTheCloud(Laptop)));
        }
    }

    void AssertOneAccount(PlayerDevice device) => Assert.Equal(device.UserId == _annsId ? _anns : _others, device.Progress());

    void AssertSwitchedUnlessACallFailed(PlayerDevice device)
    {
        AssertOneAccount(device);
        // Staying on the old account is accepted only if a call did fail; otherwise a switch that
        // did nothing would pass.
        Assert.True(device.Calls.FailedCount > 0 || device.UserId == _annsId, "Nothing failed, and yet the account stayed.");
    }

    void AssertBothAccountsSurvive(Household home)
    {
        home.Run(Office, AssertOneAccount);
        Assert.Equal(_anns, home.InTheCloud(Laptop));
    }

    void ForEveryCall(string name, bool started, Action<PlayerDevice> act, Action<Household> afterwards) =>
        ForEveryCall(name, started, (device, _) => act(device), afterwards);

    /// <summary>
    /// Acts on a fresh copy of the household with its first call failing, then its second, until no call is left to fail.
    /// </summary>
    void ForEveryCall(string name, bool started, Action<PlayerDevice, Household> act, Action<Household> afterwards)
    {
        // Goes on until a round ends with no failure. An action that makes three calls therefore
        // runs four times, the last time undisturbed.
        for (var (nth, hasFailed) = (1, true); hasFailed; nth++)
        {
            using var home = _home.Copy();
            try
            {
                using (var device = home.Open(name))
                {
                    (started ? device.Start() : device).Calls.FailNth(nth);
                    act(device, home);
                    device.Settle();
                    // Read after settling, so that calls from late saves are made to fail in their
                    // turn as well.
                    hasFailed = device.Calls.FailedCount > 0;
                }

                afterwards(home);
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"With call {nth} failing.", failure);
            }

            // Guards against an empty test: the first round has to hit at least one call.
            Assert.True(hasFailed || nth > 1, "No call was made.");
        }
    }
}
