using System.Diagnostics;

namespace Snugfit.Engine;

/// <summary>What is left of the time that one frame may spend waiting for pictures.</summary>
struct Patience(TimeSpan? left)
{
    /// <summary>Enough that a piece which turns or changes colour does not blink.</summary>
    public static Patience Short => new(TimeSpan.FromMilliseconds(4));

    public static Patience None => new(TimeSpan.Zero);
    public static Patience Endless => new(null);

    public readonly bool IsEndless => left == null;

    /// <returns>Whether the work is done.</returns>
    public bool WaitFor(Task work)
    {
        if (work.IsCompleted || left <= TimeSpan.Zero)
            return work.IsCompleted;
        var start = Stopwatch.GetTimestamp();
        var isDone = work.Wait(left ?? Timeout.InfiniteTimeSpan);
        left = isDone ? left - Stopwatch.GetElapsedTime(start) : TimeSpan.Zero;
        return isDone;
    }
}
