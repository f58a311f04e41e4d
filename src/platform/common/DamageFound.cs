using System.Globalization;

namespace Snugfit.Platform;

/// <summary>What of the data folder this run found damaged and set aside, for the player to be told once. The log has the details.</summary>
public sealed class DamageFound
{
    readonly List<string> _what = [];
    readonly List<string> _fresh = [];

    public IReadOnlyList<string> What => _what;

    /// <summary>Whether a cloud copy took the place of a copy on this device that was older or had been set aside.</summary>
    public bool IsRestored { get; private set; }

    public void NoteRestored() => IsRestored = true;

    /// <summary>The keys of the records that neither copy of could be read, which start again from nothing.</summary>
    public IReadOnlyList<string> Fresh => _fresh;

    public void NoteFresh(string record)
    {
        if (!_fresh.Contains(record))
            _fresh.Add(record);
    }

    /// <summary>The file whose damage signed this device out, if any did.</summary>
    public string? SignedOutBy { get; private set; }

    /// <summary>Where several did, the first is named.</summary>
    public void NoteSignedOut(string file) => SignedOutBy ??= file;

    /// <summary>Logs it as an error. Call it on the run's own thread.</summary>
    public void Report(string format, params object?[] values)
    {
        Log.Error(format, values);
        _what.Add(string.Format(CultureInfo.InvariantCulture, format, values));
    }
}
