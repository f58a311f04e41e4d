namespace ZEF;

/// <summary>Sorts the decos of a built room by what a puzzle needs to know about them.</summary>
public sealed class RoomDeco
{
    /// <summary>All that was visited, but for what hangs on the walls.</summary>
    public List<ZEFDeco> LstAllInRoom { get; private set; } = [];

    /// <summary>Those that can be filled from the start.</summary>
    public List<ZEFDeco> LstCurShadows { get; private set; } = [];

    /// <summary>The caller's own; it outlasts a <see cref="Setup"/>.</summary>
    public List<ZEFDeco> LstShadowFilled { get; } = [];

    /// <summary>Those that must be filled, now or later.</summary>
    public List<ZEFDeco> LstAllNeedFillShadow { get; private set; } = [];

    public List<ZEFDeco> LstIndoorStatics { get; private set; } = [];
    public List<ZEFDeco> LstTiles { get; private set; } = [];
    public List<ZEFDeco> LstWalls { get; private set; } = [];

    /// <summary>Whether each step logs the lengths of the lists.</summary>
    public bool NeedLogDebug { get; set; }

    public static void GetDecoChildsToQueue(Deco deco, Queue<Deco> queue) => ZEFDecoUtil.GetDecoChildsToQueue(deco, queue);

    public void Setup(DecoRoot room)
    {
        CLearData();
        ProcessTiles(room);
        ProcessCarpets(room);
        ProcessIndoors(room);
    }

    /// <summary>Makes new lists, so that those handed out before stay as they were.</summary>
    public void CLearData() =>
        (LstAllInRoom, LstCurShadows, LstAllNeedFillShadow, LstIndoorStatics, LstTiles, LstWalls) = ([], [], [], [], [], []);

    public void ProcessTiles(DecoRoot room)
    {
        LstTiles = Visit(room, DemoSortingLayerName.Tile);
        LogDebug("alter process tile ------------------");
    }

    public void ProcessCarpets(DecoRoot room)
    {
        foreach (var carpet in Visit(room, DemoSortingLayerName.Carpet))
            ProcessAnIndoor(carpet, onFloor: true);
        LogDebug("after process Carpets ------------------");
    }

    public void ProcessIndoors(DecoRoot room)
    {
        foreach (var deco in Visit(room, DemoSortingLayerName.Indoor))
        {
            var id = deco.ParseInfo<DecoInfo>()?.Id ?? 0;
            var layer = ConfigManager.ConfigDeco.GetDecoById(id)?.ColliderLayer ?? DemoColliderLayer.None;
            if (layer == DemoColliderLayer.Wallpaper)
                ProcessAWall(deco);
            else if (layer == DemoColliderLayer.Indoor)
                ProcessAStack(deco);
            else
                Log.Error("Not indoor deco: ID {0}, collider layer {1}", id, layer);
        }

        LogDebug("finish setup decos");
    }

    /// <summary>Takes the wall and what hangs on it, but not what stands on that.</summary>
    public void ProcessAWall(ZEFDeco wall)
    {
        LstWalls.Add(wall);
        foreach (var hanging in wall.Children.Cast<ZEFDeco>())
            ProcessAnIndoor(hanging, onFloor: true);
    }

    public void ProcessAnIndoor(ZEFDeco indoor, bool onFloor)
    {
        if (indoor.IsStatic)
        {
            LstIndoorStatics.Add(indoor);
            return;
        }

        if (onFloor)
            LstCurShadows.Add(indoor);
        LstAllNeedFillShadow.Add(indoor);
    }

    public void LogDebug(string detail)
    {
        if (!NeedLogDebug)
            return;
        Log.Error("{0}:", detail);
        Log.Error("all: {0}, curShadow {1}, all need fill {2}, static {3}, tile {4}, wall {5}.",
            LstAllInRoom.Count, LstCurShadows.Count, LstAllNeedFillShadow.Count, LstIndoorStatics.Count, LstTiles.Count, LstWalls.Count);
    }

    List<ZEFDeco> Visit(DecoRoot room, DemoSortingLayerName layer)
    {
        var decos = ZEFDecoUtil.GetAllDecosInRoomAtLayer(room, layer);
        LstAllInRoom.AddRange(decos);
        return decos;
    }

    // Each thing on it is followed by all that it carries, before the next one's turn.
    void ProcessAStack(ZEFDeco bottom)
    {
        ProcessAnIndoor(bottom, onFloor: true);
        var queue = new Queue<Deco>();
        foreach (var child in bottom.Children)
        {
            queue.Enqueue(child);
            while (queue.TryDequeue(out var carried))
            {
                LstAllInRoom.Add((ZEFDeco)carried);
                ProcessAnIndoor((ZEFDeco)carried, onFloor: false);
                GetDecoChildsToQueue(carried, queue);
            }
        }
    }
}
