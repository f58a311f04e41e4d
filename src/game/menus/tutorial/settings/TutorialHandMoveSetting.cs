/*
 * Holds the numbers of one drag and passes them to the hand, which does the animating.
 */
namespace Pomeli.Tutorial;

/// <summary>Has the hand act out a drag.</summary>
public sealed class TutorialHandMoveSetting(TutorialHand hand) : TutorialStepSetting
{
    public LayoutRect? Container { get; init; }
    public float EulerAngles { get; init; }
    /// <summary>
    /// Both offsets are added to the container's position, or to zero when there is no container.
    /// </summary>
    public Vector2 DeltaFromPosition { get; init; }
    public Vector2 DeltaToPosition { get; init; }
    public Vector2 LocalScale { get; init; } = Vector2.One;
    public int DelayMilisecond { get; init; }
    public float Duration { get; init; } = 0.5f;
    /// <summary>
    /// By default the drag repeats until the hand is hidden or posed anew.
    /// </summary>
    public int Loops { get; init; } = Tween.Forever;
    public Ease Ease { get; init; } = Ease.Linear;

    public override void Show() =>
        hand.ShowMove(Container, EulerAngles, DeltaFromPosition, DeltaToPosition, LocalScale, Duration, DelayMilisecond, Loops, Ease);

    public override void Hide() => hand.Hide();
}
