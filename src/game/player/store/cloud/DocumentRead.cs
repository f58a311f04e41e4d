namespace Snugfit.Game;

/// <summary>What a read of the cloud gave: a document, a confirmed absence, or a failure, which says nothing of what is there.</summary>
public readonly record struct DocumentRead<T>(T? Document, bool HasFailed) where T : class
{
    public static DocumentRead<T> Failure => new(null, HasFailed: true);
}
