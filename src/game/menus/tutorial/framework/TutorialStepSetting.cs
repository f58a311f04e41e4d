namespace Pomeli.Tutorial;

/// <summary>One small effect that comes and goes with a step.</summary>
public abstract class TutorialStepSetting : Component
{
    public virtual void Show() { }

    public virtual void Hide() { }

    /// <summary>What still waits when the step ends must not turn up in the next one.</summary>
    protected override void OnDisable() => StopAllRoutines();
}
