namespace Snugfit.Tests;

public class SocialNetworkTests
{
    [Fact]
    public void Nothing_of_one_account_survives_into_the_next_login_even_when_its_answers_come_late()
    {
        using var device = new OnlineDevice().Start();
        device.LogInToNetwork("cat");
        LogIn(device, "ann@example.org");
        device.Step(3);
        Assert.Equal("ann@example.org", device.Social.Email);
        Assert.Equal(["cat"], FriendNames(device));
        var ann = device.Social.NetworkUserId;

        device.Calls.Lag(1, "social.get");
        LogIn(device, "ann@example.org");
        device.Calls.Reset();
        LogIn(device, "bob");
        Assert.Equal("", device.Social.NetworkUserId);
        device.Wait(2);

        Assert.DoesNotContain(device.Social.NetworkUserId, new[] { "", ann });
        Assert.Equal("", device.Social.Email);
        Assert.Equal(["ann@example.org", "cat"], FriendNames(device));
    }

    [Fact]
    public void After_a_failed_start_logins_fail_until_the_game_resumes()
    {
        using var device = new OnlineDevice();
        device.Calls.FailNth(1, "social.start");
        device.Start();
        Assert.False(LogIn(device, "ann"));

        device.Runtime.SetPaused(true);
        device.Runtime.SetPaused(false);
        device.Step();

        Assert.True(LogIn(device, "ann"));
    }

    [Fact]
    public void Game_time_stands_still_under_the_sheet_and_runs_again_when_the_login_fails()
    {
        using var device = new OnlineDevice().Start();
        device.Calls.Lag(2, "account.login");
        var before = Time.Game;

        Assert.False(LogIn(device, name: ""));
        Assert.Equal(before, Time.Game);
        device.Step();
        Assert.True(Time.Game > before);
    }

    static bool LogIn(OnlineDevice device, string name)
    {
        device.Types = (name, "open sesame");
        bool? succeeded = null;
        device.Social.Login(_ => succeeded = true, () => succeeded = false);
        device.Until(() => succeeded != null);
        return succeeded == true;
    }

    static string[] FriendNames(OnlineDevice device)
    {
        string[] names = [];
        device.Social.GetFriendsPlayingThisGame(friends => names = [.. friends.Values.Select(friend => $"{friend["name"]}")]);
        return names;
    }
}
