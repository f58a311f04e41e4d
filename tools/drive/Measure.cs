using System.Diagnostics;

namespace Snugfit.Tools;

/// <summary>Ways to measure that hold up on a busy machine.</summary>
public static class Measure
{
    /// <summary>Long enough for the runtime to have recompiled hot code with full optimisation.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>Each action's shortest time in milliseconds. They take turns, so that other load on the machine hits all alike.</summary>
    public static double[] BestOf(int rounds, params Action[] actions)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
            Array.ForEach(actions, action => action());

        var best = Array.ConvertAll(actions, _ => double.MaxValue);
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < actions.Length; i++)
                best[i] = Math.Min(best[i], Milliseconds(actions[i]));
        }

        return best;
    }

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this List<double> values) => values.Percentile(50);

    public static double Percentile(this List<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);

    /// <summary>
    /// The bytes that a stretch of work allocates on this thread every time: the least of a few runs. Any one run may pay for something
    /// that happens once and at no set moment, such as the lock that an event makes when a wait on it first has to block.
    /// </summary>
    public static long Bytes(Action stretch) => Enumerable.Range(0, 6).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        stretch();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    /// <summary>The average of <see cref="Bytes"/> over a stretch of calls.</summary>
    public static double BytesPerCall(Action action, int calls = 30) => (double)Bytes(() =>
    {
        for (var i = 0; i < calls; i++)
            action();
    }) / calls;
}
