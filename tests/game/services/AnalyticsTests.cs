/*
 * Checks where analytics events end up: at the backend, at the social network and in the
 * attribution log on the device. Events are logged through AnalyticsManager or by a click, and
 * then a frame has to pass before the server's list is read. The printed output of the events
 * command is checked as well.
 */
namespace Snugfit.Tests;

public class AnalyticsTests
{
    [Fact]
    public void The_backend_gets_a_repeated_parameter_twice_and_the_network_gets_its_last_value()
    {
        using var device = new OnlineDevice().Start();

        AnalyticsManager.LogEvent(
            AnalyticEventID.start_typeroom, new(AnalyticParam.id, "type"), new(AnalyticParam.id, "room"), new("value", -3));
        device.Step();

        // The backend keeps both values of id in order, whereas the network holds one value for
        // each name, so room replaces type.
        Assert.Equal(
            [(EventSource.Backend, "id=type, id=room, value=-3"), (EventSource.SocialNetwork, "id=room, value=-3")],
            device.Server.Events.Latest(2).Select(one => (one.Source, one.Parameters)));
        Assert.Contains("start_typeroom  id=type, id=room", device.Operate("events").Printed);
    }

    [Fact]
    public void A_recycled_button_reports_the_item_that_it_shows_now()
    {
        using var device = new OnlineDevice().Start();
        var card = device.AddCanvas().Pressable("Card", out _);
        var tag = card.Node.Add(new UIButtonLogSelectContent { ItemId = "100000" });
        device.Step();

        // The tag already had another item when its first frame ran. The click has to report the
        // item set last, as list rows are used again for other items.
        tag.Setup(ContentType.RoomList, "100001");
        device.Click("Card");
        device.Step();

        Assert.Contains("select_content  content_type=RoomList, item_id=100001", device.Operate("events").Printed);
    }

    [Fact]
    public void Without_a_backend_the_game_starts_and_events_reach_only_the_network_and_the_tracker()
    {
        using var device = new OnlineDevice();
        device.Calls.Fail("backend.start");
        var completions = 0;
        device.Backend.OnInitializeComplete.Listen(null, () => completions++);
        // Logged before the start, this event appears in neither of the lists below.
        AnalyticsManager.LogTutorialBegin();
        device.Start();

        AnalyticsManager.LogTutorialComplete();
        AnalyticsManager.LogCompletedRoomType(0);
        device.Step();

        // The completion event is raised once even though the start failed. It only says that the
        // attempt is over, and IsAvalable tells how it went.
        Assert.Equal((1, false), (completions, BackendManager.IsAvalable));
        Assert.Equal(
            [(EventSource.SocialNetwork, "activate_app"), (EventSource.SocialNetwork, "tutorial_complete")],
            device.Server.Events.Latest().Select(one => (one.Source, one.Name)));
        // The name is the last word of each line. The completed room type is logged here alone,
        // with index 0 written as chapter 1.
        Assert.Equal(
            ["tutorial_complete", "finish_chapter1"],
            File.ReadLines(Path.Combine(device.DataFolder, "attribution.log")).Select(line => line.Split(' ')[^1]));
    }
}
