namespace Snugfit.Engine;

/// <summary>What a host tells a run about the world outside it.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The baked, read-only content: atlases, sounds, terms, default settings.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Where this device's saves, settings and logs live.</summary>
    public required string DataFolder { get; init; }

    public required IShell Shell { get; init; }
    public required DeviceFacts Device { get; init; }
    public required DateTime UtcStart { get; init; }
    public required int Seed { get; init; }

    /// <summary>Receives every log line, on the main thread.</summary>
    public required Action<LogLine> Log { get; init; }

    /// <summary>Each frame waits for the background work of the one before, so that a run repeats exactly.</summary>
    public bool Lockstep { get; init; }

    /// <summary>Background work is done on the spot, though its result still comes a frame later: far quicker on a busy computer.</summary>
    public bool OneThread { get; init; }

    /// <summary>
    /// Hands the memory that native code has freed back to the system, which the C library would otherwise keep for later.
    /// Null where there is no such call.
    /// </summary>
    public Action? ReturnFreedNativeMemory { get; init; }

    /// <summary>
    /// Has the display driver draw what the frame has drawn so far. A driver that draws on the processor keeps its whole state
    /// for every change of picture until then. Null where there is no such driver to ask.
    /// </summary>
    public Action? HandOverDrawing { get; init; }

    /// <summary>Whether the developer tools can be reached.</summary>
    public bool IsDeveloper { get; init; }
}
