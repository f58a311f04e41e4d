/*
 * Puts the overlay, the steps' parent and the manager on one canvas, then lets the two lesson
 * builders create their steps through delegates. Each Lesson adds its step to the manager's list,
 * so the manager must exist first.
 */
namespace Snugfit.Game;

/// <summary>Builds the tutorial: its shared widgets, and every step of the two rooms between them.</summary>
public static class TutorialScript
{
    public static TutorialManager Build(LayoutRect canvas)
    {
        var overlay = canvas.AddWidget("Overlay", new TutorialOverlay());
        var steps = canvas.AddRect("Steps").Add(new VQToggleGroup());
        var manager = canvas.Add(new TutorialManager
        {
            Overlay = overlay,
            Skip = TutorialSkip.Build(canvas),
            Hand = TutorialHand.Build(canvas),
        });

        // autoNext keeps its default of true here.
        FirstRoomLessons.Build((step, next) => new Lesson(manager, steps, TutorialBigStepType.FirstRoom, step, next));
        SecondRoomLessons.Build((step, next, autoNext) => new Lesson(manager, steps, TutorialBigStepType.SecondRoom, step, next, autoNext));
        return manager;
    }
}
