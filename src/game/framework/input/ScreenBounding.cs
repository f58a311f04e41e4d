namespace GestureInput;

/// <summary>The part of the world that a <see cref="VQPanZoom"/> keeps its camera in, centred on this node.</summary>
public sealed class ScreenBounding : Component
{
    /// <summary>In the node's own units.</summary>
    public Vector2 RoomSize { get; set; }

    /// <summary>A world point, as of the last <see cref="CalcMinMax"/>.</summary>
    public Vector2 Min { get; private set; }

    /// <inheritdoc cref="Min"/>
    public Vector2 Max { get; private set; }

    /// <summary>The corners stay where they are until <see cref="CalcMinMax"/>.</summary>
    public void SetCenter(Vector2 center) => Node.Position = center;

    public void CalcMinMax() => (Min, Max) = (Node.ToWorld(-RoomSize / 2), Node.ToWorld(RoomSize / 2));

    protected override void OnEnable() => CalcMinMax();

    protected override void OnStart() => CalcMinMax();
}
