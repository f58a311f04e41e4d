namespace Snugfit.Engine;

/// <summary>Where each further play of a looping tween begins.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Back and forth.</summary>
    Yoyo,

    /// <summary>Onwards from where the last play ended. In a sequence each part adds its own change, so give each another value.</summary>
    Incremental,
}
