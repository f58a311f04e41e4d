/*
 * Checks the date helpers against a host whose UTC clock, uptime and time zone offset are set by
 * hand. The first two tests separate helpers that read the wall clock from those that read the
 * uptime or local time; the last covers plain conversions.
 */
namespace Snugfit.Tests;

public class DateUtilsTests
{
    [Fact]
    public void The_day_follows_the_clock_and_the_uptime_does_not()
    {
        // Two days of uptime against a clock on day 0 make it visible which source a helper reads.
        using var host = new TestHost(configure: run => run with { Device = run.Device with { UptimeAtStart = TimeSpan.FromDays(2) } });
        host.Runtime.Clock.UtcNow = new DateTime(1970, 1, 1, 23, 59, 59, DateTimeKind.Utc);
        Assert.Equal((0, 86399L), (DateUtils.UtcDayNow(), DateUtils.UtcSecondNow));

        host.Step(seconds: 1);
        Assert.Equal((1, 86_400_000L), (DateUtils.UtcDayNow(), DateUtils.UtcMilisecondNow()));
        // Two days are 172,800 seconds and the step adds one. The day here comes from the uptime,
        // hence 2 and not the clock's 1.
        Assert.Equal((172_801_000L, 2), (DateUtils.ElapsedTime(), DateUtils.DayUtcNowFromMiliseconds()));
    }

    [Fact]
    public void Today_is_the_computers_and_the_week_starts_on_Sunday()
    {
        using var host = new TestHost(configure: run => run with { Device = run.Device with { UtcOffset = TimeSpan.FromHours(7) } });
        // At seven hours ahead it is already 03:30 on 5 March locally, so that day is shortened to
        // its time and 4 March gets a full date.
        host.Runtime.Clock.UtcNow = new DateTime(2026, 3, 4, 20, 30, 0, DateTimeKind.Utc);

        Assert.Equal("09:05", DateUtils.DateToString(new DateTime(2026, 3, 5, 9, 5, 0)));
        Assert.Equal("03/04/2026 21:00", DateUtils.DateToString(new DateTime(2026, 3, 4, 21, 0, 0)));
        // Counted back from the UTC clock, Wednesday to Sunday, keeping the 20:30 time of day.
        Assert.Equal(new DateTime(2026, 3, 1, 20, 30, 0), DateUtils.StartOfWeek());
    }

    [Fact]
    public void Conversions_drop_what_does_not_fit()
    {
        Assert.Equal(0, DateUtils.DateToUtcSecond(DateUtils.MilisecondToUtcDate(-500)));
        Assert.Equal(1_800_000_001, DateUtils.DateToUtcSecond(DateUtils.SecondToUtcDate(1_800_000_001)));
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; the seconds are dropped. The formats
        // below likewise drop the hour, and the day of a 25 hour span.
        Assert.Equal((1, 2), DateUtils.GetHourMinute(3725));
        Assert.Equal("02:03", DateUtils.ParseTimeSpanToMMSS(new TimeSpan(1, 2, 3)));
        Assert.Equal("01:04:05", DateUtils.ParseTimeSpanToHHMMSS(new TimeSpan(25, 4, 5)));
        // A text that does not match the format gives MinValue instead of an exception.
        Assert.Equal(DateTime.MinValue, DateUtils.ParseStringToDate("2026-03-04", "MM/dd/yyyy"));
        // Days are offset from Monday, so Sunday is 6. 1 January 2021 is a Friday and still
        // belongs to ISO week 53 of 2020.
        Assert.Equal((6, 53), (DateUtils.DayOffset(DayOfWeek.Sunday), DateUtils.ToIso8601Weeknumber(new DateTime(2021, 1, 1))));
    }
}
