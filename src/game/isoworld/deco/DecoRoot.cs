using System.Text.Json.Nodes;

namespace Pomeli.Iso.DecoSystem;

/// <summary>A room: the root of a deco tree.</summary>
public class DecoRoot : Deco
{
    /// <summary>World units of the room's own sprite to a tile.</summary>
    const float SpriteUnitsPerTile = 0.227f;

    // For the decos on surfaces that sort with the room.
    readonly Dictionary<string, IsoGroupSorting> _isoSortByLayerNames = [];

    public DecoRoot() => Root = this;

    /// <summary>A room faces all four ways, though it has no back view.</summary>
    public override int WorldDirect
    {
        get => _worldDirect;
        set
        {
            _worldDirect = value;
            Refresh();
        }
    }

    public override void Refresh()
    {
        if (IsoDirect.IsValid(_worldDirect))
            Size = Calculator.Swap(_worldDirect, FLIsoSize);
        Spr.Size = Size.AsVector2() * SpriteUnitsPerTile;
    }

    public override JsonObject ExportDataSelf(object? param = null) => (ToRecord(param) with { Size = new DecoVector3(Size) }).ToJsonObject;

    public void AddSortingObject(IsoObject isoObject)
    {
        var layer = isoObject.SortingLayerName;
        if (!_isoSortByLayerNames.TryGetValue(layer, out var group))
            _isoSortByLayerNames[layer] = group = new IsoGroupSorting(layer);
        group.AddObject(isoObject);
    }

    public bool RemoveSortingObject(IsoObject isoObject) =>
        _isoSortByLayerNames.TryGetValue(isoObject.SortingLayerName, out var group) && group.RemoveObject(isoObject);

    public void SortIsoGroup(string sortingLayerName) => _isoSortByLayerNames.GetValueOrDefault(sortingLayerName)?.Sort();

    /// <summary>From now on nothing can be placed anywhere in the room.</summary>
    public void Lock()
    {
        foreach (var piece in LstAreaPieces)
            piece.Lock();
    }

    public void UnLock()
    {
        foreach (var piece in LstAreaPieces)
            piece.Unlock();
    }

    /// <summary>Sets its place in the unturned world.</summary>
    public void SetFLIsoPos(Vector3 pos) => FLLocalIsoPos = pos;

    public void SetFLIsoSize(Vector3 size) => FLIsoSize = size;
}
