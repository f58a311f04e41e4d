using System.Globalization;

namespace Orvo.Utils;

/// <summary>Unix time on the run's clock, its conversions to and from UTC dates, and short clock texts.</summary>
public static class DateUtils
{
    public const int TotalSecondsPerDay = 86400;

    public static long UtcSecondNow => DateToUtcSecond(Time.UtcNow);

    public static long UtcMilisecondNow() => (Time.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static int UtcDayNow() => SecondsToUtcDay(UtcSecondNow);

    public static int SecondsToUtcDay(long seconds) => (int)(seconds / TotalSecondsPerDay);

    /// <summary>Milliseconds since the computer was switched on; setting its clock does not change them.</summary>
    public static long ElapsedTime() => (long)(Runtime.Current.Options.Device.UptimeAtStart.TotalMilliseconds + Time.Real * 1000);

    /// <summary>Whole days since the computer was switched on.</summary>
    public static int DayUtcNowFromMiliseconds() => SecondsToUtcDay(ElapsedTime() / 1000);

    public static DateTime MilisecondToUtcDate(long milliSec) => DateTime.UnixEpoch + TimeSpan.FromMilliseconds(milliSec);

    public static DateTime SecondToUtcDate(long second) => DateTime.UnixEpoch + TimeSpan.FromSeconds(second);

    public static DateTime HourToUtcDate(int hours) => DateTime.UnixEpoch.AddHours(hours);

    public static DateTime DayToUtcDate(int day) => DateTime.UnixEpoch.AddDays(day);

    /// <summary>A local date is counted as if it were UTC.</summary>
    public static long DateToUtcSecond(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary><see cref="DateTime.MinValue"/> for a text that is not in exactly that format.</summary>
    public static DateTime ParseStringToDate(string? str, string format) =>
        DateTime.TryParseExact(str, format, VQUtils.Culture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;

    public static (int Hours, int Minutes) GetHourMinute(int second) => (second / 3600, second / 60 % 60);

    /// <summary>Whole days are left out.</summary>
    public static string ParseTimeSpanToHHMMSS(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>Whole hours are left out.</summary>
    public static string ParseTimeSpanToMMSS(TimeSpan span) => $"{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>The time of day, after the date unless that is the computer's today.</summary>
    public static string DateToString(DateTime date)
    {
        var today = (Time.UtcNow + Runtime.Current.Options.Device.UtcOffset).Date;
        return date.ToString(date.Date == today ? "HH:mm" : "MM/dd/yyyy HH:mm", VQUtils.Culture);
    }

    /// <summary>Days since Monday.</summary>
    public static int DayOffset(DayOfWeek weekDay) => ((int)weekDay + 6) % 7;

    public static int ToIso8601Weeknumber(DateTime date) => ISOWeek.GetWeekOfYear(date);

    /// <summary>The latest Sunday, at the present time of day.</summary>
    public static DateTime StartOfWeek() => Time.UtcNow.AddDays(-(int)Time.UtcNow.DayOfWeek);
}
