/*
 * Checks the answers of the server's functions: the rotation of wonders, the daily gift from a
 * friend and the server's clock. Requests are sent through Call and awaited on a device whose
 * clock the test sets or skips. The small local functions At and Take each wrap one request, so
 * that a test reads as a series of moments or gifts.
 */
namespace Snugfit.Tests;

public class CloudFunctionTests
{
    const int Week = 7 * 24 * 3600;

    [Fact]
    public void Two_wonders_are_open_each_week_in_rotation_and_never_with_no_time_left()
    {
        using var device = new StandInDevice { Wonders = [1, 2, 3, 4] };
        var monday = new DateTime(2026, 3, 9, 0, 0, 0, DateTimeKind.Utc);

        // These are the last millisecond of one week, the first instant of the next and the same
        // instant a week later.
        var (last, first, later) = (At(monday.AddMilliseconds(-1)), At(monday), At(monday.AddDays(7)));

        // One millisecond before the change the answer is 1 second and not 0, so the remaining
        // time is rounded up.
        Assert.Equal((1, Week, Week, 3600), (last.RemainSecond, first.RemainSecond, first.LifeSecond, first.PrepareSecond));
        Assert.Equal([1, 2, 3, 4], last.ListIds.Concat(first.ListIds).Order());
        Assert.Equal(last.ListIds, later.ListIds);

        device.Server.WonderSchedule = new WonderSchedule(monday, LifeSeconds: 60, PrepareSeconds: 5);
        // With periods of 60 seconds, 70 seconds in is 10 into the second period, which leaves 50.
        // The rotation also runs backwards from its start: 10 seconds before it, 10 are left.
        Assert.Equal((50, 10), (At(monday.AddSeconds(70)).RemainSecond, At(monday.AddSeconds(-10)).RemainSecond));

        WonderGetActiveResponse At(DateTime utc)
        {
            device.Runtime.Clock.UtcNow = utc;
            return device.Await(new WonderGetActiveRequest().Call<WonderGetActiveResponse>())!;
        }
    }

    [Theory]
    [InlineData(true, new[] { 1 })]
    [InlineData(false, new int[0])]
    public void Offline_or_without_wonders_the_schedule_fails_rather_than_answer_an_empty_list(bool isOffline, int[] wonders)
    {
        using var device = new StandInDevice { Wonders = wonders };
        device.Server.IsOffline = isOffline;

        Assert.Null(device.Await(new WonderGetActiveRequest().Call<WonderGetActiveResponse>()));
        Assert.Single(device.Logged(LogLevel.Error));
        // Without wonders the backend can still be reached, so the failure there comes from the
        // empty list and not from the connection.
        Assert.Equal(!isOffline, device.Await(device.Runtime.Require<IBackend>().IsReachable()));
    }

    [Fact]
    public void A_friends_gift_can_be_taken_once_a_day()
    {
        using var device = new OnlineDevice().Start();
        var today = device.Await(new GetUTCDayRequest().Call<GetUTCDayRespone>())!.Day;

        // The array is filled in order: the second try with p7 on the same day gives nothing,
        // while p8 has a limit of its own.
        Assert.Equal(["3_1;", "", "3_1;"], [Take("p7"), Take("p7"), Take("p8")]);
        Assert.False(device.Await(new FriendGetCanSendRequest("p7").Call<FriendGetCanSendRespone>())!.IsCanSend);
        device.Runtime.Clock.Skip(24 * 3600);

        Assert.NotEmpty(Take("p7"));
        // The refused try is not counted, only the gifts of the two days.
        Assert.Equal(2, device.Await(new FriendGetCountSentRequest("p7").Call<FriendGetCountSentRespone>())!.CountSent);
        Assert.Equal(today + 1, device.Await(new CommonGetUTCSecondRequest().Call<CommonGetUTCSecondResponse>())!.UtcSecond / (24 * 3600));

        string Take(string friend) => device.Await(new FriendReceivedGiftRequest(friend).Call<FriendReceivedGiftRespone>())!.Reward;
    }
}
