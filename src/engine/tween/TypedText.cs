using System.Text.RegularExpressions;

namespace Snugfit.Engine;

/// <summary>A rich text that can be cut after any letter while its tags stay whole and paired.</summary>
sealed partial class TypedText(string text)
{
    public int Length { get; } = Token().Matches(text).Count(IsLetter);

    public string First(int letters) => Token().Replace(text, token => !IsLetter(token) || letters-- > 0 ? token.Value : "");

    static bool IsLetter(Match token) => !token.Groups["tag"].Success;

    [GeneratedRegex(@"(?<tag></?[a-z][^<>]*>)|.[\p{M}\p{Cs}-[\uD800-\uDBFF]]*", RegexOptions.Singleline)]
    private static partial Regex Token();
}
