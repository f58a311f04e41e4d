namespace ZEF;

/// <summary>One silhouette of a puzzle, and the test of whether a dropped deco fills it.</summary>
public sealed class ZEFDecoShadow
{
    /// <summary>In squared world units: a drop may miss by 0.2, a little more than a tile.</summary>
    public const float MaxSquaredMiss = IsoWorld.TileSize * 0.25f;

    public ZEFDecoShadow(ZEFDeco deco, int id, int color, Sprite? sprite, int group)
    {
        (Deco, Id, Color, Spr, Group) = (deco, id, color, sprite, group);
        if (ConfigManager.ConfigDeco.GetDecoById(id) is { } row)
        {
            Symmetric = !row.IsWallHang && row.SizeX == row.SizeY;
            BackLikeFront = row.BackLikeFront;
        }
    }

    /// <summary>The slot of a deco that still shows its art.</summary>
    public ZEFDecoShadow(ZEFDeco deco, DecoInfo info) : this(deco, info.Id, info.Color, deco.Spr.Sprite, deco.Group)
    {
    }

    public ZEFDeco Deco { get; }
    public int Id { get; }
    public int Color { get; }

    /// <summary>The deco's art, which the tray shows.</summary>
    public Sprite? Spr { get; }

    /// <summary>Its footprint is square, so the silhouette cannot tell a facing from its mirror.</summary>
    public bool Symmetric { get; }

    public bool BackLikeFront { get; }
    public int Group { get; }

    public bool IsFit(ZEFDeco checkDeco) =>
        Deco.Spr.IsEnabled
        && checkDeco.ParseInfo<DecoInfo>() is { } info
        && IsFitWithUIItem(info.Id, info.Color, checkDeco.WorldDirect)
        && CheckSameDirect(Deco.WorldDirect, checkDeco.WorldDirect)
        && Vector2.DistanceSquared(checkDeco.Node.Position, Deco.Node.Position) <= MaxSquaredMiss;

    /// <summary>Whether an item of the tray could fill it, once the room is turned the right way.</summary>
    public bool IsFitWithUIItem(int id, int color, int worldDirect) =>
        id == Id && color == Color && CheckSameMainDirect(Deco.WorldDirect, worldDirect);

    public bool CheckSameDirect(int directA, int directB) =>
        directA == directB || Symmetric || BackLikeFront && Math.Abs(directA - directB) == 2;

    /// <summary>Whether both directions show the same view, front or back.</summary>
    public bool CheckSameMainDirect(int directA, int directB) => BackLikeFront || IsoDirect.IsBack(directA) == IsoDirect.IsBack(directB);
}
