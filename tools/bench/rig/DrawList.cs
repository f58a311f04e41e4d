namespace Snugfit.Tools.Bench;

/// <summary>Takes down a frame's drawing calls without turning them into pixels.</summary>
sealed class DrawList : IDisposable
{
    static readonly SKRect Stage = SKRect.Create(Desk.Size);

    readonly SKPictureRecorder _recorder = new();

    public void Record(Action<SKCanvas, SKRect> draw)
    {
        draw(_recorder.BeginRecording(Stage), Stage);
        _recorder.EndRecording().Dispose();
    }

    public void Dispose() => _recorder.Dispose();
}
