namespace Pomeli.Tutorial;

/// <summary>Shows one step of the tutorial at a time, and tells the player's data how far it has come. It outlives the scenes.</summary>
public sealed class TutorialManager : ManualSingletonMono<TutorialManager>
{
    public const string NoneBigStepTypeKey = "None";

    readonly Dictionary<string, object> _dicLinker = [];
    readonly List<(IOwner Owner, Func<bool> IsCovered)> _asides = [];

    /// <summary>The step that ended without showing its next one, which the scene that it changed to is to ask for.</summary>
    TutorialStep? _handedOver;

    public required TutorialOverlay Overlay { get; init; }
    public required TutorialHand Hand { get; init; }
    public required TutorialSkip Skip { get; init; }

    /// <summary>Raised with a big step's name when it has ended.</summary>
    public Signal<string> OnFinishBigStep { get; } = new();

    /// <summary>Raised with a step's name when it has been hidden.</summary>
    public Signal<string> OnFinishStep { get; } = new();

    public List<TutorialStep> ListSteps { get; } = [];

    /// <summary>Null between steps, as while a step that does not show its next one waits for a scene to ask for it.</summary>
    public TutorialStep? CurrentStep { get; private set; }

    /// <summary>
    /// Whether the lessons keep the player in them, so that not even the back key leads away: from the first step that is shown,
    /// through each change of scene that a step hands over to, until a step that lets go, the end of the lessons, or
    /// <see cref="GiveUp"/>.
    /// </summary>
    public bool HoldsPlayer => (CurrentStep ?? _handedOver) is { LetsGo: false };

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
        (CurrentStep, _handedOver) = (null, null);
        if (previous is { BigStep: not NoneBigStepTypeKey } && previous.BigStep != next?.BigStep)
            OnFinishBigStep.Raise(previous.BigStep);
        if (previous?.AutoNext == false)
        {
            _handedOver = next == null ? null : previous;
            return;
        }

        CurrentStep = next;
        next?.Show();
    }

    /// <summary>Lets the player go, when the scene that was to show the lessons cannot open. The next start begins them again.</summary>
    public void GiveUp()
    {
        CurrentStep?.Hide();
        (CurrentStep, _handedOver) = (null, null);
    }

    /// <summary>
    /// Hides the lessons for as long as something must stand above them. Their steps go on meanwhile, unseen, so that nothing
    /// they wait for is lost, and they come back as soon as none of these conditions holds. A condition ends with its owner.
    /// </summary>
    public void StepAsideWhile(IOwner owner, Func<bool> isCovered) => _asides.Add((owner, isCovered));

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
        _asides.RemoveAll(static aside => !aside.Owner.IsAlive);
        if (Node.Get<Canvas>() is { } canvas)
            canvas.IsEnabled = !_asides.Exists(static aside => aside.IsCovered());
    }
}
