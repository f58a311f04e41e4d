using System.Globalization;

namespace Snugfit.Tools.Bench;

/// <summary>One measured value, and the most that it may be.</summary>
sealed record Figure(string Name, double Value, double AtMost, string Unit)
{
    /// <summary>What the value was worked out from, such as the two times behind a ratio.</summary>
    public string Detail { get; init; } = "";

    public bool IsMet => Value <= AtMost;

    /// <summary>How many times longer than a baseline something took; both in milliseconds.</summary>
    public static Figure Ratio(string name, double time, double baseline, double atMost) => new(name, time / baseline, atMost, "x")
    {
        Detail = string.Create(CultureInfo.InvariantCulture, $"{time:0.###} ms against {baseline:0.###} ms"),
    };

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{(IsMet ? "ok" : "MISS"),-5}{Name,-64}{Value,10:0.###} {Unit,-6} at most {AtMost,-6:0.###} {Detail}");
}
