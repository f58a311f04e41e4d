namespace Snugfit.Tools;

/// <summary>A family of rules that the content must keep. Every class that implements this is run by <c>./dev check</c>.</summary>
public interface IContentRules
{
    /// <summary>Runs in a run of its own, whose <see cref="ConfigManager"/> holds the baked tables.</summary>
    IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms);
}
