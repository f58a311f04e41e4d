using System.Text.Json;

namespace Snugfit.Game;

/// <summary>What a wonder's layout says about its turns, read without building it.</summary>
public sealed class WonderLayout
{
    readonly List<(int Group, int Id, bool IsFilled)> _pieces;

    WonderLayout(List<(int, int, bool)> pieces) => _pieces = pieces;

    /// <summary>The pieces that the player places, over all turns.</summary>
    public int PieceCount => _pieces.Count;

    public int FilledCount => _pieces.Count(piece => piece.IsFilled);

    /// <summary>One group for each turn, in the order of play.</summary>
    public List<int> Groups => [.. _pieces.Select(piece => piece.Group).Distinct().Order()];

    /// <returns>Null for a text that is no layout, and for one without a piece to place.</returns>
    public static WonderLayout? Read(string? json) => Settle(Attempt(json));

    /// <summary>
    /// Like <see cref="Read"/> for a wonder's layout as shipped and as saved, but on another thread: a wonder's layout takes
    /// milliseconds to read, and the first one of a run many more.
    /// </summary>
    public static async Task<(WonderLayout? Packed, WonderLayout? Saved)> ReadElsewhere(string? packed, string? saved)
    {
        var (packedLayout, savedLayout) = await Runtime.Current.Worker.Run(() => (Attempt(packed), Attempt(saved)));
        return (Settle(packedLayout), Settle(savedLayout));
    }

    /// <summary>On any thread: the damage is logged afterwards, by <see cref="Settle"/>.</summary>
    static (WonderLayout? Layout, Exception? Damage) Attempt(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return (null, null);

        try
        {
            List<(int, int, bool)> pieces =
            [
                .. from record in DecoLayout.Records(json)
                   where record is { Size: null, Group: not 0 }
                   let info = DecoInfo.Of(record)
                   where info is { IsStatic: false }
                   select (record.Group, info.Id, info.FillIndex >= 0),
            ];
            return (pieces.Count > 0 ? new WonderLayout(pieces) : null, null);
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or NullReferenceException)
        {
            return (null, failure);
        }
    }

    static WonderLayout? Settle((WonderLayout? Layout, Exception? Damage) read)
    {
        if (read.Damage != null)
            Log.Error("A wonder's layout cannot be read: {0}", read.Damage.Message);
        return read.Layout;
    }

    public int GetTotalGroup() => Groups.Count;

    public int GetTotalDecoInGroup(int group) => _pieces.Count(piece => piece.Group == group);

    /// <summary>Whether both hold the same pieces in the same turns, filled or not.</summary>
    public bool HasSamePieces(WonderLayout other) => Inventory().SequenceEqual(other.Inventory());

    IEnumerable<(int, int)> Inventory() => _pieces.Select(piece => (piece.Group, piece.Id)).Order();
}
