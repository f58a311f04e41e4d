using System.Text.Json.Serialization;

namespace Snugfit.Game;

/// <summary>Base of every saved record. Of two copies of one record, the one with the higher <see cref="Version"/> is current.</summary>
public class BaseModel
{
    /// <summary>The key in the local save store.</summary>
    public string Identifier { get; set; } = "";

    /// <summary>The number of the last save of this content; 0 when it was never saved.</summary>
    public int Version { get; set; }

    /// <summary>The version that the save in progress gives; equal to <see cref="Version"/> at any other time.</summary>
    [JsonIgnore]
    public int RunVersion { get; set; }

    [JsonIgnore]
    public bool IsDirty => Version != RunVersion;

    /// <summary>False for values that no play leads to, and that the game cannot go on from. Such a copy counts as unreadable.</summary>
    internal virtual bool IsSound => true;

    /// <summary>
    /// Raises the version at once and starts writing the record. Nobody need wait: the task only tells whether that succeeded.
    /// </summary>
    public Task<bool> SaveLocal() => MarkDirty(instantSave: true);

    /// <summary>Gives the content its next version; without <paramref name="instantSave"/> nothing is written.</summary>
    public Task<bool> MarkDirty(bool instantSave)
    {
        RunVersion = Version + 1;
        return instantSave ? PlayerDatabase.Instance.LocalSaveLoader.SaveModel(this) : Task.FromResult(false);
    }

    public void ClearDirty() => Version = RunVersion;

    /// <summary>Removes the record from the local save store; false when the disk refused that for now.</summary>
    public Task<bool> Delete() => PlayerDatabase.Instance.LocalSaveLoader.Delete(Identifier);
}
