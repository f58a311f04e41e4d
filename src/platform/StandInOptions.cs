namespace Snugfit.Platform;

/// <summary>What the stand-ins pay for safety. A test provides <see cref="Quick"/> to its run before they are installed.</summary>
public sealed record StandInOptions
{
    /// <summary>Files still survive a killed process, but not a power cut; passwords are cheap to guess.</summary>
    public static StandInOptions Quick { get; } = new() { SyncToDisk = false, PasswordRounds = 10 };

    public bool SyncToDisk { get; init; } = true;
    public int PasswordRounds { get; init; } = 600_000;
}
