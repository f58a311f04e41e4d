namespace Pomeli.ResourceManager;

/// <summary>The atlas loads under way, by name, so that callers who overlap share one.</summary>
sealed class PendingLoads
{
    readonly Dictionary<string, Task<PomeliAtlas?>> _loads = [];

    /// <summary>A load as a routine: it yields 0 while it waits, and the atlas last.</summary>
    public static IEnumerator<object?> Stepwise(Func<Task<PomeliAtlas?>> start)
    {
        var load = start();
        while (!load.IsCompleted)
            yield return 0;
        yield return load.GetAwaiter().GetResult();
    }

    /// <summary>Joins the load of that name or starts it. It is forgotten when it ends, so a failed one can be tried again.</summary>
    public async Task<PomeliAtlas?> Join(string name, Func<Task<PomeliAtlas?>> start)
    {
        if (_loads.TryGetValue(name, out var running))
            return await running;

        try
        {
            return await (_loads[name] = start());
        }
        finally
        {
            _loads.Remove(name);
        }
    }
}
