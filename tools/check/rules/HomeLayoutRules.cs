namespace Snugfit.Tools;

/// <summary>The home has the ten default rooms that it cycles through as the player unlocks more.</summary>
public sealed class HomeLayoutRules : IContentRules
{
    const int FirstId = 200000, Count = 10;

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms)
    {
        var homes = rooms.Select(room => room.Source).Where(source => source.IsHome).ToList();
        var wanted = Enumerable.Range(FirstId, Count).ToList();
        foreach (var missing in wanted.Except(homes.Select(home => home.Id)))
            yield return new Mistake("assets/rooms", 0, $"{missing}", "the home needs a default room of this id");
        foreach (var home in homes.Where(home => !wanted.Contains(home.Id)))
            yield return home.Mistake(null, $"the home's default rooms are {wanted[0]} to {wanted[^1]}");
    }
}
