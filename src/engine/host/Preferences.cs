/*
 * Passes text to and from the current run's store, and keeps integers there as culture-independent
 * text.
 */
using System.Globalization;

namespace Snugfit.Engine;

/// <summary>Small settings of this device that last from run to run.</summary>
public static class Preferences
{
    public static string GetString(string key, string fallback = "") => Runtime.Current.PreferenceStore.Read(key) ?? fallback;

    public static void SetString(string key, string value) => Runtime.Current.PreferenceStore.Write(key, value);

    /// <summary>
    /// Stored text that does not parse, such as "abc" or "1.5", gives the fallback instead of
    /// throwing.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
