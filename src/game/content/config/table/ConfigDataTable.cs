using System.Reflection;

namespace Pomeli.ConfigSystem;

/// <summary>
/// A list of records read from tab-separated text, with indexes over chosen columns. The columns are the settable
/// properties of <typeparamref name="T"/> in the order that they are declared; the header's names are never read.
/// </summary>
public partial class ConfigDataTable<T> : IVQConfigDataTable where T : class, new()
{
    readonly List<T> _records = [];
    readonly Dictionary<string, object> _rebuildIndexDic = [];

    readonly PropertyInfo[] _fields =
    [
        .. typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod is { IsPublic: true })
            .OrderBy(property => property.MetadataToken),
    ];

    public ConfigDataTable() => Records = _records.AsReadOnly();

    /// <summary>In table order.</summary>
    public IReadOnlyList<T> Records { get; }

    public IEnumerable<string> ColumnNames => _fields.Select(column => column.Name);

    public bool HasData() => _records.Count > 0;

    /// <summary>The earliest record with that value, or null.</summary>
    public T? GetRecordByIndex<TIndex>(string fieldName, TIndex compareValue) where TIndex : notnull =>
        GetRecordsByIndex(fieldName, compareValue)?[0];

    /// <summary>The records with that value in table order; null, and never empty, when there are none.</summary>
    public IReadOnlyList<T>? GetRecordsByIndex<TIndex>(string fieldName, TIndex compareValue) where TIndex : notnull =>
        GetIndexField<TIndex>(fieldName)?.GetValueOrDefault(compareValue) is { Count: > 0 } records ? records : null;

    public IndexField<TIndex>? GetIndexField<TIndex>(string fieldName) where TIndex : notnull =>
        _rebuildIndexDic.GetValueOrDefault(fieldName) as IndexField<TIndex>;

    /// <summary>Runs after every load, for a table to build its indexes.</summary>
    protected virtual void RebuildIndex()
    {
    }

    /// <summary>Unless <paramref name="canMulti"/>, a repeated key is logged; its record is kept either way.</summary>
    protected void RebuildIndexByField<TIndex>(string fieldName, bool canMulti) where TIndex : notnull
    {
        var column = Array.Find(_fields, column => column.Name == fieldName)
            ?? throw new InvalidOperationException($"Field [{fieldName}] not found");
        var index = new IndexField<TIndex>();
        _rebuildIndexDic[fieldName] = index;
        foreach (var record in _records)
        {
            var key = (TIndex)column.GetValue(record)!;
            if (!index.TryGetValue(key, out var records))
                index[key] = records = [];
            else if (!canMulti)
                Log.Error($"Dupe id: {typeof(T).FullName},{key}");
            records.Add(record);
        }
    }

    protected void Clear()
    {
        _records.Clear();
        _rebuildIndexDic.Clear();
    }

    /// <summary>The records of a table by their value in one column.</summary>
    public sealed class IndexField<TIndex> : Dictionary<TIndex, List<T>> where TIndex : notnull;
}
