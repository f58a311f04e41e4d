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

    public void ClearDirty() => Version = RunVersion;
}
