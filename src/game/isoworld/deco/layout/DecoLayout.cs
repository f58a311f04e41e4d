using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomeli.Iso.DecoSystem;

/// <summary>Reads and writes the text form of a deco tree: a JSON object from tree level to the records of that level.</summary>
public static class DecoLayout
{
    // Every record embeds JSON in a string; the default encoder would spend six characters on each of its quotes.
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Every member of the layout, in the text's own order.</summary>
    /// <exception cref="JsonException">The text is no layout.</exception>
    public static Dictionary<string, DecoDataArray[]> Parse(string json)
    {
        var layout = JsonSerializer.Deserialize<Dictionary<string, DecoDataArray[]>>(json);
        if (layout == null || layout.Values.Any(level => level == null || level.Any(record => record == null)))
            throw new JsonException("The layout, or a level or a record of it, is null.");
        return layout;
    }

    /// <summary>The records in the order they are built, parents first. Members whose names are not numbers are ignored.</summary>
    /// <exception cref="JsonException">The text is no layout.</exception>
    public static List<DecoDataArray> Records(string json) => [.. Levels(json).Values.SelectMany(level => level)];

    /// <summary>
    /// <see cref="Records"/>, level by level. A level may be written in any way that reads as its number, as in "01" or " 1";
    /// two names of one level, such as "1" and "01", give one level with the records of both, in the text's order.
    /// </summary>
    public static SortedDictionary<int, DecoDataArray[]> Levels(string json)
    {
        var levels = new SortedDictionary<int, DecoDataArray[]>();
        foreach (var (name, records) in Parse(json))
        {
            if (int.TryParse(name, CultureInfo.InvariantCulture, out var level))
                levels[level] = [.. levels.GetValueOrDefault(level, []), .. records.Select(record => record with { Level = level })];
        }

        return levels;
    }

    public static string Write(Dictionary<int, List<JsonObject>> levels) => JsonSerializer.Serialize(levels, Compact);
}
