using System.Text.Json.Nodes;

namespace Pomeli.Iso.DecoSystem;

/// <summary>The isometric world of a scene: its rooms, their order and direction, and the search for a deco's place.</summary>
public partial class AreaManager : Component
{
    readonly List<Area> _lstFloorArea = [];
    readonly List<Area> _lstWallArea = [];
    readonly List<DecoRoot> _lstRooms = [];
    readonly IsoGroupSorting _roomSorting = new("AreaManager");

    // The ground around the rooms, which they turn within. It is measured at the first turn and then kept.
    Rect? _worldBox;

    public IReadOnlyList<DecoRoot> ListRooms => _lstRooms;

    /// <summary>An <see cref="IsoDirect"/>; setting it turns every room with all that is in it.</summary>
    public int WorldDirect
    {
        get;
        set
        {
            var box = _worldBox ??= MeasureWorld();
            var (origin, size) = (new Vector3(box.Min, 0), Calculator.Swap(value, new Vector3(box.Size, 0)));
            field = value;
            foreach (var room in _lstRooms)
            {
                room.Position = Calculator.GetChildWorldPositionFollowParent(
                    value, room.FLLocalIsoPos, room.FLIsoSize, value, origin, size);
                room.WorldDirect = value;
                room.Apply(null, null);
            }
        }
    }

    /// <summary>The room is drawn in its right place from the next <see cref="SortRoom"/>.</summary>
    public void AddRoom(DecoRoot room)
    {
        _lstRooms.Add(room);
        _roomSorting.AddObject(room);
    }

    public void SortRoom() => _roomSorting.Sort();

    public void RemoveRoom(DecoRoot room)
    {
        if (_lstRooms.Remove(room))
            room.Remove();
        _roomSorting.RemoveObject(room);
    }

    public void ClearAllRooms()
    {
        foreach (var room in _lstRooms)
            room.Remove();
        _lstRooms.Clear();
        _roomSorting.ClearAll();
    }

    public void LockARoom(int index) => _lstRooms.ElementAtOrDefault(index)?.Lock();

    public void UnLockARoom(int index) => _lstRooms.ElementAtOrDefault(index)?.UnLock();

    /// <summary>The matching decos of all rooms, the rooms themselves included.</summary>
    public List<Deco> GetDecos(Deco.FindDecoMatch? match)
    {
        var found = new List<Deco>();
        foreach (var room in _lstRooms)
            room.GetDecosInChilds(match, found);
        return found;
    }

    /// <summary>Visits the rooms too.</summary>
    public void ForeachDecos(Action<Deco>? func)
    {
        foreach (var room in _lstRooms)
            room.Foreach(func, includeMe: true);
    }

    /// <summary>The records of the whole world by tree level; <see cref="DecoLayout.Write"/> makes them a text.</summary>
    public virtual Dictionary<int, List<JsonObject>> Export(object? param = null, Deco.FindDecoMatch? match = null) =>
        Deco.Export(_lstRooms.SelectMany(room => room.Subtree()), param, match);

    /// <summary>Files a surface where the search will find it.</summary>
    public virtual void AddPiece(AreaPiece? piece)
    {
        if (piece == null)
            return;

        var areas = Areas(piece.IsWall);
        var area = areas.Find(area => area.Takes(piece));
        if (area == null)
            areas.Add(area = Area.For(piece));
        area.AddPiece(piece);
        piece.AreaParent = area;
    }

    public virtual bool RemovePiece(AreaPiece? piece)
    {
        if (piece?.AreaParent is not { } area || !area.RemovePiece(piece))
            return false;
        if (area.LstPieces.Count == 0)
            Areas(area.IsWall).Remove(area);
        piece.AreaParent = null;
        return true;
    }

    public void Log()
    {
        foreach (var piece in _lstFloorArea.Concat(_lstWallArea).SelectMany(area => area.LstPieces))
            piece.Log();
    }

    /// <summary>The ground that the rooms cover as they stand now, in tiles; empty without rooms.</summary>
    internal Rect MeasureGround() => _lstRooms.Select(room => new Rect(room.Position.AsVector2(), room.Size.AsVector2()))
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Union(next));

    List<Area> Areas(bool walls) => walls ? _lstWallArea : _lstFloorArea;

    Rect MeasureWorld()
    {
        var box = MeasureGround();
        foreach (var room in _lstRooms)
            room.SetFLIsoPos(room.Position - new Vector3(box.Min, 0));
        return box;
    }
}
