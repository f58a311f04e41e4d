namespace Snugfit.Platform;

/// <summary>What of the data folder this run found damaged and set aside. The log has the details; the player is told once.</summary>
public sealed class DamageFound
{
    readonly List<string> _what = [];

    public IReadOnlyList<string> What => _what;

    /// <summary>Logs it as an error. Call it on the run's own thread.</summary>
    public void Report(string format, params object?[] values)
    {
        Log.Error(format, values);
        _what.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, values));
    }
}
