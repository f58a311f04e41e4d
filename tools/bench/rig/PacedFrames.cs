namespace Snugfit.Tools.Bench;

/// <summary>Runs a game's frames in real time, as a window does, and times each one's update and draw list.</summary>
sealed class PacedFrames : IDisposable
{
    readonly DrawList _list = new();
    readonly Runtime _runtime;

    public PacedFrames(TestGame game) => (_runtime, game.RunFrame) = (game.Runtime, Run);

    /// <summary>In milliseconds.</summary>
    public List<double> Times { get; } = [];

    /// <summary>Draws with every picture in place, however long that takes.</summary>
    public void DrawWhole() => _list.Record(_runtime.Draw);

    public void Dispose() => _list.Dispose();

    void Run(float seconds)
    {
        Times.Add(Measure.Milliseconds(() =>
        {
            _runtime.Step(seconds);
            _list.Record(_runtime.DrawPromptly);
        }));
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, seconds - Times[^1] / 1000)));
    }
}
