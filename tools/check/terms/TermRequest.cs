using System.Text.RegularExpressions;

namespace Snugfit.Tools;

/// <summary>A place that asks for a text.</summary>
/// <param name="Name">A term's full name; or, with <paramref name="InAnyCategory"/>, its key.</param>
/// <param name="InAnyCategory">The key is handed to a helper, and which category that adds cannot be seen here.</param>
/// <param name="IsCertain">False for a word that may as well be the name of a node: it keeps a term in use, but demands none.</param>
public sealed partial record TermRequest(string File, int Line, string Name, bool InAnyCategory = false, bool IsCertain = true)
{
    /// <summary>The requests that a source file spells out. Keys that it puts together are listed in <see cref="ComposedTerms"/>.</summary>
    public static IEnumerable<TermRequest> In(string file, string source) => Literal().Matches(source).Select(literal =>
    {
        var (text, category) = (literal.Groups["text"].Value, literal.Groups["category"]);
        var request = new TermRequest(file, source.AsSpan(0, literal.Index).Count('\n') + 1, text);
        if (category.Success)
            return request with { Name = LocalizationManager.TermOf(text, Enum.Parse<LocalizationCategory>(category.Value)) };
        if (literal.Groups["call"].Success)
            return request;
        return KeyShape().IsMatch(text) ? request with { InAnyCategory = !text.Contains('/') } : request with { IsCertain = false };
    });

    public bool IsAnsweredBy(string term) => term == Name || (InAnyCategory && term.EndsWith($"/{Name}", StringComparison.Ordinal));

    [GeneratedRegex(
        """(?<call>(LocalizationManager\.GetString|Term)\(\s*)?"(?<text>[\w/]+)"(,\s*LocalizationCategory\.(?<category>\w+))?""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"^(\w+/)?(txt|lbl|btn|tab|title)[A-Z]\w*$")]
    private static partial Regex KeyShape();
}
