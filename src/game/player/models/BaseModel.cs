using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Snugfit.Game;

/// <summary>Base of every saved record. Of two copies of one record, the one with the higher <see cref="Version"/> is current.</summary>
public class BaseModel
{
    bool _isMarked;

    /// <summary>The key in the local save store.</summary>
    public string Identifier { get; set; } = "";

    /// <summary>
    /// The largest whole number that every reader of JSON holds exactly. No play comes near it, so a copy beyond it, or below 0, is
    /// damaged; saves stop at it rather than wrap, which would rank the newest save below all others.
    /// </summary>
    public const long MostVersion = (1L << 53) - 1;

    /// <summary>The number of the last save of this content; 0 when it was never saved. Older saves hold it in 32 bits.</summary>
    public long Version { get; set; }

    /// <summary>The version that the save in progress gives; equal to <see cref="Version"/> at any other time.</summary>
    [JsonIgnore]
    public long RunVersion { get; set; }

    /// <summary>A change waits to be written, also at <see cref="MostVersion"/>, where the version no longer rises.</summary>
    [JsonIgnore]
    public bool IsDirty => Version != RunVersion || _isMarked;

    /// <summary>False for values that no play leads to, and that the game cannot go on from. Such a copy counts as unreadable.</summary>
    internal virtual bool IsSound => true;

    /// <summary>
    /// The most entries of a saved map: it has one for each room, theme, room type, step or deco of the tables, which list some hundreds.
    /// A test holds the tables below it.
    /// </summary>
    public const int MostEntries = 10_000;

    /// <summary>The side of the largest room, in tiles; the rooms' compiler refuses a larger one.</summary>
    public const int MostRoomSide = 30;

    /// <summary>
    /// The most records of a saved layout. A deco covers a tile at least of what it stands or hangs on, and none overlap: the floor and
    /// the two walls of a room offer fewer than 3 x <see cref="MostRoomSide"/>² tiles, the tops that each level offers the next cover no
    /// more, and there are three levels of decos above the room's own record.
    /// </summary>
    public const int MostLayoutRecords = 1 + (3 * 3 * MostRoomSide * MostRoomSide);

    /// <summary>A layout's record, as a save writes it, takes less than half of this many characters.</summary>
    const int MostLayoutLength = MostLayoutRecords * 300;

    /// <summary>The longest text of a few words, such as a time of day.</summary>
    internal const int MostWordsLength = 100;

    /// <summary>Whether a key of a saved map is an id as the game writes it: a whole number above 0, in plain decimal.</summary>
    internal static bool IsId(string key, int? id = null) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var read) && read > 0 && key == $"{read}" && read == (id ?? read);

    /// <summary>
    /// Whether a saved layout can be built: empty, or within <see cref="MostLayoutRecords"/>, each record a room or one whose info reads.
    /// A layout is part of its record, so one that cannot be read makes the record unreadable.
    /// </summary>
    internal static bool IsLayout(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return true;
        if (json.Length > MostLayoutLength)
            return false;

        try
        {
            var layout = DecoLayout.Parse(json);
            return layout.Values.Sum(level => level.Length) <= MostLayoutRecords
                && layout.Values.All(level => level.All(record => record.Size != null || DecoInfo.Of(record) != null));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Whether a copy that was read can be taken at all: its values and its version are ones that play leads to.</summary>
    internal bool IsReadable => Version is >= 0 and <= MostVersion && IsSound;

    /// <summary>
    /// Raises the version at once and starts writing the record. Nobody need wait: the task only tells whether that succeeded.
    /// </summary>
    public Task<bool> SaveLocal() => MarkDirty(instantSave: true);

    /// <summary>Gives the content its next version; without <paramref name="instantSave"/> nothing is written.</summary>
    public Task<bool> MarkDirty(bool instantSave)
    {
        RunVersion = Math.Min(Version + 1, MostVersion);
        _isMarked = true;
        return instantSave ? PlayerDatabase.Instance.LocalSaveLoader.SaveModel(this) : Task.FromResult(false);
    }

    public void ClearDirty() => (Version, _isMarked) = (RunVersion, false);

    /// <summary>Removes the record from the local save store; false when the disk refused that for now.</summary>
    public Task<bool> Delete() => PlayerDatabase.Instance.LocalSaveLoader.Delete(Identifier);
}
