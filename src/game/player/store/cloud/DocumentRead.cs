namespace Snugfit.Game;

/// <summary>
/// What a read of the cloud gave: a document, a confirmed absence, or a failure. A failure says nothing of what is there, unless the
/// document came and could not be read, which <paramref name="Unreadable"/> then tells.
/// </summary>
public readonly record struct DocumentRead<T>(T? Document, bool HasFailed, string? Unreadable = null) where T : class
{
    public static DocumentRead<T> Failure => new(null, HasFailed: true);
}
