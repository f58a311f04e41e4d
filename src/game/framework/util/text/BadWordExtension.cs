using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Orvo.Utils;

/// <summary>Finds and censors listed words in what players type, even with punctuation between their letters.</summary>
public static class BadWordExtension
{
    public const string CensoredText = "*beep*";
    public const string PatternTemplate = """{0}(["!#$%&'()*+,./:;<=>?@\^_`~-]*)""";
    public const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    public const string ACCEPT_CHARS =
        " 0123456789AÁÀẢÃẠÂẤẦẨẪẬĂẮẰẲẴẶBCDĐEÉÈẺẼẸÊẾỀỂỄỆFGHIÍÌỈĨỊJKLMNOÓÒỎÕỌÔỐỒỔỖỘƠỚỜỞỠỢPQRSTUÚÙỦŨỤƯỨỪỬỮỰVWXYÝỲỶỸỴZ"
        + "^_aáàảãạâầấẩẫậăắằẳẵặbcdđeéèẻẽẹêếềểễệfghiíìỉĩịjklmnoóòỏõọôốồổỗộơớờởỡợpqrstuúùủũụưứừửữựvwxyýỳỷỹỵz~";

    public static bool Initialized => Runtime.Current.Get<WordList>().Words != null;

    static IEnumerable<string> BadWordMatchers => Runtime.Current.Get<WordList>().Words?.Where(word => word != "").Select(AddRegex) ?? [];

    /// <summary>Keeps the list itself, so later changes to it count. A null or empty one changes nothing.</summary>
    public static void Init(IReadOnlyList<string>? badWords)
    {
        if (badWords is { Count: > 0 })
            Runtime.Current.Get<WordList>().Words = badWords;
    }

    /// <summary>The pattern for a word, which may also begin a longer one. It is not escaped: a dot stands for any character.</summary>
    public static string AddRegex(string word) =>
        $@"\b({string.Concat(word.Select(letter => string.Format(VQUtils.Culture, PatternTemplate, letter)))})\b?";

    public static bool IsContainBadwords(this string? input) =>
        input != null && BadWordMatchers.Any(pattern => Regex.IsMatch(input, pattern, Options));

    [return: NotNullIfNotNull(nameof(input))]
    public static string? FilterBadwords(this string? input) =>
        input == null ? null : BadWordMatchers.Aggregate(input, (text, pattern) => Regex.Replace(text, pattern, CensoredText, Options));

    public static bool IsMatchAcceptChars(this string input) => !input.AsSpan().ContainsAnyExcept(ACCEPT_CHARS);

    sealed class WordList
    {
        public IReadOnlyList<string>? Words { get; set; }
    }
}
