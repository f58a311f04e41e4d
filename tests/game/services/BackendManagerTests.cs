/*
 * Checks what the game takes from its backend while running: remote switches and pushed messages.
 * The tests play the operator through the same commands that are used on the server, then let time
 * pass until the game has noticed. Pushes end up in GiftData or SpecialOfferData, and anything
 * unreadable must leave both alone. Some tests start a second device on the same folder, or begin
 * offline, to check what happens to messages in the meantime.
 */
namespace Snugfit.Tests;

public class BackendManagerTests
{
    const RemoteConfigKey Delay = RemoteConfigKey.delay_show_normal_reward_button;

    [Fact]
    public void Switches_give_the_callers_default_until_a_fetch_succeeds_and_a_second_fetch_follows_two_minutes_in()
    {
        using var device = new OnlineDevice();
        device.Operate("switch", "replay_interstitial", "false");
        device.Operate("switch", $"{Delay}", "1.5");
        // The device starts offline, so its first fetch fails. Going online afterwards changes
        // nothing until the next fetch, which comes between 118 and 123 seconds in.
        device.Operate("offline");
        var backend = device.Start().Backend;
        device.Operate("online");

        device.Wait(118, frameSeconds: 1);
        Assert.Equal((false, true, 4f), Read());
        device.Wait(5, frameSeconds: 1);
        // The first switch was not set by this test, so its true comes from the backend's own
        // defaults and not from the caller's false.
        Assert.Equal((true, false, 1.5f), Read());

        (bool, bool, float) Read() => (
            backend.GetBoolConfig(RemoteConfigKey.ads_show_interstitial, false),
            backend.GetBoolConfig(RemoteConfigKey.replay_interstitial, true),
            backend.GetFloatConfig(Delay, 4));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("soon")]
    public void A_number_that_is_zero_or_unreadable_gives_the_callers_default(string value)
    {
        using var device = new OnlineDevice();
        device.Server.SetSwitch($"{Delay}", value);
        var backend = device.Start().Backend;

        // The fetch has succeeded, so the defaults below are due to the value itself. A switch
        // therefore cannot deliver a number of zero, though its text can still be read.
        Assert.True(backend.IsRemoteConfigAvailable);
        Assert.Equal(
            (4f, 4, value), (backend.GetFloatConfig(Delay, 4), backend.GetIntConfig(Delay, 4), backend.GetStringConfig(Delay, "")));
    }

    [Fact]
    public void Gifts_add_up_without_running_together_and_a_claim_leaves_later_ones_waiting()
    {
        using var device = new OnlineDevice().Start();
        Push(device, "Type=Gift", "Reward=1_500", "Title=Hello", "Description=For you");
        // Type may be given by name or by number. The first reward has no closing semicolon, so
        // joining the two as they are would give 1_5002_10; and a separator has to go in between.
        // The title and description belong to one gift and are emptied once there are two.
        Push(device, "Type=2", "Reward=2_10;");
        var shown = device.Backend.GiftData;
        Assert.Equal(("1_500;2_10;", "", ""), (shown, device.Backend.GiftTitle, device.Backend.GiftDesc));

        Push(device, "Type=Gift", "Reward=4_1", "Title=More");
        // The claim names the rewards that were on screen, so the gift that arrived after them
        // stays, together with its title.
        device.Backend.ClearGift(shown);

        Assert.Equal(("4_1", "More"), (device.Backend.GiftData, device.Backend.GiftTitle));
        Assert.DoesNotContain(device.Log, line => line.Text.Contains(device.Backend.MessageToken));
    }

    [Fact]
    public void A_push_waits_for_a_closed_game_and_arrives_once()
    {
        using var data = new TemporaryFolder();
        using (var first = new OnlineDevice(data.Path).Start())
            first.Operate("push", "Type=Gift", "Reward=1_500");

        // The first start collects the push and the second finds nothing, so it is delivered once
        // only.
        foreach (var expected in new[] { "1_500", "" })
        {
            using var device = new OnlineDevice(data.Path).Start();
            device.Wait(3);
            Assert.Equal(expected, device.Backend.GiftData);
        }
    }

