namespace Snugfit.Game;

/// <summary>Saved data that can be read anew without being touched, so that a reload replaces either everything or nothing.</summary>
public interface IReloadable
{
    /// <summary>
    /// Reads what would take the place of the current models. It fails unless every read gave a record or a confirmed absence.
    /// </summary>
    Task<Replacement> ReadReplacement(ReadMode mode);
}

/// <summary>Which copies a read consults, and what a failure means.</summary>
public enum ReadMode
{
    /// <summary>Both copies; one that cannot be read gives way to the other.</summary>
    BestEffort,

    /// <summary>Both copies, or the read fails.</summary>
    Strict,

    /// <summary>The signed-in user's cloud copy alone, or the read fails.</summary>
    CloudOnly,
}

/// <summary>The models that a reload has read, those they replace, and the step that puts them into use.</summary>
public sealed record Replacement(IReadOnlyList<BaseModel> Outgoing, IReadOnlyList<BaseModel> Incoming, Action Install);
