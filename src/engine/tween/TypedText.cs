using System.Text.RegularExpressions;

namespace Snugfit.Engine;

/// <summary>A rich text whose letters are counted apart from its tags, with a letter's marks and surrogates kept to it.</summary>
sealed partial class TypedText(string text)
{
    readonly int[] _ends = [.. Token().Matches(text).Where(IsLetter).Select(letter => letter.Index + letter.Length)];

    public int Length => _ends.Length;

    /// <summary>How many characters of the text, tags included, its first letters take.</summary>
    public int End(int letters) => letters <= 0 ? 0 : _ends[Math.Min(letters, _ends.Length) - 1];

    static bool IsLetter(Match token) => !token.Groups["tag"].Success;

    [GeneratedRegex(@"(?<tag></?[a-z][^<>]*>)|.[\p{M}\p{Cs}-[\uD800-\uDBFF]]*", RegexOptions.Singleline)]
    private static partial Regex Token();
}
