/*
 * Keeps routines in a list that Start appends to and Resume prunes. Start runs a routine to its
 * first wait at once, and Resume takes it on from there; stopping only flags it until the next
 * pruning.
 */
namespace Snugfit.Engine;

/// <summary>Resumes the run's routines, in the order they were started.</summary>
sealed class Scheduler(Clock clock)
{
    readonly List<Routine> _routines = [];

    public Routine Start(IOwner owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsAlive)
        {
            _routines.Add(routine);
            routine.Advance(clock);
        }

        return routine;
    }

    /// <summary>
    /// The task stays incomplete if the owner dies or its routines are stopped first.
    /// </summary>
    public Task Delay(IOwner owner, Wait wait)
    {
        var done = new TaskCompletionSource();
        Start(owner, Routine.Once(wait, done.SetResult));
        return done.Task;
    }

    public void StopAll(IOwner owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken beforehand, as a resumed routine may append others, which Start has
        // already advanced.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Poll(clock, endOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
