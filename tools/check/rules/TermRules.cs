/*
 * Compares the table of terms with the requests for them, in both directions. The first Check
 * gathers requests from the game's sources and from ComposedTerms; the second reports requests
 * that no row answers, then goes through the rows for bad texts, repeated terms and terms that
 * nothing asks for. TextFaults judges one row across the allowed languages.
 */
using System.Text.RegularExpressions;

namespace Snugfit.Tools;

/// <summary>Every text that the code or a table asks for is there, alike in each language, and no other is.</summary>
public sealed partial class TermRules : IContentRules
{
    const string TermsFile = "assets/terms/terms.tsv";

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms)
    {
        var sources = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "game"), "*.cs", SearchOption.AllDirectories);
        return Check(File.ReadAllText(Path.Combine(Repository.Content, TermStore.FileName)),
        [
            .. sources.SelectMany(path => TermRequest.In(Path.GetRelativePath(Repository.Root, path), File.ReadAllText(path))),
            .. ComposedTerms.All.Select(term => new TermRequest(TermsFile, 0, term)),
        ]);
    }

    public static IEnumerable<Mistake> Check(string table, IReadOnlyList<TermRequest> requests)
    {
        // Rows are numbered before the blank ones are dropped, so a mistake points at the true
        // line of the file. The first row left is taken as the header.
        var lines = table.Split('\n').Select((line, index) => new Row(index + 1, line.Split('\t'))).Where(row => row.Term != "").ToList();
        var (header, rows) = (lines[0].Cells, lines[1..]);
        // Only the first row of a repeated term is kept, as ToDictionary throws on a second equal
        // key.
        var firstLines = rows.DistinctBy(row => row.Term).ToDictionary(row => row.Term, row => row.Line);
        // A request that is not certain stays only if its name is a term in full. It can then keep
        // a row in use, but never cause a complaint about a missing one.
        requests = [.. requests.Where(request => request.IsCertain || firstLines.ContainsKey(request.Name))];

        foreach (var request in requests.Where(request => !firstLines.Keys.Any(request.IsAnsweredBy)))
            yield return new Mistake(request.File, request.Line, request.Name, "it is asked for, so it must have a row among the terms");

        foreach (var row in rows)
        {
            var faults = TextFaults(header, row.Cells).ToList();
            // The first row of a term passes, and each later one is reported with the line of the
            // first.
            if (firstLines[row.Term] != row.Line)
                faults.Add($"it has a row already, in line {firstLines[row.Term]}");
            if (!IsDrawnAtRandom(row.Term) && !requests.Any(request => request.IsAnsweredBy(row.Term)))
                faults.Add($"nothing asks for it; a key that the code puts together must be listed in {nameof(ComposedTerms)}");
            foreach (var fault in faults)
                yield return new Mistake(TermsFile, row.Line, row.Term, fault);
        }
    }

    static bool IsDrawnAtRandom(string term) => term.StartsWith($"{LocalizationCategory.Tip}/", StringComparison.Ordinal);

    static IEnumerable<string> TextFaults(string[] header, string[] cells)
    {
        // A language without a column gives index -1, and a short row has no cell there; both
        // become an empty text, which is reported below.
        var texts = ZEFDefine.LstAllowedLanguages.ToDictionary(code => code, code => cells.ElementAtOrDefault(header.IndexOf(code)) ?? "");
        foreach (var (language, text) in texts)
        {
            if (text == "" || text != text.Trim())
                yield return $"it must have a text in {language}, with no blank at either end";
            if (Accents.Compose(text) != text)
                yield return $"its text in {language} must be in NFC, with each accented letter one character";
            // Once the placeholders are taken out, "{0} of {n}" still holds "{n}", so it is
            // reported.
            if (Slot().Replace(text, "").ContainsAny('{', '}'))
                yield return $"its text in {language} has a brace that belongs to no placeholder";
        }

        // Empty texts are left out, as they have been reported already and would differ from the
        // rest.
        if (texts.Values.Where(text => text != "").DistinctBy(SlotsOf).Count() > 1)
            yield return "it must have the same placeholders and tags in every language";
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat its placeholders. A tag's
    /// value is part of the match and must agree too.
    /// </summary>
    static string SlotsOf(string text) => string.Concat(Slot().Matches(text).Select(slot => slot.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+\}|</?\w+(=[^>]*)?>")]
    private static partial Regex Slot();

    sealed record Row(int Line, string[] Cells)
    {
        public string Term => Cells[0];
    }
}
