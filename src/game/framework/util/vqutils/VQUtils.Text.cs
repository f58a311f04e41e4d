using System.Security.Cryptography;
using System.Text;

namespace Orvo.Utils;

public static partial class VQUtils
{
    /// <param name="format">0 for "01:02:05", 1 for "1h 2m 5s "; any other gives nothing.</param>
    public static string SecondsToHMS(int total, int format)
    {
        var (hours, minutes, seconds) = (total / 3600, total % 3600 / 60, total % 60);
        return format switch
        {
            0 => (hours > 0 ? $"{hours:00}:" : "") + $"{minutes:00}:{seconds:00}",
            1 => Unit(hours, 'h') + Unit(minutes, 'm') + Unit(seconds, 's'),
            _ => "",
        };
    }

    /// <param name="format">Takes days, hours and minutes as items 0 to 2; without one the text is like "1d 1h 0m ".</param>
    public static string MinutesToDHM(int total, string? format = null)
    {
        var (days, hours, minutes) = (total / 1440, total % 1440 / 60, total % 60);
        return format != null ? string.Format(Culture, format, days, hours, minutes) : $"{Unit(days, 'd')}{Unit(hours, 'h')}{minutes}m ";
    }

    /// <summary>Cuts after <paramref name="len"/> characters and adds three dots, if that makes the text shorter.</summary>
    public static string CropString(string? source, int len) => source?.Length - 3 > len ? source![..len] + "..." : source ?? "";

    public static string ReverseString(string s) => string.Concat(s.Reverse());

    public static string MD5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static string Unit(int count, char unit) => count > 0 ? $"{count}{unit} " : "";
}
