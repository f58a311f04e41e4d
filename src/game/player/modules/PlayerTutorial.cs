namespace Snugfit.Game;

/// <summary>Remembers which big steps of the tutorial are finished.</summary>
public sealed class PlayerTutorial : MirroredSave<TutorialModel, TutorialCloudModel>
{
    public PlayerTutorial()
        : base(DataModelType.Tutorial, nameof(TutorialModel), CloudSaveLoader.CreateCloudModel, CloudSaveLoader.CreatePlayerModel) =>
        SaveError = "Error save tutorial {0}";

    /// <summary>Loads the model, and brings the two copies into line when their versions are known to differ.</summary>
    public override async Task Init()
    {
        var copies = await Read(ReadMode.BestEffort);
        Install(Choose(copies));
        if (copies.Document is { } document && document.Version != copies.Local.Version)
            await Save();
    }

    public void RegisterEventCallback()
    {
        if (!TutorialManager.IsInstanceValid())
            return;
        TutorialManager.Instance.OnFinishBigStep.Listen(null, FinishBigStep);
        TutorialManager.Instance.OnFinishStep.Listen(null, OnFinishTutorialStep);
    }

    public void UnregisterEventCallback()
    {
        if (!TutorialManager.IsInstanceValid())
            return;
        TutorialManager.Instance.OnFinishBigStep.Remove(FinishBigStep);
        TutorialManager.Instance.OnFinishStep.Remove(OnFinishTutorialStep);
    }

    public void OnFinishTutorialStep(string step) => AnalyticsManager.LogTutorialStep(step);

    /// <summary>The big step that is due: <c>Complete</c> when all have been played, and <c>None</c> once that is recorded too.</summary>
    public TutorialBigStepType GetNotCompletedBigStep() => IsFinishBigStep(TutorialBigStepType.Complete)
        ? TutorialBigStepType.None
        : ZEFTutorialDefine.ListBigStepSorting.FirstOrDefault(bigStep => !IsFinishBigStep(bigStep), TutorialBigStepType.Complete);

    public bool IsFinishBigStep(TutorialBigStepType bigStep) => IsLoaded && Model.AllBigSteps.ContainsKey(bigStep.ToString());

    public void FinishBigStep(TutorialBigStepType bigStep)
    {
        if (bigStep != TutorialBigStepType.None)
            FinishBigStep(bigStep.ToString());
    }

    public void FinishBigStep(string? bigStep)
    {
        if (string.IsNullOrEmpty(bigStep))
            return;
        Model.AllBigSteps[bigStep] = true;
        Save().Forget();
    }

    private protected override TutorialModel Choose(Copies copies) => copies.Document is { Version: > 0 } ? copies.Current : copies.Local;
}
