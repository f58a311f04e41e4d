/*
 * Gathers facts about the computer from .NET and SDL for a run, and the language for the failure
 * box. Both take the language from the first locale that SDL lists.
 */
using System.Runtime.InteropServices;

namespace Snugfit.Desktop;

/// <summary>Asks the system about this computer.</summary>
static unsafe class DeviceProbe
{
    public static DeviceFacts Read(string deviceId) => WithLocale(new DeviceFacts
    {
        UniqueId = deviceId,
        SystemName = RuntimeInformation.OSDescription,
        MemoryMegabytes = SDL_GetSystemRAM(),
        ProcessorCount = Environment.ProcessorCount,
        UtcOffset = TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow),
        UptimeAtStart = TimeSpan.FromMilliseconds(Environment.TickCount64),
    });

    /// <summary>The two-letter code of the language that the computer's user prefers, if it says.</summary>
    public static string? Language() => Locale().Language;

    /// <summary>
    /// Without a language the facts keep their own language and region; a language without a
    /// country replaces only the language.
    /// </summary>
    static DeviceFacts WithLocale(DeviceFacts facts) => Locale() is ({ } language, var region)
        ? facts with { Language = language, Region = region ?? facts.Region }
        : facts;

    static (string? Language, string? Region) Locale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // A three-letter code such as "fil" gives two nulls, so its country is dropped too.
        var locale = locales != null && count > 0 && PtrToStringUTF8(locales[0]->language) is { Length: 2 } language
            ? (language, PtrToStringUTF8(locales[0]->country))
            : (null, null);
        // The caller owns SDL's list; both strings are managed copies by now, so they outlast it.
        SDL_free(locales);
        return locale;
    }
}
