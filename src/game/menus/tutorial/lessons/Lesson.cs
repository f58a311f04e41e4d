namespace Snugfit.Game;

/// <summary>A step of the tutorial while it is being built. Each call adds something that it shows, in the order it is to appear.</summary>
public sealed class Lesson
{
    const int HandDelay = 500;

    List<TutorialStepSetting> _settings;

    public Lesson(
        TutorialManager manager, VQToggleGroup steps,
        TutorialBigStepType bigStep, TutorialStepType step, TutorialStepType next, bool autoNext = true)
    {
        Root = steps.Node.AddRect($"{step}").Inactive();
        Step = Root.Add(new TutorialStep
        {
            Manager = manager,
            BigStep = $"{bigStep}",
            Step = $"{step}",
            NextStep = $"{next}",
            AutoNext = autoNext,
            VQToggle = steps.AddMember(Root),
        });
        manager.ListSteps.Add(Step);
        (Page, _settings) = (Root, Step.ListSettings);
    }

    public TutorialStep Step { get; }

    /// <summary>Where its widgets go; it covers the screen.</summary>
    public LayoutRect Page { get; private set; }

    LayoutRect Root { get; }
    TutorialManager Manager => Step.Manager;

    public T RunBy<T>(T handler) where T : TutStep => Root.Add(handler);

    /// <summary>Leaves the player free to go, with the back key on, while the step waits for them.</summary>
    public void LetGo() => Step.LetsGo = true;

    /// <summary>Blocks the screen, and darkens it by 0 to 255.</summary>
    /// <param name="lifts">Whether the overlay goes with this step; otherwise the next one takes it over without a flicker.</param>
    public void Dim(int alpha = 140, bool lifts = false) =>
        Add(new TutorialOverlaySetting(Manager.Overlay) { Alpha = alpha, IsHide = lifts });

    /// <summary>Holds back everything that is added after it.</summary>
    public void WaitFor(Func<bool> isReady)
    {
        _settings = Add(new TutorialWhenSetting(isReady)).ListSettings;
        Page = Page.AddRect("WhenReady").Inactive();
        Add(new TutorialOnOffObjectSetting(Page) { IsHide = true });
    }

    /// <summary>The guide's words, along the top until they are placed.</summary>
    public TutorialBubble Say(string titleKey, string textKey)
    {
        var bubble = TutorialBubble.Build(Page, titleKey);
        Add(new TutorialFadeSetting(bubble.Group, from: 0, to: 1) { Duration = 0.25f });
        Add(new TutorialDoTextLocalized(bubble.Text, textKey) { TalkSpeed = 0.012f });
        return bubble;
    }

    public TutorialSpot Light(Func<Rect?> area) => Page.AddWidget("Spot", new TutorialSpot(Manager.Overlay, area)).Sized(0, 0);

    /// <summary>Lights a part of the scene and takes the click on it; that part itself stays blocked.</summary>
    public TutorialSpot Target(Func<IPlaced> part, Action onClick)
    {
        var spot = Light(() => part().LayoutRect.ScreenRect);
        spot.Node.Pressable("Target", out _).Listen(Step, onClick);
        return spot;
    }

    /// <param name="tilt">Degrees anticlockwise from pointing up.</param>
    /// <param name="offset">From the target's middle, to keep the finger off its caption.</param>
    public void PointAt(IPlaced target, float tilt = 30, Vector2 offset = default) => Add(new TutorialHandTouchSetting(Manager.Hand)
    {
        Container = target.LayoutRect,
        EulerAngles = tilt,
        DeltaPosition = offset,
        DelayMilisecond = HandDelay,
    });

    /// <summary>Has the hand sweep over a target from right to left.</summary>
    public void Sweep(IPlaced target, float reach) => Add(new TutorialHandMoveSetting(Manager.Hand)
    {
        Container = target.LayoutRect,
        EulerAngles = 15,
        DeltaFromPosition = new Vector2(reach, 0),
        DeltaToPosition = new Vector2(-reach, 0),
        DelayMilisecond = HandDelay,
        Duration = 1.6f,
        Ease = Ease.InOutQuad,
    });

    /// <summary>The button stays up until the step ends: a skip that could not act may be tried again.</summary>
    public void OfferSkip() => Add(new TutorialSkipSetting(Manager.Skip)
    {
        Alignment = RectTransformUtils.TextAnchor.UpperRight,
        AnchorPos = new Vector2(-170, -TutorialBubble.Height - 116),
        MilisecondDelay = 1200,
        InactiveAfterClick = false,
    });

    T Add<T>(T setting) where T : TutorialStepSetting
    {
        _settings.Add(Root.Add(setting));
        return setting;
    }
}
