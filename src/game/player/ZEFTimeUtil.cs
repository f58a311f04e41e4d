using System.Globalization;

namespace Snugfit.Game;

/// <summary>Unix seconds, UTC days and the clock text of a duration.</summary>
public static class ZEFTimeUtil
{
    public static readonly float secondsPerMinute = 60;
    public static readonly float secondsPerHour = 3600;
    public static readonly float secondsPerDay = secondsPerHour * 24;

    public static long UtcSecondNow() => DateUtils.UtcSecondNow;

    /// <summary>Whole UTC days since 1970.</summary>
    public static int UtcDayNow() => DateUtils.UtcDayNow();

    public static DateTime SecondToUtcDate(long second) => DateUtils.SecondToUtcDate(second);

    /// <summary>The date's time zone is not considered.</summary>
    public static long DateToSecond(DateTime dateTime) => DateUtils.DateToUtcSecond(dateTime);

    /// <summary>"00:05", "01:29" or "01:00:00". Under a minute the seconds are rounded; whole days are dropped.</summary>
    public static string ParseSecondToTime(float second, string splitChar = ":")
    {
        var culture = CultureInfo.InvariantCulture;
        if (second < secondsPerMinute)
            return string.Format(culture, "00:{0:00}", second);

        var span = TimeSpan.FromSeconds(second);
        return second < secondsPerHour
            ? string.Format(culture, "{1:00}{0}{2:00}", splitChar, span.Minutes, span.Seconds)
            : string.Format(culture, "{1:00}{0}{2:00}{0}{3:00}", splitChar, span.Hours, span.Minutes, span.Seconds);
    }
}