    [Fact]
    public void A_device_that_started_offline_still_gets_later_pushes_and_waiting_for_them_allocates_nothing()
    {
        using var device = new OnlineDevice();
        device.Server.IsOffline = true;
        device.Start().Server.IsOffline = false;
        device.Wait(2);
        Push(device, "Type=Gift", "Reward=1_500");
        Assert.Equal("1_500", device.Backend.GiftData);

        // Measured with no push on its way: checking for messages goes on all the time and must
        // not feed the garbage collector.
        Assert.Equal(0, Measure.Bytes(() => device.Wait(3)));
    }

    [Fact]
    public void Malformed_pushes_change_nothing()
    {
        using var device = new OnlineDevice().Start();
        // The offer is accepted although its number of days is unreadable, and then ends on the
        // current day.
        Push(device, "Type=SpecialOffer", "OfferId=7", "Days=soon", "Sale=50%");
        var offer = device.Backend.SpecialOfferData;
        Assert.Equal((7, "50%", Time.UtcNow.Date), (offer!.offerId, offer.sale, DateTime.Parse(offer.end).Date));

        // Each line breaks one rule: no type, a type in the wrong case, an unknown number, a gift
        // without a reward, an offer without a sale, an id that is no number, and days that no
        // date can hold, forwards or backwards.
        string[] malformed =
        [
            "Reward=1_5", "Type=gift Reward=1_5", "Type=9 Reward=1_5", "Type=Gift Title={0}",
            "Type=SpecialOffer OfferId=8 Days=1", "Type=SpecialOffer OfferId=x Days=1 Sale=1",
            "Type=SpecialOffer OfferId=8 Days=2000000000 Sale=1", "Type=SpecialOffer OfferId=8 Days=-99999999999 Sale=1",
        ];
        foreach (var fields in malformed)
            Push(device, fields.Split(' '));

        Assert.Equal((offer, "", ""), (device.Backend.SpecialOfferData, device.Backend.GiftData, device.Backend.GiftTitle));
        // All of them and the valid offer were logged, so they did arrive and were turned down.
        Assert.Equal(malformed.Length + 1, device.Log.Count(line => line.Text.StartsWith("Noti data: ")));
    }

    [Fact]
    public void A_push_that_cannot_be_read_is_dropped_and_the_others_arrive()
    {
        using var device = new OnlineDevice().Start();
        var backend = Path.Combine(device.DataFolder, "backend.db");
        // Written straight into the database, since the command would not accept such messages.
        // The device's one subscription is paired with eight bad texts, and the leading NULL row
        // gives the column its name.
        GoodSave.Query(backend, """
            INSERT INTO pushes (device, json) SELECT device, json FROM subscriptions,
            (SELECT NULL AS json UNION ALL VALUES ('{'), ('null'), ('5'), ('[]'), ('{"Type":null}'), ('{"Type":{}}'), (x'7b22'))
            """);
        Push(device, "Type=Gift", "Reward=1_500");
        device.Wait(3);

        Assert.Equal("1_500", device.Backend.GiftData);
        Assert.Equal(8, device.Log.Count(line => line.Text.Contains("cannot be read and is dropped")));
        // The dropped messages are deleted too, otherwise they would be read and reported again at
        // each check.
        Assert.Empty(GoodSave.Query(backend, "SELECT id, json FROM pushes"));
    }

    /// <summary>
    /// The rows are a switch value that is neither true nor false, an unknown switch, a field
    /// without an equals sign, and a preparation as long as the period itself.
    /// </summary>
    [Theory]
    [InlineData("switch replay_interstitial perhaps")]
    [InlineData("switch no_such_switch true")]
    [InlineData("push Gift")]
    [InlineData("wonder-period 60 --prepare 60")]
    public void The_backend_command_refuses_what_the_game_could_not_use(string line)
    {
        using var device = new OnlineDevice();

        Assert.Equal(1, device.Operate(line.Split(' ')).Code);
        Assert.Empty(device.Server.Switches);
        Assert.Equal(WonderSchedule.Weekly, device.Server.WonderSchedule);
    }

    static void Push(OnlineDevice device, params string[] fields)
    {
        // The command checks only the form of the fields, so even a push that the game will refuse
        // has to return 0 here. The wait gives the game time to pick it up.
        Assert.Equal(0, device.Operate(["push", .. fields]).Code);
        device.Wait(1.2f);
    }
}
