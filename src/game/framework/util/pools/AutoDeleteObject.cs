namespace Orvo.Utils;

/// <summary>Removes its node a while after each enabling: back into its pool if it has one, else for good.</summary>
/// <param name="timeLife">Seconds; with 0 or less it stays until told to go.</param>
public class AutoDeleteObject(float timeLife) : Component
{
    Routine? _timer;

    public VQObjectPool<AutoDeleteObject>? ObjectPool { get; set; }

    public virtual void Delete()
    {
        if (ObjectPool != null)
            ObjectPool.Remove(this);
        else
            Node.Destroy();
    }

    public virtual void ForceDelete()
    {
        StopAllRoutines();
        Delete();
    }

    protected override void OnEnable()
    {
        // The timer of a life that ended early must not cut the next one short.
        _timer?.Stop();
        if (timeLife > 0)
            _timer = After(timeLife, Delete);
    }
}
