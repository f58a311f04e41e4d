using System.Globalization;
using System.Text.Json.Serialization;

namespace Snugfit.Game;

/// <summary>Base of every saved record. Of two copies of one record, the one with the higher <see cref="Version"/> is current.</summary>
public class BaseModel
{
    /// <summary>The key in the local save store.</summary>
    public string Identifier { get; set; } = "";

    /// <summary>
    /// The largest whole number that every reader of JSON holds exactly. No play comes near it, so a copy at it or beyond, or below 0, is
    /// damaged; saves stop there rather than wrap, which would rank the newest save below all others.
    /// </summary>
    public const long MostVersion = (1L << 53) - 1;

    /// <summary>The number of the last save of this content; 0 when it was never saved. Older saves hold it in 32 bits.</summary>
    public long Version { get; set; }

    /// <summary>The version that the save in progress gives; equal to <see cref="Version"/> at any other time.</summary>
    [JsonIgnore]
    public long RunVersion { get; set; }

    [JsonIgnore]
    public bool IsDirty => Version != RunVersion;

    /// <summary>False for values that no play leads to, and that the game cannot go on from. Such a copy counts as unreadable.</summary>
    internal virtual bool IsSound => true;

    /// <summary>Whether a key of a saved map is an id as the game writes it: a whole number above 0, in plain decimal.</summary>
    internal static bool IsId(string key, int? id = null) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var read) && read > 0 && key == $"{read}" && read == (id ?? read);

    /// <summary>Whether a copy that was read can be taken at all: its values and its version are ones that play leads to.</summary>
    internal bool IsReadable => Version is >= 0 and < MostVersion && IsSound;

    /// <summary>
    /// Raises the version at once and starts writing the record. Nobody need wait: the task only tells whether that succeeded.
    /// </summary>
    public Task<bool> SaveLocal() => MarkDirty(instantSave: true);

    /// <summary>Gives the content its next version; without <paramref name="instantSave"/> nothing is written.</summary>
    public Task<bool> MarkDirty(bool instantSave)
    {
        RunVersion = Math.Min(Version + 1, MostVersion);
        return instantSave ? PlayerDatabase.Instance.LocalSaveLoader.SaveModel(this) : Task.FromResult(false);
    }

    public void ClearDirty() => Version = RunVersion;

    /// <summary>Removes the record from the local save store; false when the disk refused that for now.</summary>
    public Task<bool> Delete() => PlayerDatabase.Instance.LocalSaveLoader.Delete(Identifier);
}
