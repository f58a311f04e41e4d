namespace Pomeli.Iso;

/// <summary>Marks the cell of the <see cref="IsoObject"/> on its node as walkable, and may make it stand for another position.</summary>
public sealed class StreetIso : Component
{
    public IsoObject IsoComp => field ??= Node.Get<IsoObject>() ?? throw new InvalidOperationException($"{Name} has no IsoObject.");

    /// <summary>Where a path through this cell really leads; null for a plain street.</summary>
    public IsoObject? RealIso { get; init; }
}
