namespace Snugfit.Engine;

/// <summary>Where each further play of a looping tween begins.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Back and forth.</summary>
    Yoyo,

    /// <summary>Onwards from where the last play ended.</summary>
    Incremental,
}
