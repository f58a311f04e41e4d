namespace Snugfit.Game;

/// <summary>Frames the camera on the scene's rooms, and sets how far the player may pan and zoom from there.</summary>
public sealed class FillShadowGameScreenBound(AreaManager areaManager, VQPanZoom panZoom, ScreenBounding moveArea) : Component
{
    /// <summary>The closest zoom, as a share of <see cref="FitCameraSize"/>.</summary>
    const float ClosestZoom = 0.5f;

    const float TileWidth = 2 * IsoWorld.TileSize;
    const float Aspect = (float)Screen.Height / Screen.Width;

    // The ground around all rooms as it was built, in tiles.
    Vector2 _position, _size;

    public Vector2 WorldCenterPosition { get; private set; }

    /// <summary>The zoom that shows the whole room.</summary>
    public float FitCameraSize { get; private set; }

    public void Init()
    {
        var ground = areaManager.MeasureGround();
        (_position, _size) = (ground.Min, ground.Size);
        CenterOn(_size);

        var span = TileWidth * MathF.Max(_size.X, _size.Y);
        var lean = IsoWorld.IsoToWorld(new Vector3(_position, 0)).X - WorldCenterPosition.X;
        moveArea.RoomSize = new Vector2(span + lean + 2, Aspect * span + 1);
        moveArea.CalcMinMax();

        var width = TileWidth * (_size.X + _size.Y) / 2;
        FitCameraSize = VQPanZoom.GetZoomFromBoudSize(new Vector2(width + 1, Aspect * width + 1));
        panZoom.ZoomMax = VQPanZoom.GetZoomFromBoudSize(moveArea.RoomSize);
        panZoom.ZoomMin = ClosestZoom * FitCameraSize;
        panZoom.Zoom = FitCameraSize;
        panZoom.FlyTo(WorldCenterPosition, isSmooth: false);
    }

    /// <summary>Glides the camera back to the whole room, from wherever it was brought.</summary>
    public void FrameRoom(float seconds)
    {
        panZoom.ZoomSmooth(panZoom.Zoom, FitCameraSize, seconds);
        panZoom.FlyTo(WorldCenterPosition, isSmooth: true, seconds);
    }

    /// <summary>Follows a change of the world's direction. The camera stays where it is.</summary>
    public void Rotate()
    {
        CenterOn(areaManager.WorldDirect == IsoDirect.FL ? _size : new Vector2(_size.Y, _size.X));
        moveArea.CalcMinMax();
    }

    /// <summary>Mirrors the room from one front view to the other, and keeps the camera on a deco or else on the middle.</summary>
    public void TurnRoom(Deco? focus = null)
    {
        areaManager.WorldDirect = areaManager.WorldDirect == IsoDirect.FL ? IsoDirect.FR : IsoDirect.FL;
        Rotate();
        panZoom.FlyTo(focus?.Node.Position ?? WorldCenterPosition, isSmooth: false);
    }

    void CenterOn(Vector2 size)
    {
        WorldCenterPosition = IsoWorld.IsoToWorld(new Vector3(_position + size / 2, 0));
        moveArea.SetCenter(WorldCenterPosition);
    }
}
