/*
 * Passes one tap's place, angle, scale and delay to the hand, which goes on tapping each frame
 * until Hide switches its node off.
 */
namespace Pomeli.Tutorial;

/// <summary>Has the hand act out a click.</summary>
public sealed class TutorialHandTouchSetting(TutorialHand hand) : TutorialStepSetting
{
    public LayoutRect? Container { get; init; }
    public float EulerAngles { get; init; }
    public Vector2 DeltaPosition { get; init; }
    public Vector2 LocalScale { get; init; } = Vector2.One;
    public int DelayMilisecond { get; init; }

    public override void Show() => hand.ShowTouch(Container, EulerAngles, DeltaPosition, LocalScale, DelayMilisecond);

    public override void Hide() => hand.Hide();
}
