namespace Snugfit.Game;

/// <summary>What the game does during one step of the tutorial. It runs while that step is shown.</summary>
public abstract class TutStep : Component
{
    protected TutStep(TutorialStep step)
    {
        Step = step;
        step.OnShowing.Listen(null, OnShowing);
        step.OnShown.Listen(null, OnShown);
        step.OnHiding.Listen(null, OnHiding);
        step.OnHidden.Listen(null, OnHidden);
        step.OnSkip.Listen(null, OnSkip);
    }

    protected static TutLinkerSceneRoom Room => TutLinkerSceneRoom.Current;

    protected TutorialStep Step { get; }

    protected virtual void OnShowing() { }

    protected virtual void OnShown() { }

    protected virtual void OnHiding() { }

    protected virtual void OnHidden() { }

    protected virtual void OnSkip() { }

    protected override void OnDisable() => StopAllRoutines();
}
