using System.Globalization;

namespace Snugfit.Tools;

/// <summary>Writes the tab-separated text of a table that the bake generates.</summary>
static class TableText
{
    /// <param name="columns">Their names, between spaces.</param>
    public static string Table(string columns, IEnumerable<string> rows) => Lines(rows.Prepend(columns.Replace(' ', '\t')));

    public static string Row(params object?[] cells) =>
        string.Join('\t', cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture)));

    public static string Lines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + '\n'));
}
