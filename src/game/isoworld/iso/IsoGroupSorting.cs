namespace Pomeli.Iso;

/// <summary>A named group of objects that are drawn back to front.</summary>
public class IsoGroupSorting(string name)
{
    readonly List<IsoObject> _lstIsoObjs = [];

    public string Name => name;

    /// <summary>In draw order, but for those added since the last sort.</summary>
    public IReadOnlyList<IsoObject> ListIsoObjects => _lstIsoObjs;

    public void AddObject(IsoObject child) => _lstIsoObjs.Add(child);

    public bool RemoveObject(IsoObject child) => _lstIsoObjs.Remove(child);

    public void ClearAll() => _lstIsoObjs.Clear();

    /// <summary>Sorts the members, and gives each its own range of sorting orders.</summary>
    public void Sort()
    {
        IsoUtils.BubbleSort(_lstIsoObjs, IsBehind);
        var order = 0;
        foreach (var member in _lstIsoObjs)
        {
            member.SortingLayerOrder = order;
            order += member.SortStep + 1;
        }
    }

    static bool IsBehind(IsoObject a, IsoObject b)
    {
        if (IsoUtils.IsBeyond(b.Position, a.Position, a.Size))
            return false;
        if (b.Position.Z > a.Position.Z || IsoUtils.IsBeyond(a.Position, b.Position, b.Size))
            return true;

        // The footprints overlap.
        var (centerA, centerB) = (a.CenterBottomIsoPosition, b.CenterBottomIsoPosition);
        return centerB.X <= centerA.X && centerB.Y <= centerA.Y || b.Size.X * b.Size.Y < a.Size.X * a.Size.Y;
    }
}
