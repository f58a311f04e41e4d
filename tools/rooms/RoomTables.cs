using Snugfit.Tools.Art;
using static Snugfit.Tools.TableText;

namespace Snugfit.Tools;

/// <summary>Writes the table rows and terms that follow from the rooms' sources.</summary>
static class RoomTables
{
    public static string Rooms => TableOf(RoomSource.All.Select(source => source.Room).OfType<ConfigRoomRecord>());

    public static string Wonders => TableOf(RoomSource.All.Select(source => source.Wonder).OfType<ConfigWonderRecord>());

    /// <summary>Rows for the terms table: the names of the rooms and wonders.</summary>
    public static string Terms => Lines(
        from source in RoomSource.All
        where source.Name != null
        let category = source.Room != null ? LocalizationCategory.ConfigRoomName : LocalizationCategory.ConfigWonderName
        select $"{category}/{source.Id}\t{source.Name!.Value.English}\t{source.Name.Value.Vietnamese}");

    /// <summary>The hand-written table of room themes with its last column added: the deco themes of each one's rooms.</summary>
    public static string CompleteThemes(string table)
    {
        var rooms = RoomSource.All.Select(source => source.Room).OfType<ConfigRoomRecord>().ToLookup(room => $"{room.ThemeId}");
        return Lines(table.TrimEnd('\n').Split('\n').Select((row, index) => index == 0
            ? $"{row}\t{nameof(ConfigRoomThemeRecord.AllThemes)}"
            : $"{row}\t{IdList(rooms[row.Split('\t')[0]].SelectMany(room => room.GetAllThemeUseInRoom()))}"));
    }

    /// <summary>The deco themes of some pieces, as a table cell.</summary>
    public static string ThemeList(IEnumerable<Piece?> pieces) => IdList(pieces.OfType<Piece>().Select(piece => piece.Theme.Id));

    static string IdList(IEnumerable<int> ids) => string.Join(';', ids.Distinct().Order());

    static string TableOf<T>(IEnumerable<T> records)
    {
        var columns = typeof(T).GetProperties().Where(property => property.CanWrite).OrderBy(property => property.MetadataToken).ToList();
        return Table(
            string.Join(' ', columns.Select(column => column.Name)),
            records.Select(record => Row([.. columns.Select(column => column.GetValue(record))])));
    }
}
