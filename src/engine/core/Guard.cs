namespace Snugfit.Engine;

/// <summary>Runs game code so that an exception is logged and ends only that call.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action != null)
            Run(action, static action => action());
    }

    /// <summary>With a static lambda this allocates nothing.</summary>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Lets a task run on with nobody waiting for it; its failure is logged.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not async void: a test runner waits for those, and a task whose owner was destroyed never ends.
    static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
