namespace Snugfit.Engine;

/// <summary>A behaviour attached to a node, called back through its life.</summary>
public abstract class Component : IOwner
{
    bool _isAwake;
    bool _isDying;

    public Node Node { get; private set; } = null!;
    public Runtime Runtime => Node.Runtime;
    public string Name => Node.Name;
    public bool IsAlive { get => field && Node?.IsAlive != false; private set; } = true;

    /// <summary>Whether it is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Node?.Runtime.Scenes.Sync(this);
        }
    } = true;

    internal bool HasStarted { get; private set; }
    internal bool IsListed { get; set; }

    /// <summary>Removes this component, and not its node, at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.Doom(this);

    /// <summary>Runs a routine up to its first wait. It goes on, active or not, until it ends, is stopped or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Scheduler.Start(this, steps);

    /// <summary>Stops this component's routines, delayed and repeating calls, and delays.</summary>
    public void StopAllRoutines() => Runtime.Scheduler.StopAll(this);

    /// <summary>Calls once, after some seconds of game time.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action) => StartRoutine(Routine.Once(wait, action));

    /// <summary>Calls again and again, without drift, on game time; first after one period unless told otherwise.</summary>
    public Routine Every(float seconds, Action action, float? first = null) =>
        StartRoutine(Routine.Repeat(Runtime.Clock, first ?? seconds, seconds, action));

    /// <summary>Completes after some seconds of game time, or never if this is destroyed first: the awaiting method ends with it.</summary>
    public Task Delay(float seconds) => Delay(Wait.Seconds(seconds));

    /// <inheritdoc cref="Delay(float)"/>
    public Task Delay(Wait wait) => Runtime.Scheduler.Delay(this, wait);

    /// <summary>Awaited between the steps of a long job: once this frame has done enough, the rest waits for the next.</summary>
    public Task KeepPace() => Runtime.IsFrameFull ? Delay(Wait.NextFrame) : Task.CompletedTask;

    /// <summary>Once, when its node is first active, even if the component itself is not enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame and after the wakes of all that was built with it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if it woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>The run is ending; everything still stands, and saves started here are written.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Lets the engine's own components keep their books, whatever subclasses do with the hooks.</summary>
    private protected virtual void OnActiveChanged() { }

    internal void Attach(Node node) => Node = Node == null ? node : throw new InvalidOperationException($"{this} is already attached.");

    /// <summary>Brings the callbacks into line with the node's and the component's switches.</summary>
    internal void Sync()
    {
        if (!_isAwake && !_isDying && Node.IsActiveInHierarchy)
        {
            _isAwake = true;
            Guard.Run(this, static component => component.OnWake());
        }

        var shouldRun = _isAwake && !_isDying && IsEnabled && Node.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        OnActiveChanged();
        if (shouldRun)
        {
            Runtime.Scenes.List(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void Frame() => Guard.Run(this, static component => component.OnFrame());

    internal void NotifyPause(bool paused)
    {
        if (_isAwake)
            OnPause(paused);
    }

    internal void NotifyQuit()
    {
        if (_isAwake)
            OnQuit();
    }

    internal void DestroyNow()
    {
        if (_isDying)
            return;
        _isDying = true;
        Sync();
        if (_isAwake)
            Guard.Run(this, static component => component.OnDestroy());
        IsAlive = false;
    }
}
