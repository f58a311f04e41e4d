/*
 * Damages files, tab-separated tables, JSON and push messages at random and notes each deed in
 * words. All choices are drawn from one seeded generator, so the same seed with the same calls on
 * the same input repeats the same damage. Adding, removing or reordering a draw therefore changes
 * what every later call does for a given seed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Snugfit.Tests;

/// <summary>Spoils bytes, tables and JSON at random, as a failing disk or a careless hand would.</summary>
sealed class Vandal(int seed)
{
    static readonly string[] Cells =
        ["", "0", "-1", "1", "7", "2147483647", "-2147483648", "99999999999", "x", "1.5", ";", "1_;_2", "{0}{9", "../.."];
    /// <summary>
    /// Each entry has to be valid JSON, because SpoilJson parses the one it picks.
    /// </summary>
    static readonly string[] Values =
    [
        "null", "0", "-1", "7", "2147483647", "-2147483648", "9223372036854775807", "0.5",
        "\"\"", "\"x\"", "\"{\"", "true", "[]", "[null]", "{}",
    ];

    readonly Random _random = new(seed);

    /// <summary>What it has done, for the message of a failed test.</summary>
    public List<string> Deeds { get; } = [];

    /// <summary>
    /// Throws when there is nothing to choose from.
    /// </summary>
    public T AnyOf<T>(IEnumerable<T> choices) => _random.GetItems(choices.ToArray(), 1)[0];

    public string Nonsense()
    {
        Deeds.Add(AnyOf([.. Cells, .. Values]));
        return Deeds[^1];
    }

    public void SpoilFile(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Half of the draws take the place from the first 48 bytes, so the start of a long file is
        // hit far more often than an even draw would. The kinds are 0 for a cut, 1 for zeros up to
        // the end, 2 for one random byte and 3 for up to 2000 of them: at 90 in a file of 100
        // bytes, kind 3 overwrites 10.
        var (how, at) = (_random.Next(4), _random.Next(AnyOf([Math.Min(48, bytes.Length), bytes.Length])));
        Deeds.Add($"{Path.GetFileName(path)}: {(how == 0 ? "cut" : "overwritten")} at {at}");
        if (how == 0)
            bytes = bytes[..at];
        else if (how == 1)
            bytes.AsSpan(at).Clear();
        else
            _random.NextBytes(bytes.AsSpan(at, Math.Min(bytes.Length - at, how == 2 ? 1 : 2000)));
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Drops or doubles some rows of tab-separated text, or fills part of a column with nonsense.</summary>
    public string SpoilTable(string name, string text)
    {
        var rows = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split('\t')).ToList();
        // Kinds 2 to 5 all fill cells, so four draws in six do that. Column and cell are drawn
        // once and shared by all rows that are hit.
        var (how, share, column, cell) = (_random.Next(6), AnyOf([0.2, 1]), _random.Next(rows[0].Length), AnyOf(Cells));
        Deeds.Add($"{name}: {share:P0} of rows {how switch { 0 => "dropped", 1 => "doubled", _ => $"with {rows[0][column]} '{cell}'" }}");
        // NextDouble stays below 1, so a share of 1 hits every row and 0.2 about one in five. The
        // header is skipped here and put back whole at the end.
        var spoilt = rows.Skip(1).SelectMany(row => _random.NextDouble() > share ? [row] : how switch
        {
            0 => (string[][])[],
            1 => [row, row],
            _ => [[.. row.Select((kept, i) => i == column ? cell : kept)]],
        });
        return string.Join('\n', spoilt.Prepend(rows[0]).Select(row => string.Join('\t', row)));
    }

    /// <summary>Replaces one value, at any depth, also in JSON that is embedded in a string.</summary>
    public string SpoilJson(string name, string text)
    {
        var root = JsonNode.Parse(text)!;
        // A root without children has nothing to replace, so it is cut; otherwise one call in
        // twelve cuts. The cut always loses at least the last character.
        if (Descendants(root).ToList() is not [_, ..] nodes || _random.Next(12) == 0)
        {
            Deeds.Add($"{name}: cut short");
            return text[.._random.Next(text.Length)];
        }

        var node = AnyOf(nodes);
        // Taken before the replacement, which detaches the node from the tree that its path
        // describes.
        var place = $"{name} {node.GetPath()}";
        if (node.GetValueKind() == JsonValueKind.String && node.GetValue<string>() is ['{', ..] embedded && _random.Next(5) > 0)
        {
            // The inner call notes the deed, with this place in front of its own path, so nothing
            // is added here.
            node.ReplaceWith(SpoilJson(place, embedded));
        }
        else
        {
            var value = AnyOf(Values);
            Deeds.Add($"{place}: {value}");
            node.ReplaceWith(JsonNode.Parse(value));
        }

        return root.ToJsonString();
    }

    public Dictionary<string, string> SpoilPush()
    {
        string[] ids = ["1", "3", "9", "11", "20", "21", "22", "30", "200", "101010", "1011001", "1011001_9", .. Cells];
        var push = Enum.GetNames<BackendManager.PushDataKey>().Where(_ => _random.Next(6) > 0).ToDictionary(key => key, _ => AnyOf(Cells));
        push["Type"] = AnyOf(["Gift", "Gift", "SpecialOffer", AnyOf(Cells)]);
        // Gives an id, an amount and a closing semicolon, such as "20_1;", or nonsense in the
        // place of either.
        push["Reward"] = $"{AnyOf(ids)}_{AnyOf(["1", "2147483647", AnyOf(Cells)])};";
        Deeds.Add(Json.Write(push));
        return push;
    }

    /// <summary>
    /// Lists what lies below the node but not the node itself. OfType drops null members, so a JSON
    /// null is never picked for replacement.
    /// </summary>
    static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? []).OfType<JsonNode>()
            .SelectMany(child => Descendants(child).Prepend(child));
}
