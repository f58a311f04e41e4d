namespace Pomeli.ConfigSystem;

/// <summary>A table that appends rows from tab-separated text. A bad row is logged and skipped.</summary>
public interface IVQConfigDataTable
{
    IEnumerable<string> ColumnNames { get; }

    /// <summary>Reads <c>PATH.csv</c> in the data folder, or else the built-in text of that path.</summary>
    void LoadFromAssetPath(string path);

    /// <summary>Reads a text asset; <paramref name="path"/> only names it in the log.</summary>
    void LoadFromAssetBundle(TextAsset? asset, string path);

    /// <summary>Reads a header line, then rows up to the first empty line. Only LF ends a line: a CR stays in the last cell.</summary>
    void LoadFromString(string? data);

    void LoadFromFilePath(string path);

    bool HasData();
}
