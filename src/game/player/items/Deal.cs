namespace Snugfit.Game;

/// <summary>
/// A price and what it buys. They change hands in one act, or not at all: nothing is taken before every item of both sides is
/// known to apply. Either side may be empty, not both.
/// </summary>
public sealed record Deal
{
    /// <summary>Null, or a null item, is refused: it comes from content that could not be read.</summary>
    public IReadOnlyList<ZEFItem?>? Price { get; init; } = [];

    /// <summary>The name of a <see cref="ResourceSink"/>, with the offer's id behind it where there is one.</summary>
    public string Sink { get; init; } = "";

    /// <summary>Null, or a null item, is refused as for <see cref="Price"/>.</summary>
    public IReadOnlyList<ZEFItem?>? Goods { get; init; } = [];

    /// <summary>The name of a <see cref="ResourceSource"/>, with the offer's id behind it where there is one.</summary>
    public string Source { get; init; } = "";

    /// <summary>What is bought besides items, such as a room of the home. It runs last, in the same frame as the payment.</summary>
    public Action? Deliver { get; init; }

    /// <summary>Asked before anything is taken, whether <see cref="Deliver"/> can do its work now.</summary>
    public Func<bool>? CanDeliver { get; init; }

    /// <summary>A price alone, for goods that follow it in the same frame.</summary>
    public static Deal Pay(ZEFItem? price, string sink, Action? deliver = null) =>
        new() { Price = [price], Sink = sink, Deliver = deliver };
}
