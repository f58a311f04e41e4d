using System.Text.Json.Nodes;

namespace Snugfit.Tools;

/// <summary>
/// The rooms of one theme in one layout. They climb a square of cells like terraces, each a wall higher than the one in front,
/// so that on the screen they make a honeycomb in which no room hides another.
/// </summary>
public sealed record ThemeMap(int Id, IReadOnlyList<CompiledRoom> Rooms)
{
    /// <summary>Tiles between the largest rooms.</summary>
    const int Gap = 1;

    /// <summary>The height of a room with its floor and walls.</summary>
    const int Rise = 11;

    public static IEnumerable<ThemeMap> Of(IEnumerable<CompiledRoom> rooms) => rooms
        .Where(room => room.Source.Room != null)
        .GroupBy(room => room.Source.Room!.ThemeId, (id, members) => new ThemeMap(id, [.. members]));

    public string Layout
    {
        get
        {
            var levels = new Dictionary<int, List<JsonObject>>();
            foreach (var (room, origin) in Rooms.Zip(Origins()))
            {
                foreach (var (level, records) in DecoLayout.Parse(room.Layout))
                {
                    levels.TryAdd(int.Parse(level), []);
                    levels[int.Parse(level)].AddRange(records.Select(record => Moved(record, origin, room.Source.Id).ToJsonObject));
                }
            }

            return DecoLayout.Write(levels);
        }
    }

    static DecoDataArray Moved(DecoDataArray record, Vector3 origin, int roomId) => record with
    {
        Position = new DecoVector3(record.IsoPosition + origin),
        Info = record.Size == null ? record.Info : new DecoInfo { Id = roomId }.ExportToJson(),
    };

    // From the bottom row up, and from left to right. A small room is lifted into the middle of its cell.
    IEnumerable<Vector3> Origins()
    {
        var pitch = Rooms.Max(room => room.Source.Side) + Gap;
        var steps = Enumerable.Range(0, (int)Math.Ceiling(Math.Sqrt(Rooms.Count)));
        var cells = from x in steps from y in steps orderby x + y, x select (X: x, Y: y);
        return Rooms.Zip(cells, (room, cell) =>
            new Vector3(cell.X * pitch, cell.Y * pitch, (cell.X + cell.Y) * Rise + (pitch - room.Source.Side) / 2));
    }
}
