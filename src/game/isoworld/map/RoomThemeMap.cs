/*
 * Collects each room as the map manager announces it, then colours and frames the whole set for
 * one theme. OnWake subscribes, OnCreateARoom fills the room list, and Init greys the unfinished
 * rooms before it measures the listed ones. Rooms must be announced before Init, or the camera
 * stays as it was.
 */
namespace ZEF;

/// <summary>Presents a theme's built map: greys the rooms that are still to be won, and fits the camera to the whole.</summary>
public sealed class RoomThemeMap(MapManager mapManager, VQPanZoom vqPanZoom, ScreenBounding screenBounding) : Component
{
    const float Aspect = (float)Screen.Height / Screen.Width;

    readonly List<DecoRoot> _lstDecoRoot = [];

    /// <summary>The zoom that shows the whole map.</summary>
    public float FitCameraSize { get; set; }

    /// <summary>
    /// A theme without a room list gives an empty result, so nothing is greyed.
    /// </summary>
    public static List<int> GetAllRoomIncompleteInTheme(int roomThemeId) =>
    [
        .. (ConfigManager.ConfigRoom.GetListByThemeId(roomThemeId) ?? [])
            .Select(room => room.Id).Where(id => !PlayerDatabase.Instance.Room.IsCompletedRoom(id)),
    ];

    public void Init(int roomThemeId)
    {
        SetupRoomColor(roomThemeId);
        SetupView();
    }

    public void OnCreateARoom(DecoRoot? root)
    {
        if (root == null)
            Log.Error("Error! root is null");
        else
            _lstDecoRoot.Add(root);
    }

    public void SetupRoomColor(int roomThemeId)
    {
        // Looked up once, ahead of the walk, rather than again for each deco.
        var incomplete = GetAllRoomIncompleteInTheme(roomThemeId);
        mapManager.AreaManager.ForeachDecos(deco =>
        {
            if (deco is ZEFDeco { Root.Info: DecoInfo room } piece && incomplete.Contains(room.Id))
                piece.SetColorlessEffect(true);
        });
    }

    /// <summary>Measures the map from its lowest room, whose corner must be the map's nearest.</summary>
    public void SetupView()
    {
        // With no rooms MinBy gives null and the pattern fails, so the Aggregate below, which
        // throws on an empty sequence, is not reached.
        if (_lstDecoRoot.MinBy(room => IsoWorld.IsoToWorld(room.Position).Y) is not { Position: var origin })
            return;

        // The farthest extent is taken on each axis separately: a 4 by 4 room at the origin and a
        // 6 by 4 room at offset (4, 0) give (10, 4), with the centre at (5, 2) from the origin.
        var size = _lstDecoRoot.Select(room => (room.Position + room.Size - origin).AsVector2()).Aggregate(Vector2.Max);
        var center = IsoWorld.IsoToWorld(origin + new Vector3(size / 2, 0));
        var margin = MathF.Abs(size.X - size.Y) < 0.01f ? 3 : 1;
        var span = 2 * IsoWorld.TileSize * MathF.Max(size.X, size.Y);

        screenBounding.SetCenter(center);
        // For 10 by 4 the margin is 1 and the span 20 tile sizes, so the width is 2 plus 17 tile
        // sizes.
        screenBounding.RoomSize = new Vector2(2 * margin + span + IsoWorld.TileSize * (size.Y - size.X) / 2, margin + Aspect * span);
        screenBounding.CalcMinMax();
        vqPanZoom.ZoomMax = VQPanZoom.GetZoomFromBoudSize(screenBounding.RoomSize);

        // The sum of the sides, 14 tile sizes for 10 by 4, where the span takes twice the longer
        // side; the two agree only on a square map.
        var width = IsoWorld.TileSize * (size.X + size.Y);
        vqPanZoom.Zoom = FitCameraSize = VQPanZoom.GetZoomFromBoudSize(new Vector2(margin + width, margin + Aspect * width));
        vqPanZoom.FlyTo(center, isSmooth: false);
    }

    protected override void OnWake() => mapManager.EventCreateARoom.Listen(this, OnCreateARoom);
}
