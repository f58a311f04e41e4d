namespace Pomeli.Tutorial;

/// <summary>Shows one step of the tutorial at a time, and tells the player's data how far it has come. It outlives the scenes.</summary>
public sealed class TutorialManager : ManualSingletonMono<TutorialManager>
{
    public const string NoneBigStepTypeKey = "None";

    readonly Dictionary<string, object> _dicLinker = [];
    readonly List<Func<bool>> _asides = [];

    public required TutorialOverlay Overlay { get; init; }
    public required TutorialHand Hand { get; init; }
    public required TutorialSkip Skip { get; init; }

    /// <summary>Raised with a big step's name when it has ended.</summary>
    public Signal<string> OnFinishBigStep { get; } = new();

    /// <summary>Raised with a step's name when it has been hidden.</summary>
    public Signal<string> OnFinishStep { get; } = new();

    public List<TutorialStep> ListSteps { get; } = [];

    /// <summary>Null between steps.</summary>
    public TutorialStep? CurrentStep { get; private set; }

    /// <summary>Ends the current step and shows the named one. A name that no step bears ends the big step too.</summary>
    public void ShowStep(string stepType)
    {
        var previous = CurrentStep;
        if (previous != null)
        {
            previous.Hide();
            OnFinishStep.Raise(previous.Step);
        }

        var next = GetStep(stepType);
        CurrentStep = null;
        if (previous is { BigStep: not NoneBigStepTypeKey } && previous.BigStep != next?.BigStep)
            OnFinishBigStep.Raise(previous.BigStep);
        if (previous?.AutoNext == false)
            return;

        CurrentStep = next;
        next?.Show();
    }

    /// <summary>
    /// Hides the lessons for as long as something must stand above them. Their steps go on meanwhile, unseen, so that nothing
    /// they wait for is lost, and they come back as soon as none of these conditions holds.
    /// </summary>
    public void StepAsideWhile(Func<bool> isCovered) => _asides.Add(isCovered);

    public TutorialStep? GetStep(string stepType) => ListSteps.Find(step => step.Step == stepType);

    /// <summary>A linker is how the steps reach into a scene. It replaces any earlier one of that name.</summary>
    public void RegisterLinker(string linkerName, object linker) => _dicLinker[linkerName] = linker;

    public bool UnRegisterLinker(string linkerName) => _dicLinker.Remove(linkerName);

    public T? GetLinker<T>(string linkerName) where T : class => (T?)_dicLinker.GetValueOrDefault(linkerName);

    protected override void OnWake()
    {
        base.OnWake();
        Overlay.Hide(instant: true);
        Hand.Hide();
        Skip.Hide();
    }

    protected override void OnFrame()
    {
        if (Node.Get<Canvas>() is { } canvas)
            canvas.IsEnabled = !_asides.Exists(static isCovered => isCovered());
    }
}
