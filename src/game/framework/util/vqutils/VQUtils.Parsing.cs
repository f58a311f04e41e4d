namespace Orvo.Utils;

// The parsers never fail: they skip what they cannot read.
public static partial class VQUtils
{
    public static List<string> ParseStringToList(string? str, char splitChar) =>
        [.. str?.Split(splitChar, StringSplitOptions.RemoveEmptyEntries) ?? []];

    public static List<int> ParseStringToListInt(string? str, char splitChar)
    {
        var numbers = new List<int>();
        foreach (var item in ParseStringToList(str, splitChar))
        {
            if (int.TryParse(item, Culture, out var number))
                numbers.Add(number);
        }

        return numbers;
    }

    /// <summary>Reads "1_5;2_10". A later entry replaces an earlier one with the same key.</summary>
    public static Dictionary<int, int> ParseStringToDicInt(string? str) => ParsePairs<int>(str);

    /// <inheritdoc cref="ParseStringToDicInt"/>
    public static Dictionary<int, float> ParseStringToDicInt_Float(string? str) => ParsePairs<float>(str);

    /// <summary>The pieces between bars, empty ones too, by their place from 0.</summary>
    public static Dictionary<int, string> ParseRewardPerTurn(string? data) =>
        string.IsNullOrEmpty(data) ? [] : data.Split('|').Index().ToDictionary();

    static Dictionary<int, T> ParsePairs<T>(string? str) where T : IParsable<T>
    {
        var pairs = new Dictionary<int, T>();
        foreach (var entry in ParseStringToList(str, ';'))
        {
            if (entry.Split('_') is [var left, var right]
                && int.TryParse(left, Culture, out var key) && T.TryParse(right, Culture, out var value))
                pairs[key] = value;
        }

        return pairs;
    }
}
