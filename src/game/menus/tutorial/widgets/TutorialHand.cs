/*
 * Acts out one gesture at a time, placed relative to a container. ShowTouch and ShowMove store the
 * offsets, have Pose reset what the last gesture left, and switch the node on after a delay.
 * OnFrame then sets the hand between From and To by _progress, which a drag's tween runs from 0 to
 * 1 and a tap leaves at 0.
 */
namespace Pomeli.Tutorial;

/// <summary>The pointing hand, which acts out a click or a drag. Its position is its fingertip's.</summary>
public sealed partial class TutorialHand(Node glove, IReadOnlyList<Box> lstObjCircles) : Widget
{
    const float TapSeconds = 1.1f;

    Tween? _tweenerMove;
    Node? _container;
    Vector2 _from, _to;
    float _progress;
    bool _isTapping;

    /// <summary>The screen point where the gesture begins.</summary>
    public Vector2 From => Root + _from;

    /// <summary>Where it ends; for a click, the same point.</summary>
    public Vector2 To => Root + _to;

    Vector2 Root => _container?.Position ?? Vector2.Zero;

    public void ShowTouch(Node? transContainer, float eulerAngleZ, Vector2 deltaPosition, Vector2 localScale, int delayMilisecond)
    {
        (_container, _from, _to) = (transContainer, deltaPosition, deltaPosition);
        Pose(eulerAngleZ, localScale, isTapping: true);
        this.AfterMilliseconds(delayMilisecond, () => Node.IsActive = true);
    }

    public void ShowMove(
        Node? transContainer, float eulerAngleZ, Vector2 fromPos, Vector2 toPos, Vector2 localScale,
        float duration, int delayMilisecond, int loops, Ease ease)
    {
        (_container, _from, _to) = (transContainer, fromPos, toPos);
        Pose(eulerAngleZ, localScale, isTapping: false);
        this.AfterMilliseconds(delayMilisecond, () =>
        {
            Node.IsActive = true;
            _tweenerMove = Tween.Value(this, 0, 1, duration, progress => _progress = progress).SetLoops(loops).SetEase(ease);
        });
    }

    public void Hide()
    {
        // Ends a delay that is still running, which would otherwise switch the hand on after it
        // was hidden.
        StopAllRoutines();
        _tweenerMove?.Kill();
        Node.IsActive = false;
    }

    /// <summary>
    /// The container may have moved during the delay since Pose, so the place is worked out again.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    // It keeps to its container, which may still be sliding in.
    protected override void OnFrame()
    {
        Node.Position = Vector2.Lerp(From, To, _progress);
        if (!_isTapping)
            return;

        // The beat runs from 0 to 1 every 1.1 seconds of game time. Halfway through, lift is 1:
        // the glove is 30 units from its rest place and at scale 1.04.
        var beat = (float)(Time.Game / TapSeconds % 1);
        var lift = MathF.Sin(MathF.PI * beat);
        (glove.LocalPosition, glove.LocalScale) = (new Vector2(0, -30 * lift), new Vector2(0.94f + 0.1f * lift));
        for (var i = 0; i < lstObjCircles.Count; i++)
        {
            // Each circle starts 0.25 of a beat's spread behind the one before: at beat 0.5 the
            // first is at 0.7 and the second at 0.45. At full spread its alpha is 0.
            var spread = Math.Clamp(1.4f * beat - 0.25f * i, 0, 1);
            lstObjCircles[i].Node.LocalScale = new Vector2(spread);
            lstObjCircles[i].BorderColor = Palette.Card.WithAlpha(1 - spread * spread);
        }
    }

    void Pose(float degrees, Vector2 scale, bool isTapping)
    {
        _tweenerMove?.Kill();
        (Node.LocalRotation, Node.LocalScale, Node.Position) = (degrees, scale, From);
        (glove.LocalPosition, glove.LocalScale) = (Vector2.Zero, Vector2.One);
        (_progress, _isTapping) = (0, isTapping);
        foreach (var circle in lstObjCircles)
            circle.Node.IsActive = isTapping;
    }
}
