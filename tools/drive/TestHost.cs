using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Snugfit.Tools;

/// <summary>
/// A whole run without a window: a stepped clock, a seeded random source, real pointer and key input, and frames drawn on the CPU.
/// It is the thread's current run from its creation; with two at once, call <see cref="MakeCurrent"/> to turn to one.
/// </summary>
public partial class TestHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public static readonly DateTime DefaultStart = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    readonly Runtime.Scope _scope;
    readonly TemporaryFolder? _ownData;
    bool _disposed;

    /// <param name="dataFolder">Without one, the run has an empty folder that goes with it.</param>
    /// <param name="configure">Changes any other option.</param>
    public TestHost(int seed = 1, string? dataFolder = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        dataFolder ??= (_ownData = new TemporaryFolder()).Path;
        var options = new RuntimeOptions
        {
            ContentFolder = Repository.Content,
            DataFolder = dataFolder,
            Shell = Shell,
            Device = new DeviceFacts { UniqueId = Path.GetFileName(dataFolder), MemoryMegabytes = 8192, ProcessorCount = 4 },
            UtcStart = DefaultStart,
            Seed = seed,
            Log = Log.Add,
            Lockstep = true,
        };
        Runtime = new Runtime(configure?.Invoke(options) ?? options) { PixelSize = Screen.Size / 2 };
        RunFrame = Runtime.Step;
        _scope = Runtime.Enter();
    }

    public Runtime Runtime { get; }
    public RecordingShell Shell { get; } = new();
    public List<LogLine> Log { get; } = [];

    /// <summary>The loaded scene's top node; at first an empty one.</summary>
    public Node Scene => Runtime.Scenes.Current;

    /// <summary>Unless this is set, a logged exception fails the step that logged it.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>Runs each frame, given its seconds. A benchmark puts its own here, to time, draw or pace them.</summary>
    public Action<float> RunFrame { get; set; }

    public IEnumerable<string> Logged(LogLevel level) => Log.Where(line => line.Level == level).Select(line => line.Text);

    public void MakeCurrent() => Runtime.Enter();

    /// <summary>A new outermost canvas in the scene.</summary>
    public LayoutRect AddCanvas() => Scene.AddWidget("Canvas", new Canvas()).LayoutRect;

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            var logged = Log.Count;
            RunFrame(seconds);
            FailOnExceptions(logged);
        }
    }

    /// <summary>Lets time pass; long waits go quicker in longer frames.</summary>
    public void Wait(float seconds, float frameSeconds = FrameSeconds) =>
        Step((int)MathF.Ceiling(seconds / frameSeconds - 1e-3f), frameSeconds);

    /// <summary>Steps until something is true, and fails if that takes too long on the run's clock.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Runtime.Clock.Real + seconds; !condition(); Step())
        {
            if (Runtime.Clock.Real > deadline)
                throw new TimeoutException(
                    $"After {seconds} s still not: {what}\n{string.Join('\n', Log.TakeLast(12).Select(line => line.Text))}");
        }
    }

    /// <summary>Steps until a task is done, and gives its outcome.</summary>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Draws the stage, centred on a surface of the given size. The caller disposes of the picture.</summary>
    public SKBitmap Draw(int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Runtime.Draw(canvas, Screen.Fit(width, height));
        return bitmap;
    }

    public void SavePng(string path, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        using var bitmap = Draw(width, height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>Quits the run, as closing the window does.</summary>
    public virtual void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        GC.SuppressFinalize(this);
        var logged = Log.Count;
        Runtime.Dispose();
        _scope.Dispose();
        _ownData?.Dispose();
        FailOnExceptions(logged);
    }

    void FailOnExceptions(int from)
    {
        for (var i = from; i < Log.Count && !ExpectsExceptions; i++)
        {
            if (Log[i].Level == LogLevel.Exception)
                throw new InvalidOperationException($"The run logged an exception: {Log[i].Text}");
        }
    }
}
