using System.Globalization;

namespace Orvo.Utils;

/// <summary>The framework's helper library, one file to a topic.</summary>
public static partial class VQUtils
{
    /// <summary>The one way numbers and dates are written and read, whatever the computer's locale.</summary>
    public static CultureInfo Culture { get; } = MakeCulture();

    /// <summary>Makes <see cref="Culture"/> every thread's. All runs set the same read-only value, so they can share a process.</summary>
    public static void InitSystemCulture() => CultureInfo.DefaultThreadCurrentCulture = Culture;

    public static bool IsLowPerformanceDevice() => Runtime.Current.Options.Device.MemoryMegabytes < 1500;

    /// <summary>What follows the version in a label: a dot and the build's number, or nothing for a build without one.</summary>
    public static string GetBundleVersionCode() => Runtime.Current.Options.Device.AppVersion.Revision is > 0 and var code ? $".{code}" : "";

    /// <summary>Logs whether a condition holds, and stops nothing.</summary>
    public static void Assert(bool expression, string msgLabel, IOwner? c = null) =>
        Log.Info(
            "<b><color=#0080ff>[{3}]</color></b> <i><color=#ffff00>{0}</color></i>: <b><color={1}>{2}</color></b>",
            msgLabel, expression ? "#00ff00" : "#ff5655", expression ? "OK" : "FAILED", c?.GetType().Name ?? "ASSERT");

    /// <summary>Marks an expectation for the reader; it is not checked.</summary>
    public static void AssertEquals<T>(T a, T b, string msgLabel, IOwner? c = null) { }

    /// <inheritdoc cref="AssertEquals"/>
    public static void AssertNotEquals<T>(T a, T b, string msgLabel, IOwner? c = null) { }

    /// <summary>Waits for all tasks, reporting every 100 ms meanwhile. Failures are not passed on: the caller inspects the tasks.</summary>
    public static async Task WhenAllEx(IReadOnlyCollection<Task> tasks, Action<IReadOnlyCollection<Task>> reportProgressAction)
    {
        var all = Task.WhenAll(tasks);
        while (true)
        {
            await Task.WhenAny(all, Time.Delay(Wait.RealSeconds(0.1)));
            if (all.IsCompleted)
                return;
            reportProgressAction(tasks);
        }
    }

    // The invariant culture is close to United States conventions and, unlike "en-US", needs no locale data on the computer.
    static CultureInfo MakeCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.LongDatePattern = "MM/dd/yyyy HH:mm:ss";
        culture.DateTimeFormat.ShortDatePattern = "MM/dd/yyyy";
        culture.DateTimeFormat.LongTimePattern = "h:mm:ss tt";
        culture.DateTimeFormat.ShortTimePattern = "h:mm tt";
        return CultureInfo.ReadOnly(culture);
    }
}
