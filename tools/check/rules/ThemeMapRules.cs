namespace Snugfit.Tools;

/// <summary>
/// Every theme's baked map holds its rooms whole, under their ids, apart from one another and where the camera expects them.
/// </summary>
public sealed class ThemeMapRules : IContentRules
{
    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        ThemeMap.Of(rooms).AsParallel().AsOrdered().SelectMany(map =>
            Faults(map, content.Atlas(map.Id)?.GetText($"{map.Id}"), content)
                .Select(fault => Mistake.InTable<ConfigRoomTheme>(map.Id, fault)));

    /// <summary>What is wrong with a layout as the map of these rooms.</summary>
    public static List<string> Faults(ThemeMap map, string? layout, GameContent content)
    {
        if (layout == null)
            return ["its atlas must hold its map"];

        using var stage = new RoomStage(content);
        stage.Build(layout);
        return [.. Contents(map, stage.Areas.ListRooms).Concat(Places(stage.Areas.ListRooms)).Distinct()];
    }

    static IEnumerable<string> Contents(ThemeMap map, IReadOnlyList<DecoRoot> built) =>
        from room in map.Rooms
        where built.FirstOrDefault(root => IdOf(root) == room.Source.Id)?.Subtree().OfType<ZEFDeco>().Count() != room.Lines.Count
        select $"its map must hold the room {room.Source.Id} under that id, with every piece";

    static IEnumerable<string> Places(IReadOnlyList<DecoRoot> rooms)
    {
        if (!rooms.Any(near => rooms.All(room => near.Position.X <= room.Position.X && near.Position.Y <= room.Position.Y)))
            yield return "one room must stand at the smallest x and y, which the camera measures from";

        foreach (var (room, other) in rooms.SelectMany(room => rooms.Where(other => other != room), (room, other) => (room, other)))
        {
            if (Overlap(Ground(room), Ground(other)))
                yield return $"the footprint of {IdOf(room)} must not overlap that of {IdOf(other)}";
            else if (room.Children.Any(piece =>
                Overlap(Outline(piece.Position, piece.Size), Outline(other.Position, other.Size with { Z = 1 }))))
                yield return $"nothing in {IdOf(room)} may hide the floor of {IdOf(other)}";
        }
    }

    static int? IdOf(DecoRoot room) => room.ParseInfo<DecoInfo>()?.Id;

    static (Vector3 Min, Vector3 Max) Ground(DecoRoot room) => (room.Position with { Z = 0 }, room.Position + room.Size);

    // A box is drawn as a hexagon, which lies between two bounds across each of the three directions of its sides.
    static (Vector3 Min, Vector3 Max) Outline(Vector3 at, Vector3 size)
    {
        var near = new Vector3(at.X + at.Z, at.Y + at.Z, at.X - at.Y);
        return (near with { Z = near.Z - size.Y }, near + new Vector3(size.X + size.Z, size.Y + size.Z, size.X));
    }

    static bool Overlap((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        Vector3.LessThanAll(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
}
