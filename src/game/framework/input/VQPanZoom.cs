namespace GestureInput;

/// <summary>Pans and zooms a camera inside a move area. Zoom is the camera's orthographic size: a larger one shows more.</summary>
public sealed partial class VQPanZoom : Component
{
    Tween? _flight;

    /// <summary>The main camera, unless another is given.</summary>
    public Camera Cam
    {
        get => field ??= Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        init;
    }

    /// <summary>These copy the camera's size and place after every change.</summary>
    public IReadOnlyList<Camera> SubCams { get; init; } = [];

    public ScreenBounding? MoveArea { get; init; }
    public bool EnableMoveArea { get; set; } = true;
    public float ZoomMin { get; set; } = 2;
    public float ZoomMax { get; set; } = 4;

    /// <summary>On starting, <see cref="ZoomMax"/> is taken from the move area.</summary>
    public bool AutoFixZoomMax { get; init; } = true;

    /// <summary>It starts fully zoomed out.</summary>
    public bool AutoSetZoomMax { get; init; }

    /// <summary>
    /// The reach of the move area narrows towards its middle as the camera zooms out, and fully zoomed out the camera is there: what
    /// the area is centred on is then framed, wherever the player had panned to.
    /// </summary>
    public bool FramesWhenZoomedOut { get; init; }

    /// <summary>Setting it heeds neither the limits nor the move area.</summary>
    public float Zoom
    {
        get => Cam.OrthographicSize;
        set
        {
            Cam.OrthographicSize = value;
            UpdateSubCams();
        }
    }

    /// <summary>The largest zoom at which the view stays inside a bound of this size.</summary>
    public static float GetZoomFromBoudSize(Vector2 size) => MathF.Min(size.Y, size.X * Screen.Height / Screen.Width) / 2;

    public static Rect GetOrthographicCameraBounds(Camera camera) => Rect.Around(camera.Node.LocalPosition, camera.View.Size);

    /// <summary>Zooms at an even pace, heeding neither the limits nor the move area.</summary>
    public Tween ZoomSmooth(float from, float to, float time, Action? cb = null) =>
        Tween.Value(this, from, to, time, zoom => Zoom = zoom).SetEase(Ease.Linear).OnComplete(cb);

    /// <summary>Puts the camera on a world point, inside the move area; or glides there, wherever that is.</summary>
    /// <param name="offset">A target nearer than this is not worth moving for.</param>
    public void FlyTo(Vector2 targetWorld, bool isSmooth, float time = 0, float offset = 0)
    {
        if (Vector2.Distance(targetWorld, Cam.Node.LocalPosition) < offset)
            return;

        _flight?.Kill();
        if (isSmooth)
            _flight = Cam.Node.MoveTo(targetWorld, time).OnComplete(UpdateSubCams);
        else
            Place(targetWorld);
    }

    public bool IsFlying => _flight?.IsAlive == true;

    /// <summary>Leaves the camera where a glide under way has brought it.</summary>
    public void StopFlight() => _flight?.Kill();

    /// <summary>Zooms in by an amount, or out by a negative one, within the limits and about the middle of the view.</summary>
    public void DoZoom(float increment)
    {
        if (IsLockZoom)
            return;

        // A small room can bring the upper limit under the lower one, and then the room wins.
        Cam.OrthographicSize = MathF.Min(MathF.Max(Zoom - increment, ZoomMin), ZoomMax);
        Place(Cam.Node.Position);
    }

    /// <summary>Along an axis on which the view is the larger, it is the area that stays inside the view.</summary>
    public void ConstrainToMoveArea(Camera camera)
    {
        if (MoveArea == null || !EnableMoveArea || !Matrix3x2.Invert(Node.LocalToWorld, out var toOwnAxes))
            return;

        var extent = GetOrthographicCameraBounds(camera).Size / 2;
        var low = Vector2.TransformNormal(MoveArea.Min, toOwnAxes) + extent;
        var high = Vector2.TransformNormal(MoveArea.Max, toOwnAxes) - extent;
        if (FramesWhenZoomedOut)
        {
            var (middle, reach) = ((low + high) / 2, (high - low) / 2 * ShareOfReach(camera.OrthographicSize));
            (low, high) = (middle - reach, middle + reach);
        }

        camera.Node.Position = Vector2.Clamp(camera.Node.Position, Vector2.Min(low, high), Vector2.Max(low, high));
    }

    public void UpdateSubCams()
    {
        for (var i = 0; i < SubCams.Count; i++)
            (SubCams[i].OrthographicSize, SubCams[i].Node.Position) = (Zoom, Cam.Node.Position);
    }

    protected override void OnStart()
    {
        if (AutoFixZoomMax && MoveArea != null)
            ZoomMax = GetZoomFromBoudSize(MoveArea.RoomSize);
        if (AutoSetZoomMax)
            Zoom = ZoomMax;
        FingerSystem?.OnPan.Listen(this, Pan);
        FingerSystem?.OnScale.Listen(this, Pinch);
    }

    /// <summary>All of the move area's reach at the closest zoom, and none of it at the furthest.</summary>
    float ShareOfReach(float zoom) => ZoomMax > ZoomMin ? Math.Clamp((ZoomMax - zoom) / (ZoomMax - ZoomMin), 0, 1) : 0;

    void Place(Vector2 position)
    {
        Cam.Node.Position = position;
        ConstrainToMoveArea(Cam);
        UpdateSubCams();
    }
}
