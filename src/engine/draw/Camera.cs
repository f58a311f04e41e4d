namespace Snugfit.Engine;

/// <summary>An orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is drawn through: the last one enabled of those that draw it.</summary>
    public static Camera? Main => Runtime.Current.World.Camera;

    /// <summary>False for a camera that only converts points, such as the UI's.</summary>
    public bool DrawsWorld { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.White;

    /// <summary>What the view covers, in world units.</summary>
    public Rect View => Rect.Around(Node.Position, Screen.Size * UnitsPerPoint);

    /// <summary>World units to one unit of the screen.</summary>
    public float UnitsPerPoint => 2 * OrthographicSize / Screen.Height;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(1 / UnitsPerPoint) * Matrix3x2.CreateTranslation(Screen.Center);

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + (point - Screen.Center) * UnitsPerPoint;

    public Vector2 WorldToScreen(Vector2 point) => Screen.Center + (point - Node.Position) / UnitsPerPoint;

    private protected override void OnActiveChanged()
    {
        if (IsActiveAndEnabled && DrawsWorld)
            Runtime.World.Cameras.Add(this);
        else
            Runtime.World.Cameras.Remove(this);
    }
}
