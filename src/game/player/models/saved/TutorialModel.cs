namespace Snugfit.Game;

/// <summary>How far the player has come through the tutorial.</summary>
public sealed class TutorialModel : BaseModel
{
    /// <summary>A big step is finished when its name is a key, whatever the value.</summary>
    public Dictionary<string, bool> AllBigSteps { get; init; } = [];

    internal override bool IsSound => AllBigSteps.Count <= MostEntries && AllBigSteps.Keys.All(step => step.Length <= MostWordsLength);
}
