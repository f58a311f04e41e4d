using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>The threads that make pixels and free them. They leave two cores to the frame loop and the display driver.</summary>
static class Decoders
{
    static readonly TaskScheduler Threads =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - 2)).ConcurrentScheduler;

    public static Task<SKImage?> Run(Func<SKImage?> make) => Task.Factory.StartNew(make, default, TaskCreationOptions.None, Threads);

    /// <summary>Frees a picture once it is made. Freeing a whole scene's pixels would take longer than a frame.</summary>
    public static void Discard(Task<SKImage?> picture) => picture.ContinueWith(made => made.Result?.Dispose(), Threads);
}
