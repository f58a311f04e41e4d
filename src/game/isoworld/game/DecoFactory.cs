namespace ZEF;

/// <summary>
/// Makes rooms, and decos from their table rows, for every scene that shows them: the puzzle, the theme map and the home.
/// </summary>
public sealed class DecoFactory(AreaManager areas)
{
    public AreaManager AreaManager => areas;

    /// <summary>Raised once a room stands in the world.</summary>
    public Signal<DecoRoot> RoomCreated { get; } = new();

    Node Scene => areas.Runtime.Scenes.Current;

    /// <summary>Adds an empty room to the world, with its three floors: for tiles, carpets and furniture.</summary>
    /// <param name="carpetMargin">Tiles that carpets keep from the two far sides, where the walls stand.</param>
    public DecoRoot CreateRoom(IDecoInfo info, Vector3 position, Vector3 size, int carpetMargin = 0)
    {
        var ground = size.AsVector2();
        var room = Scene.Instantiate(DecoTemplates.Room(areas));
        room.Info = info;
        room.SetupParameters(new DecoParameters
        {
            SortingLayerName = ZEFDefine.SortingLayerDefault,
            FLSize = size,
            ListAreas =
            [
                Floor(DemoAreaFace.Tile, DemoSortingLayerName.Tile, height: 0, ground),
                Floor(DemoAreaFace.Carpet, DemoSortingLayerName.Carpet, height: 1, ground - new Vector2(carpetMargin)),
                Floor(DemoAreaFace.Indoor, DemoSortingLayerName.Indoor, height: 1, ground),
            ],
        });
        room.Position = position;
        room.SetFLIsoPos(position);
        room.Apply(null, null);
        areas.AddRoom(room);
        areas.SortRoom();
        RoomCreated.Raise(room);
        return room;
    }

    /// <summary>A deco with no info and no place yet; null when it has no row or there is no atlas.</summary>
    /// <param name="atlas">The atlas of the deco's theme.</param>
    public ZEFDeco? CreateDeco(int decoId, int colorId, PomeliAtlas? atlas)
    {
        if (ConfigManager.ConfigDeco.GetDecoById(decoId) is not { } row || atlas == null)
            return null;

        return Create(decoId, Look(row, colorId, atlas) with
        {
            IsWallHang = row.IsWallHang,
            BRSprite = BackView(decoId, colorId, atlas),
            CanInFaces = row.CanInAreaFaces,
            ListColliderRects = row.GetListFLLocalColliderRect(),
            ListAreas = ConfigManager.ConfigDecoArea.GetListDecoAreaByDecoId(decoId)?.Select(Surface).ToList() ?? [],
        });
    }

    /// <summary>Like <see cref="CreateDeco"/>, but only a front view to drag about: no surface takes it and it offers none.</summary>
    public ZEFDeco? CreateIcon(int decoId, int colorId, PomeliAtlas? atlas) =>
        ConfigManager.ConfigDeco.GetDecoById(decoId) is { } row && atlas != null ? Create(decoId, Look(row, colorId, atlas)) : null;

    /// <summary>Shows a deco in another of its colours.</summary>
    public static void Recolor(Deco deco, int decoId, int colorId, PomeliAtlas atlas)
    {
        deco.SetupSprite(FrontView(decoId, colorId, atlas), BackView(decoId, colorId, atlas));
        deco.Refresh();
    }

    /// <summary>Attaches a detached deco at its position. One that finds no place is removed, with all that stands on it.</summary>
    /// <inheritdoc cref="AreaManager.MoveKeepingHeight" path="/param"/>
    public bool PlaceOrRemove(Deco deco, int? level = null)
    {
        var place = areas.MoveKeepingHeight(deco, level);
        if (place?.piece == null)
            deco.Remove();
        else
            deco.Apply(place.piece, place.overlapPieces);
        return deco.PieceParent != null;
    }

    /// <summary>Builds one record of a layout. A room's index is its info's id, or without one the number of rooms before it.</summary>
    /// <returns>The deco, placed and showing its art; null for a room, and for a deco that is unknown or finds no place.</returns>
    /// <exception cref="InvalidDataException">The record is neither a room nor a deco.</exception>
    public ZEFDeco? Import(DecoDataArray data, DecoInfo? info, PomeliAtlas? themeAtlas)
    {
        if (data.Size != null)
        {
            CreateRoom(new DecoInfo { Id = info?.Id ?? areas.ListRooms.Count }, data.IsoPosition, data.Size.ToVector3());
            return null;
        }

        if (info == null)
            throw new InvalidDataException("A record of the layout has neither a size nor an info.");
        if (CreateDeco(info.Id, info.Color, themeAtlas) is not { } deco)
            return null;

        deco.Info = info;
        deco.Position = data.IsoPosition;
        deco.WorldDirect = data.WorldDirect;
        deco.Group = data.Group;
        if (PlaceOrRemove(deco, data.Level))
            return deco;
        Log.Error("Import deco fail Id: {0}, Direct: {1}, Pos: {2} ", info.Id, data.WorldDirect, deco.Position);
        return null;
    }

    static string ColorSuffix(int colorId) => colorId > 0 ? $"_{colorId}" : "";

    static Sprite? FrontView(int decoId, int colorId, PomeliAtlas atlas) => atlas.GetSprite($"{decoId}{ColorSuffix(colorId)}");

    static Sprite? BackView(int decoId, int colorId, PomeliAtlas atlas) =>
        atlas.GetSprite($"{decoId}_b{ColorSuffix(colorId)}") ?? FrontView(decoId, colorId, atlas);

    static DecoParameters Look(ConfigDecoRecord row, int colorId, PomeliAtlas atlas) => new()
    {
        SortingLayerName = row.SortingLayerName.ToString(),
        FLSize = new Vector3(row.SizeX, row.SizeY, row.SizeZ),
        FLSprite = FrontView(row.Id, colorId, atlas),
        ColliderLayer = (int)row.ColliderLayer,
    };

    static AreaParameters Surface(ConfigDecoAreaRecord row) => new()
    {
        IsWall = row.IsWall,
        Face = (int)row.Face,
        SortingLayerName = row.SortingLayerName.ToString(),
        FLLocalPos = new Vector3(row.FLLocalPosX, row.FLLocalPosY, row.FLLocalPosZ),
        PieceSize = new Vector2(row.PieceSizeX, row.PieceSizeY),
        UseRootSorting = row.UseRootSorting,
        Alone = row.Alone,
    };

    static AreaParameters Floor(DemoAreaFace face, DemoSortingLayerName layer, int height, Vector2 size) =>
        new() { Face = (int)face, SortingLayerName = layer.ToString(), FLLocalPos = new Vector3(0, 0, height), PieceSize = size };

    ZEFDeco Create(int decoId, DecoParameters parameters)
    {
        var deco = Scene.Instantiate(DecoTemplates.Deco(areas));
        deco.SetupParameters(parameters);
        deco.Node.Name = $"{decoId}";
        return deco;
    }
}
