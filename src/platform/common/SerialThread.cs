using System.Collections.Concurrent;

namespace Snugfit.Platform;

/// <summary>A thread that does its jobs one at a time, in the order they were given. Disposing of it waits for them all.</summary>
sealed class SerialThread : IDisposable
{
    readonly BlockingCollection<Action> _jobs = [];
    readonly Thread? _thread;

    public SerialThread(string name)
    {
        if (Runtime.Current.Options.OneThread)
            return;
        _thread = new Thread(Work) { Name = name, IsBackground = true };
        _thread.Start();
    }

    public Task<T> Run<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        Post(job.RunSynchronously);
        return job;
    }

    /// <summary>Queues a job that never throws, without allocating.</summary>
    public void Post(Action job)
    {
        if (_thread == null)
            job();
        else
            _jobs.Add(job);
    }

    public void Dispose()
    {
        _jobs.CompleteAdding();
        _thread?.Join();
    }

    void Work()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
            job();
    }
}
