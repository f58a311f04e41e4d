/*
 * Turns tab-separated text into records and appends them to the table. The load methods get the
 * text, drop its header and hand the remaining lines to AppendRows, along with their own way of
 * logging a bad cell. AppendRows has ReadRecord convert each row, then rebuilds the indexes once
 * at the end. Earlier records stay, so a second load adds to the first.
 */
namespace Pomeli.ConfigSystem;

public partial class ConfigDataTable<T>
{
    // Spreadsheets put this line above the header to name their separator.
    const string SeparatorHint = "sep=\t";

    public void LoadFromString(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return;

        // The hint goes before the skip, which would otherwise drop it as the header and leave the
        // real header to be read as a row.
        var rows = data.Replace(SeparatorHint + "\n", "", StringComparison.Ordinal).Split('\n').Skip(1);
        var source = typeof(T).FullName!;
        AppendRows(rows, source, firstNumber: 2, bad =>
            Log.Error($"Load config {source} line: {bad.Number} column: {bad.Column} error text: '{bad.Cell}'"));
    }

    public void LoadFromAssetPath(string path)
    {
        var file = ContentFiles.Within(Runtime.Current.Options.DataFolder, path + ".csv");
        if ((File.Exists(file) ? File.ReadAllText(file) : BuiltInResources.Load<string>(path)) is { } text)
            LoadLines(text, path, bad => $"{bad.Column} | {bad.Cell}");
        else
            Log.Error("not found or not readable");
    }

    public void LoadFromAssetBundle(TextAsset? asset, string path)
    {
        if (asset != null)
            LoadLines(asset.Text, path, bad => bad.Cell);
    }

    public void LoadFromFilePath(string path) => LoadLines(File.ReadAllText(path), path, bad => bad.Cell);

    void LoadLines(string text, string path, Func<BadCell, string> describe)
    {
        // CRLF is listed first so that it counts as one break; split in two, it would put an empty
        // line after the header, and AppendRows would stop there.
        var lines = text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);
        var headerLines = lines[0].Contains(SeparatorHint, StringComparison.Ordinal) ? 2 : 1;
        AppendRows(lines.Skip(headerLines), path, firstNumber: 1, bad =>
        {
            Log.Error(describe(bad));
            Log.Error($"Load config {path} line {bad.Number} error text:{bad.Line}");
        });
    }

    void AppendRows(IEnumerable<string> lines, string source, int firstNumber, Action<BadCell> report)
    {
        if (_fields.Length == 0)
            return;

        foreach (var (offset, line) in lines.TakeWhile(line => line != "").Index())
        {
            var cells = line.Split('\t');
            // Extra cells are ignored: with three columns, a row of five is read by its first
            // three.
            if (cells.Length < _fields.Length)
            {
                Log.Error(line);
                Log.Error($"Load config {source} line {firstNumber + offset} error {cells.Length},{_fields.Length}");
            }
            else if (ReadRecord(cells, out var column) is { } record)
            {
                _records.Add(record);
            }
            else
            {
                report(new BadCell(line, firstNumber + offset, column, cells[column]));
            }
        }

        RebuildIndex();
    }

    /// <summary>
    /// On null, badColumn is the index of the cell that failed; on success it equals the column
    /// count and points at no column.
    /// </summary>
    T? ReadRecord(string[] cells, out int badColumn)
    {
        var record = new T();
        for (badColumn = 0; badColumn < _fields.Length; badColumn++)
        {
            if (ConfigCell.ConvertData(cells[badColumn], _fields[badColumn].PropertyType) is not { } value)
                return null;
            _fields[badColumn].SetValue(record, value);
        }

        return record;
    }

    readonly record struct BadCell(string Line, int Number, int Column, string Cell);
}
