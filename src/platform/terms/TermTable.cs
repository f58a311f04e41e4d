namespace Snugfit.Platform;

/// <summary>
/// Terms read from tab-separated text. The header is <c>Key</c>, then a language code for each column of texts and,
/// if wanted, <c>Description</c>. In a cell <c>\n</c> stands for a line break. Empty lines mean nothing.
/// </summary>
public sealed class TermTable
{
    const string DescriptionColumn = "Description";

    readonly OrderedDictionary<string, TermData> _terms = [];

    public TermTable(string text)
    {
        var rows = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t')).ToList();
        var header = rows.FirstOrDefault([]);
        LanguageCodes = [.. header.Skip(1).Where(column => column != DescriptionColumn)];
        foreach (var row in rows.Skip(1))
        {
            var cells = new Dictionary<string, string>();
            foreach (var (column, cell) in header.Zip(row).Skip(1))
                cells[column] = cell.Replace(@"\n", "\n", StringComparison.Ordinal);
            cells.Remove(DescriptionColumn, out var description);
            _terms[row[0]] = new TermData(row[0], description ?? "", cells);
        }
    }

    public IReadOnlyList<string> LanguageCodes { get; }

    /// <summary>By full name, in the order of the rows.</summary>
    public IReadOnlyDictionary<string, TermData> Terms => _terms;
}
