using System.Diagnostics;
using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>
/// One whole run of the game: its clock, scenes, log, random source, services and the storage behind every static accessor.
/// Statics reach it through <see cref="Current"/>, so runs on different threads, or in turn on one, never meet.
/// </summary>
public sealed class Runtime : IDisposable
{
    static readonly TimeSpan FullFrame = TimeSpan.FromMilliseconds(6);

    [ThreadStatic]
    static Runtime? _current;

    readonly Dictionary<Type, object> _storage = [];
    readonly List<IDisposable> _owned = [];
    readonly MainThread _mainThread = new();
    readonly Painter _painter;
    readonly Func<bool> _isFrameFull;
    long _frameStart;
    int _lastNodeId;
    bool _disposed;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        _painter = new Painter(options.HandOverDrawing);
        _isFrameFull = () => IsFrameFull;
        Clock = new Clock(options.UtcStart);
        Random = new Random(options.Seed);
        Worker = new Worker(options);
        Scheduler = new Scheduler(Clock);
        Tweens = new TweenRunner(Clock);
        World = new World();
        UI = new UISystem(this);
        Input = new Input(this);
        Scenes = new SceneGraph(this);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    internal static Runtime? CurrentOrNull => _current;

    public RuntimeOptions Options { get; }
    public Clock Clock { get; }
    public Random Random { get; }
    public Worker Worker { get; }
    public SceneGraph Scenes { get; }
    public World World { get; }
    public Mixer Audio { get; } = new();
    public UISystem UI { get; }
    public Input Input { get; }
    public IShell Shell => Options.Shell;
    public IPreferenceStore PreferenceStore { get; set; } = new MemoryPreferenceStore();

    /// <summary>The size of the stage in the display's own pixels; the host keeps it up to date.</summary>
    public Vector2 PixelSize { get; set; } = Screen.Size;

    /// <summary>Raised last in every frame, and once more when the run quits.</summary>
    public Signal FrameEnded { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>Set while a cover hides the whole stage, as a loading screen does: a frame then waits for no picture.</summary>
    public bool IsCovered { get; set; }

    /// <summary>How many frames have been drawn so far.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>How many pictures the last drawn frame went without, because they were still being decoded.</summary>
    public int PicturesComing => _painter.PicturesComing;

    /// <summary>Set by <see cref="RequestQuit"/>; the host answers by disposing of the run.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Never in lockstep, where a run must not depend on the computer's speed.</summary>
    internal bool IsFrameFull => !Options.Lockstep && Stopwatch.GetElapsedTime(_frameStart) > FullFrame;

    internal Scheduler Scheduler { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>
    /// Collects the whole managed heap, compacting it, then <see cref="ReturnFreedNativeMemory"/>. It holds up the frame for
    /// some 10 ms, so it is for while a cover hides the game. What survives stays in the oldest generation, where no later
    /// collection of young objects copies it again in the middle of play.
    /// </summary>
    public void ReleaseFreedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        ReturnFreedNativeMemory();
    }

    /// <summary>Has another thread hand back to the system what native code has freed, where the host knows how.</summary>
    public void ReturnFreedNativeMemory()
    {
        if (Options.ReturnFreedNativeMemory is { } handBack)
            ThreadPool.UnsafeQueueUserWorkItem(static handBack => handBack(), handBack, preferLocal: false);
    }

    /// <summary>This run's one <typeparamref name="T"/>, made on first use. Static accessors keep their state here.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>
    /// Installs the run's <typeparamref name="T"/>. A disposable one is disposed of when the run ends, last in first out.
    /// </summary>
    public T Provide<T>(T service) where T : class
    {
        _storage[typeof(T)] = service;
        if (service is IDisposable disposable && !_owned.Contains(disposable))
            _owned.Add(disposable);
        return service;
    }

    public T? Find<T>() where T : class => _storage.TryGetValue(typeof(T), out var found) ? (T)found : null;

    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    /// <summary>Makes this the thread's run, and the place where its awaits resume, until the scope ends.</summary>
    public Scope Enter()
    {
        var scope = new Scope(_current, SynchronizationContext.Current);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        return scope;
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        using var scope = Enter();
        _frameStart = Stopwatch.GetTimestamp();
        Clock.Advance(seconds, IsPaused);
        Audio.Advance(seconds, IsPaused);
        Worker.DeliverResults(_isFrameFull);
        _mainThread.RunPosted();
        Scenes.RunStarts();
        Input.Dispatch();
        Scenes.RunFrame();
        Scheduler.Resume(endOfFrame: false);
        Tweens.Step();
        _mainThread.RunPosted();
        Scenes.RunStarts();
        Scheduler.Resume(endOfFrame: true);
        Scenes.DestroyDoomed();
        UI.UpdateLayout();
        FrameEnded.Raise();
    }

    /// <summary>Draws the stage into a rectangle of the canvas, given in its pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect stage) => Draw(canvas, stage, Patience.Endless);

    /// <summary>Draws as a window must: a picture that is slow to decode is left for a later frame.</summary>
    public void DrawPromptly(SKCanvas canvas, SKRect stage) =>
        Draw(canvas, stage, IsFrameFull || IsCovered ? Patience.None : Patience.Short);

    /// <summary>Stops or restarts game time, as when the window is minimised, and tells the components.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        using var scope = Enter();
        IsPaused = paused;
        Scenes.Notify(component => component.NotifyPause(paused));
    }

    public void RequestQuit() => QuitRequested = true;

    internal int NextNodeId() => ++_lastNodeId;

    /// <summary>Quits: tells the components, destroys every node, then closes the services, which flush what they hold.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        using var scope = Enter();
        Scenes.Notify(component => component.NotifyQuit());
        _mainThread.RunPosted();
        Scenes.Root.Destroy();
        Scenes.DestroyDoomed();
        FrameEnded.Raise();
        for (var i = _owned.Count - 1; i >= 0; i--)
            Guard.Run(_owned[i].Dispose);
        _painter.Dispose();
    }

    void Draw(SKCanvas canvas, SKRect stage, Patience patience)
    {
        using var scope = Enter();
        _painter.Begin(canvas, stage, patience);
        World.Draw(_painter, Scenes.Root);
        UI.Draw(_painter);
        _painter.End();
        FramesDrawn++;
    }

    /// <summary>Gives the thread back to whichever run was current before.</summary>
    public readonly struct Scope(Runtime? previous, SynchronizationContext? context) : IDisposable
    {
        public void Dispose()
        {
            _current = previous;
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }
}
