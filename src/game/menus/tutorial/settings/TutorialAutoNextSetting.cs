namespace Pomeli.Tutorial;

/// <summary>Moves on by itself after a while; never, without a time.</summary>
public sealed class TutorialAutoNextSetting(TutorialStep tutStep) : TutorialStepSetting
{
    public int Milisecond { get; init; }

    public override void Show()
    {
        if (Milisecond > 0)
            this.AfterMilliseconds(Milisecond, tutStep.Next);
    }
}
