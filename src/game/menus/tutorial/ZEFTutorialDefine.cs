namespace Snugfit.Game;

/// <summary>The tutorial's constants.</summary>
public static class ZEFTutorialDefine
{
    /// <summary>The big steps in the order they are played.</summary>
    public static IReadOnlyList<TutorialBigStepType> ListBigStepSorting { get; } =
        [TutorialBigStepType.FirstRoom, TutorialBigStepType.SecondRoom];
}
