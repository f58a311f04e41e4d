namespace Pomeli.Tutorial;

/// <summary>Runs the guided tutorial and tells the player's data how far it has come.</summary>
public sealed partial class TutorialManager : ManualSingletonMono<TutorialManager>
{
    /// <summary>Raised with a big step's name when it has ended.</summary>
    public Signal<string> OnFinishBigStep { get; } = new();

    /// <summary>Raised with a step's name when it has been hidden.</summary>
    public Signal<string> OnFinishStep { get; } = new();
}
