using System.Collections.Concurrent;

namespace Snugfit.Engine;

/// <summary>Holds the continuations of awaits until the frame loop runs them.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What these post in turn waits for the next call, so a loop of yields cannot hang the frame.</summary>
    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
            Guard.Run(posted, static posted => posted.Callback(posted.State));
    }
}
