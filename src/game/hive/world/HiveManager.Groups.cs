using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Game;

// A room's floor and its wallpaper are each a group of decos, laid and replaced as a whole.
public sealed partial class HiveManager
{
    /// <summary>The length of a tile or a piece of wall.</summary>
    const int Segment = 6;

    /// <summary>From a wallpaper's id to that of its shorter twin, which meets the other wall in the corner.</summary>
    const int TwinOffset = 100000;

    static readonly int[] SegmentStarts = [0, Segment, 2 * Segment];

    static readonly Color LeftWallShade = Color.Hex(0xE6DEE4);

    /// <summary>Raised with the id of each deco that was removed because a new group left no place for it.</summary>
    public Signal<int> OnDecoDisplaced { get; } = new();

    /// <summary>A deco's colour at rest. The left wall is the right one mirrored, light and all, so it is shaded by hand.</summary>
    public static Color ShadeOf(int decoId, int direction) =>
        direction == IsoDirect.FR && GetDecoType(decoId) == DecoType.Wallpaper_6_18 ? LeftWallShade : Color.White;

    /// <summary>Replaces the room's group of the same type. What stood or hung on that moves over to the new one.</summary>
    /// <returns>The id of the group replaced: empty when there was none, null when <paramref name="groupId"/> is no group id.</returns>
    public string? CreateAndApplyAGroup(DecoRoot room, string groupId)
    {
        if (HiveGroupId.Parse(groupId) is not { } group)
            return null;

        var members = room.Subtree().Where(deco => HiveGroupId.Parse(HiveDecoInfo.Of(deco).GroupId)?.Type == group.Type).ToList();
        var lifted = members.SelectMany(member => member.RemoveOnlySelf()).Except(members).ToList();
        if (ConfigManager.ConfigHiveDecoGroup.GetDecoGroupById(groupId)?.Data is { } layout)
            ImportGroupFromJson(room.Position, groupId, layout);
        else
            ImportGroupFromId(room.Position, groupId, group.DecoId, group.ColorId, group.Type);

        InTurn(() => lifted.ForEach(PutBack));
        return members is [.., var last] ? HiveDecoInfo.Of(last).GroupId : "";
    }

    public void ImportGroupFromJson(Vector3 roomPosition, string groupId, Dictionary<string, DecoDataArray[]> layout)
    {
        foreach (var record in layout.Values.SelectMany(level => level))
        {
            var info = HiveDecoInfo.Of(record);
            CreateAndApplyADeco(groupId, info.Id, info.Color, record.WorldDirect, roomPosition + record.IsoPosition);
        }
    }

    /// <summary>Lays a floor or a wallpaper that has no layout of its own; any other type lays nothing.</summary>
    public void ImportGroupFromId(Vector3 roomPosition, string groupId, int decoId, int colorId, DecoType type)
    {
        const int Far = HiveDefine.RoomSize - 1;
        if (type == DecoType.Tile)
        {
            foreach (var place in SegmentStarts.SelectMany(_ => SegmentStarts, (x, y) => new Vector3(x, y, 0)))
                Lay(decoId, IsoDirect.FL, place);
        }
        else if (type == DecoType.Wallpaper_6_18)
        {
            foreach (var x in SegmentStarts)
                Lay(decoId, IsoDirect.FR, new Vector3(x, Far, 1));
            foreach (var y in SegmentStarts)
                Lay(y == SegmentStarts[^1] ? decoId + TwinOffset : decoId, IsoDirect.FL, new Vector3(Far, y, 1));
        }

        void Lay(int id, int direction, Vector3 place) => CreateAndApplyADeco(groupId, id, colorId, direction, roomPosition + place);
    }

    void PutBack(Deco lifted)
    {
        var ids = lifted.Subtree().Select(deco => HiveDecoInfo.Of(deco).Id).ToList();
        if (!Factory.PlaceOrRemove(lifted))
            ids.ForEach(OnDecoDisplaced.Raise);
    }
}
