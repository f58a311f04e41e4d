namespace Snugfit.Tools;

/// <summary>The whole game without a window, played by what is on its screen. Other files add the moves of each scene.</summary>
public sealed partial class TestGame : TestHost
{
    readonly int _seed;
    TemporaryFolder? _ownData;

    TestGame(int seed, string dataFolder, Func<RuntimeOptions, RuntimeOptions>? configure) : base(seed, dataFolder, configure)
    {
        _seed = seed;
        Runtime.Provide(StandInOptions.Quick);
        GameApp.Start(Runtime);
    }

    /// <summary>Whether nothing is loading, blocking or sliding in or out, so that a player could act.</summary>
    public bool IsSettled => Unsettled == null;

    /// <summary>What keeps the player from acting, if anything does.</summary>
    public string? Unsettled =>
        Find<UISceneLogin>() != null || Runtime.Clock.Frame <= 1 ? "the start"
        : PomeliSceneManager.Instance.IsChangingScene ? "a change of scene"
        : PomeliSceneManager.Instance.OverlayLoading.Node.IsActive ? "the loading screen"
        : UIInputBlockingPanel.Instance.IsBlocking ? "the input blocker"
        : UIManager.Instance.IsShowingLoading ? "the loading blocker"
        : UIManager.IsAnyPopupOpening ? "a popup that opens"
        : All<UIShowable>().FirstOrDefault(element =>
            element is UIPopup or UIView && (element.IsOpening || element.VisibilityState == VisibilityState.Hiding)) is { } moving
            ? $"{moving.GetType().Name}, {(moving.IsOpening ? "opening" : "hiding")}"
        : null;

    /// <summary>Starts the program, as a double click on it does, and steps no frame yet.</summary>
    /// <param name="dataFolder">Without one, a new player's empty folder, which lasts through <see cref="Restart"/>.</param>
    public static TestGame Launch(int seed = 1, string? dataFolder = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var own = dataFolder == null ? new TemporaryFolder() : null;
        return new TestGame(seed, dataFolder ?? own!.Path, configure) { _ownData = own };
    }

    /// <summary>A player who has been through the tutorial and has won nothing yet, in the menu.</summary>
    public static TestGame Returning(int seed = 1, string? dataFolder = null, Func<RuntimeOptions, RuntimeOptions>? configure = null) =>
        Launch(seed, dataFolder, configure).SkipTutorial().Settle();

    /// <summary>Records the tutorial as finished while the game is still starting up, so that it opens the menu.</summary>
    public TestGame SkipTutorial()
    {
        Until(() => PlayerDatabase.Instance.Tutorial.IsLoaded);
        if (!PlayerDatabase.Instance.Tutorial.IsFinishBigStep(TutorialBigStepType.Complete))
        {
            foreach (var step in ZEFTutorialDefine.ListBigStepSorting.Append(TutorialBigStepType.Complete))
                PlayerDatabase.Instance.Tutorial.FinishBigStep(step);
        }

        return this;
    }

    /// <summary>Steps until <see cref="IsSettled"/>.</summary>
    public TestGame Settle()
    {
        Step(2);
        Until(() => IsSettled);
        return this;
    }

    /// <summary>Closes the window and, some time later, starts the game again on the same device.</summary>
    public TestGame Restart(TimeSpan after = default) => Relaunch(after).Settle();

    /// <summary>Like <see cref="Restart"/>, but steps no frame of the new run.</summary>
    public TestGame Relaunch(TimeSpan after = default)
    {
        var (options, now, own) = (Runtime.Options, Runtime.Clock.UtcNow, _ownData);
        _ownData = null;
        Dispose();
        var later = options with { UtcStart = now + after };
        return new TestGame(_seed, options.DataFolder, fresh => later with { Shell = fresh.Shell, Log = fresh.Log }) { _ownData = own };
    }

    /// <summary>Has the backend send a push message, which the game collects within a second or two.</summary>
    public void Push(Dictionary<string, string> data) => Server.Pushes.Send(Settings.Current.Backend.PushTopic, data);

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            _ownData?.Dispose();
            _ownData = null;
        }
    }
}
