using System.Globalization;

namespace Snugfit.Platform;

/// <summary>What of the data folder this run found damaged and set aside, for the player to be told once. The log has the details.</summary>
public sealed class DamageFound
{
    readonly List<string> _what = [];
    readonly List<string> _unusable = [];
    readonly List<string> _fresh = [];

    public IReadOnlyList<string> What => _what;

    /// <summary>Whether a cloud copy took the place of a copy on this device that was older or had been set aside.</summary>
    public bool IsRestored { get; private set; }

    public void NoteRestored() => IsRestored = true;

    /// <summary>The files of the data folder that could not be used at all, by name, as the player knows them.</summary>
    public IReadOnlyList<string> Unusable => _unusable;

    /// <summary>How old this device's own copy of its saves was, when the saves came back from it.</summary>
    public TimeSpan? CopyAge { get; private set; }

    /// <summary>The saves of this device were lost with no copy to take their place, so what the cloud does not keep starts anew.</summary>
    public bool IsLocalLost { get; private set; }

    public void NoteUnusable(string file) => _unusable.Add(file);

    public void NoteFromCopy(TimeSpan age) => CopyAge = age;

    public void NoteLocalLost() => IsLocalLost = true;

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
