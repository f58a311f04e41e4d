/*
 * Checks how tab-separated text becomes typed records: single cells through ConfigCell, whole
 * tables through the small Lamps table at the end. Loading adds records to those already there and
 * rebuilds the indexes, which the look-ups then use. Rows that cannot be read are logged and left
 * out, so most tests compare both the records and the errors.
 */
namespace Snugfit.Tests;

public sealed class ConfigDataTableTests : IDisposable
{
    /// <summary>
    /// Error messages name the record by its full type name, in which a nested class follows a plus
    /// sign.
    /// </summary>
    const string Record = "Snugfit.Tests.ConfigDataTableTests+Lamp";

    readonly TestHost _host = new();
    readonly Lamps _table = new();

    IEnumerable<string> Errors => _host.Logged(LogLevel.Error);
    IEnumerable<int> Ids => _table.Records.Select(lamp => lamp.Id);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Null means that the cell cannot be read. An enum takes a name in any case but no number or
    /// list, and an empty cell gives its first value here, while a blank does not. Commas are
    /// allowed in a float, so "1,250.5e-1" is 1250.5 / 10 = 125.05, but not in an int. 2147483648
    /// is one above the largest int and fits a long. Strings keep their blanks and \r.
    /// </summary>
    [Theory]
    [InlineData(typeof(PowerType), "", PowerType.Coin)]
    [InlineData(typeof(FillShadowPlayMode), "shadowturn \r", FillShadowPlayMode.ShadowTurn)]
    [InlineData(typeof(FillShadowPlayMode), "2", null)]
    [InlineData(typeof(FillShadowPlayMode), "DecoTurn,ShadowTurn", null)]
    [InlineData(typeof(FillShadowPlayMode), " ", null)]
    [InlineData(typeof(bool), " TRUE\r", true)]
    [InlineData(typeof(bool), "0", false)]
    [InlineData(typeof(bool), "1\r", null)]
    [InlineData(typeof(bool), "", null)]
    [InlineData(typeof(int), " -7\r", -7)]
    [InlineData(typeof(int), "", null)]
    [InlineData(typeof(int), "1,000", null)]
    [InlineData(typeof(int), "2147483648", null)]
    [InlineData(typeof(long), "2147483648", 2147483648L)]
    [InlineData(typeof(float), "1,250.5e-1", 125.05f)]
    [InlineData(typeof(float), "NaN", null)]
    [InlineData(typeof(string), " as is\r", " as is\r")]
    [InlineData(typeof(DateTime), "2026-03-04 12:00:00", null)]
    [InlineData(typeof(short), "1", null)]
    public void A_cell_reads_as_its_columns_type_or_not_at_all(Type type, string cell, object? expected) =>
        Assert.Equal(expected, ConfigCell.ConvertData(cell, type));

    [Fact]
    public void Bad_rows_are_reported_and_skipped_and_an_empty_line_ends_the_table()
    {
        _table.LoadFromString("sep=\t\nany header\n1\ttrue\tdesk\textra\n2\ttrue\n3\tmaybe\tfloor\n4\t0\twall\r\n\n5\t1\tunread\n");

        Assert.Equal([1, 4], Ids);
        Assert.Equal("wall\r", _table.Records[1].Kind);
        Assert.Equal(
            ["2\ttrue", $"Load config {Record} line 3 error 2,3", $"Load config {Record} line: 4 column: 1 error text: 'maybe'"],
            Errors);
    }

    [Fact]
    public void Look_ups_keep_table_order_across_loads_and_a_repeated_id_is_reported_but_kept()
    {
        // Empty text builds no index, so asking for one gives null.
        _table.LoadFromString("");
        Assert.Null(_table.GetIndexField<int>("Id"));

        _table.LoadFromString("header\n2\t1\tdesk\n1\t1\twall");
        // Adds a third record with an id that is already taken. The look-up by id keeps giving the
        // first one, which is lit, while the look-up by kind lists both in order.
        _table.LoadFromString("header\n2\t0\tdesk");

        Assert.Equal([$"Dupe id: {Record},2"], Errors);
        Assert.True(_table.GetRecordByIndex("Id", 2)!.IsLit);
        Assert.Equal([true, false], _table.GetRecordsByIndex("Kind", "desk")!.Select(lamp => lamp.IsLit));
        Assert.Null(_table.GetRecordsByIndex("Kind", "Desk"));
    }

    [Fact]
    public void A_file_in_the_data_folder_overrides_the_built_in_text_and_its_rows_count_from_one()
    {
        // Nothing is registered yet, so this load adds just the first error. The next takes "desk"
        // from the built-in text, and the last takes "wall" from the file.
        _table.LoadFromAssetPath("lamps");
        BuiltInResources.Register("lamps", () => "header\n1\t1\tdesk");
        _table.LoadFromAssetPath("lamps");
        File.WriteAllText(Path.Combine(_host.DataFolder, "lamps.csv"), "sep=\t\r\nheader\r\nx\t1\tdesk\r\n2\t1\twall\r\n");
        _table.LoadFromAssetPath("lamps");

        Assert.Equal(["desk", "wall"], _table.Records.Select(lamp => lamp.Kind));
        Assert.Equal(["not found or not readable", "0 | x", "Load config lamps line 1 error text:x\t1\tdesk"], Errors);
    }

    sealed class Lamp
    {
        public int Id { get; init; }
        public bool IsLit { get; init; }
        public string Kind { get; init; } = "";
    }

    sealed class Lamps : ConfigDataTable<Lamp>
    {
        /// <summary>
        /// An index that allows one record per key reports a repeated id; the other collects
        /// records of the same kind.
        /// </summary>
        protected override void RebuildIndex()
        {
            RebuildIndexByField<int>(nameof(Lamp.Id), canMulti: false);
            RebuildIndexByField<string>(nameof(Lamp.Kind), canMulti: true);
        }
    }
}
