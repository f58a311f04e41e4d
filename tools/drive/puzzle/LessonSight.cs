namespace Snugfit.Tools;

/// <summary>What a player sees of the tutorial, as points of the screen.</summary>
/// <param name="Step">Only for knowing when to stop; <c>None</c> between steps.</param>
/// <param name="IsFree">Whether the screen is the player's own, with no overlay on it.</param>
public sealed record LessonSight(TutorialStepType Step, LessonSight.Stroke? Hand, Vector2? SkipButton, bool IsFree)
{
    public static LessonSight Of(TutorialManager tutorial)
    {
        var step = Enum.Parse<TutorialStepType>(tutorial.CurrentStep?.Step ?? nameof(TutorialStepType.None));
        if (PomeliSceneManager.Instance.OverlayLoading.Node.IsActive)
            return new LessonSight(step, null, null, IsFree: false);
        if (tutorial.Node.Get<Canvas>() is { IsEnabled: false })
            return new LessonSight(step, null, null, IsFree: true);

        return new LessonSight(
            step,
            tutorial.Hand is { IsActiveAndEnabled: true } hand ? new Stroke(hand.From, hand.To) : null,
            tutorial.Skip.IsActiveAndEnabled ? tutorial.Skip.Node.Position : null,
            IsFree: !tutorial.Overlay.IsActiveAndEnabled);
    }

    /// <summary>What the hand acts out; a click begins and ends at one point.</summary>
    public sealed record Stroke(Vector2 From, Vector2 To);
}
