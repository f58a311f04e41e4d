/*
 * Mirrors the tutorial's steps; IsWhole turns down a document whose map is null, as its bool
 * values cannot be.
 */
namespace Snugfit.Game;

/// <summary>The cloud copy of <see cref="TutorialModel"/>.</summary>
public sealed class TutorialCloudModel : CloudBaseModel
{
    public Dictionary<string, bool> AllBigSteps { get; init; } = [];

    public override bool IsWhole() => IsWholeMap(AllBigSteps);

    public static string GetDocumentPath() => UnderUser("Tutorial/Tutorial");
}
