namespace Snugfit.Platform;

/// <summary>Where a picture goes to be shared. The game provides the stand-in to the run, in its own look.</summary>
public interface IShareSheet
{
    /// <summary>Returns at once; whether the player shares the file or not is never told.</summary>
    void Open(ShareRequest request);
}

/// <summary>A picture to be shared.</summary>
/// <param name="FilePath">The full path of a PNG file.</param>
/// <param name="Text">The message that goes with it.</param>
public sealed record ShareRequest(string FilePath, string Text);
