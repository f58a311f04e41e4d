namespace Snugfit.Engine;

/// <summary>What is known about this computer and this build.</summary>
public sealed record DeviceFacts
{
    /// <summary>A modest guess, for a driver that does not tell.</summary>
    public const int GuessedGraphicsMegabytes = 512;

    /// <summary>Stays the same from run to run, and says nothing about the owner.</summary>
    public required string UniqueId { get; init; }

    /// <summary>The system language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The system region as a two-letter code.</summary>
    public string Region { get; init; } = "US";

    public string SystemName { get; init; } = "";
    public int MemoryMegabytes { get; init; }
    public int ProcessorCount { get; init; }
    public TimeSpan UtcOffset { get; init; }

    /// <summary>Ten times the version of the shading language that the window draws with; set once it has opened.</summary>
    public int ShaderLevel { get; set; } = 33;

    /// <summary>0 when the processor draws.</summary>
    public int GraphicsMegabytes { get; set; } = GuessedGraphicsMegabytes;

    /// <summary>How long the computer had been on when the run started.</summary>
    public TimeSpan UptimeAtStart { get; init; }

    public Version AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!;
}
