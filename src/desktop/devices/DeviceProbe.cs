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

    static DeviceFacts WithLocale(DeviceFacts facts)
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales != null && count > 0 && PtrToStringUTF8(locales[0]->language) is { Length: 2 } language)
            facts = facts with { Language = language, Region = PtrToStringUTF8(locales[0]->country) ?? facts.Region };
        SDL_free(locales);
        return facts;
    }
}
