/*
 * Each frame places this node at the target's world position plus the offset, in the coordinates
 * that the canvas's render mode calls for. SetFollowTarget runs the same step at once, and without
 * a living target, a canvas or a main camera the node stays put.
 */
namespace Orvo.UI;

/// <summary>Keeps a piece of UI over a node of the world.</summary>
public sealed class UIFollowTarget : Widget
{
    (Node Target, Vector2 Position, float CameraSize, Vector2 CameraPosition) _followed;

    public Node? Target { get; private set; }

    /// <summary>In world units.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The nearest one above it, unless set.</summary>
    public Canvas? Canvas
    {
        get => field ??= Node.GetInParents<Canvas>();
        init;
    }

    public CanvasRenderMode RenderMode => Canvas?.RenderMode ?? CanvasRenderMode.WorldSpace;

    public void SetFollowTarget(Node target)
    {
        Target = target;
        OnFrame();
    }

    /// <summary>It stays where it is.</summary>
    public void ForgetTarget() => Target = null;

    protected override void OnFrame()
    {
        if (Target is not { IsAlive: true } || Canvas is not { } canvas || Camera.Main is not { } camera)
            return;
        var now = (Target, Target.Position, camera.OrthographicSize, camera.Node.Position);
        if (now == _followed)
            return;
        _followed = now;

        var point = Target.Position + Offset;
        // Turns pixels from the screen's centre into canvas units: on a screen 2000 wide with a
        // canvas 1000 wide, x 1500 gives 1000 * 500 / 2000 = 250.
        if (RenderMode == CanvasRenderMode.ScreenSpaceCamera)
            Node.LocalPosition = canvas.LayoutRect.Size * (camera.WorldToScreen(point) - Screen.Center) / Screen.Size;
        else
            Node.Position = RenderMode == CanvasRenderMode.WorldSpace ? point : camera.WorldToScreen(point);
    }
}
