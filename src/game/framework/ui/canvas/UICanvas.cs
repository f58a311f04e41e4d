namespace Orvo.UI;

/// <summary>
/// Gives an outermost canvas the UI camera, the shared reference resolution and a safe area, and watches the window's size.
/// </summary>
public sealed class UICanvas : Widget
{
    /// <summary>The size that its contents are laid out for; they are scaled so that this height fills the stage.</summary>
    public Vector2 ReferenceResolution { get; set; } = Screen.Size;

    /// <summary>A child that is fitted to the part of the stage that nothing covers.</summary>
    public LayoutRect? SafeAreaTransform { get; init; }

    /// <summary>Raised when the stage turns from tall to wide, or back.</summary>
    public static Signal OnOrientationChange => Shared.OnOrientationChange;

    public static Signal OnResolutionChange => Shared.OnResolutionChange;

    public static bool IsLandscape
    {
        get => Shared.IsLandscape;
        set => Shared.IsLandscape = value;
    }

    static SharedState Shared => Runtime.Current.Get<SharedState>();

    public static void SetAllCanvasCamera(Camera? camera)
    {
        Shared.WantedCamera = camera;
        Shared.Canvases.ForEach(canvas => canvas.ApplyCamera());
    }

    public static void SetAllReferenceResolutions(Vector2 resolution)
    {
        if (resolution == Shared.WantedReferenceResolution)
            return;
        Shared.WantedReferenceResolution = resolution;
        Shared.Canvases.ForEach(canvas => canvas.ApplyReferenceResolution());
    }

    public static Vector2 GetReferenceResolution() => Shared.WantedReferenceResolution;

    public static Vector2 CanvasSize() => Shared.Canvases.FirstOrDefault()?.LayoutRect.Size ?? Screen.Size;

    public static Vector2 SafeAreaSize() =>
        Shared.Canvases.Find(canvas => canvas.SafeAreaTransform != null)?.SafeAreaTransform?.Size ?? CanvasSize();

    protected override void OnWake()
    {
        if (!UIManager.IsInstanceValid())
            return;
        Shared.Canvases.Add(this);
        Shared.WantedReferenceResolution = ReferenceResolution;
        Shared.WantedCamera = UIManager.Instance.UICamera;
        Shared.LastResolution ??= Runtime.PixelSize;
        ApplyReferenceResolution();
        ApplyCamera();
    }

    protected override void OnStart()
    {
        if (Shared.Canvases.Contains(this))
            ApplySafeArea();
    }

    protected override void OnFrame()
    {
        if (Shared.Canvases is [var master, ..] && master == this)
            WatchResolution();
        if (Shared.Canvases.Contains(this))
            ApplyCamera();
    }

    protected override void OnDestroy() => Shared.Canvases.Remove(this);

    void ApplyCamera() => Node.GetOrAdd<Canvas>().Camera ??= Shared.WantedCamera;

    void ApplyReferenceResolution()
    {
        ReferenceResolution = Shared.WantedReferenceResolution;
        var scale = Screen.Height / ReferenceResolution.Y;
        Node.LocalScale = new Vector2(scale);
        LayoutRect.Size = Screen.Size / scale;
    }

    void ApplySafeArea()
    {
        if (SafeAreaTransform is not { } rect)
            return;
        var (min, max) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        (rect.AnchorMin, rect.AnchorMax) = IsLandscape ? (min with { Y = 0 }, max with { Y = 1 }) : (min, max);
    }

    void WatchResolution()
    {
        var size = Runtime.PixelSize;
        if (Vector2.Abs(size - (Shared.LastResolution ?? size)) is { X: <= 1, Y: <= 1 })
            return;

        var wasLandscape = IsLandscape;
        (Shared.LastResolution, IsLandscape) = (size, size.Y < size.X);
        if (IsLandscape != wasLandscape)
            OnOrientationChange.Raise();
        OnResolutionChange.Raise();
    }

    sealed class SharedState
    {
        /// <summary>In the order they woke; the first one watches the window.</summary>
        public List<UICanvas> Canvases { get; } = [];

        public Signal OnOrientationChange { get; } = new();
        public Signal OnResolutionChange { get; } = new();
        public bool IsLandscape { get; set; }
        public Vector2? LastResolution { get; set; }
        public Vector2 WantedReferenceResolution { get; set; } = Screen.Size;
        public Camera? WantedCamera { get; set; }
    }
}
