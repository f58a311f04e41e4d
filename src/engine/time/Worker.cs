namespace Snugfit.Engine;

/// <summary>
/// The one door to other threads: work runs out there, and its result comes back at the start of a later frame.
/// The work itself must not touch the run.
/// </summary>
public sealed class Worker(RuntimeOptions options)
{
    readonly List<(Task Task, Action Deliver)> _jobs = [];

    public Task<T> Run<T>(Func<T> work) => Adopt(Start(new Task<T>(work)));

    public Task Run(Action work) => Adopt(Start(new Task(work)));

    /// <summary>Brings the outcome of a task that completes by itself on another thread into the frame loop.</summary>
    public Task<T> Adopt<T>(Task<T> task)
    {
        var result = new TaskCompletionSource<T>();
        _jobs.Add((task, () => result.SetFromTask(task)));
        return result.Task;
    }

    /// <inheritdoc cref="Adopt{T}"/>
    public Task Adopt(Task task)
    {
        var result = new TaskCompletionSource();
        _jobs.Add((task, () => result.SetFromTask(task)));
        return result.Task;
    }

    /// <summary>Hands each finished result to what awaits it, which goes on at once. Once the frame is full, the rest wait for the next.</summary>
    internal void DeliverResults(Func<bool> isFrameFull)
    {
        for (int i = 0, left = _jobs.Count; left > 0; left--)
        {
            var (task, deliver) = _jobs[i];
            if (options.Lockstep)
                task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (task.IsCompleted)
            {
                _jobs.RemoveAt(i);
                deliver();
                if (isFrameFull())
                    return;
            }
            else
            {
                i++;
            }
        }
    }

    T Start<T>(T task) where T : Task
    {
        if (options.OneThread)
            task.RunSynchronously(TaskScheduler.Default);
        else
            task.Start(TaskScheduler.Default);
        return task;
    }
}
