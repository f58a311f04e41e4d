namespace Orvo.Utils;

/// <summary>Steps the quality level to suit the measured frame rate, and removes itself once that settles or keeps flipping.</summary>
public sealed class QualityAdaptive : Component
{
    int _numberOfDataPoints;
    float _currentAverageFps;

    // Calm evaluations less changes, and changes of direction.
    int _stability, _flickering;
    bool _lastMovementWasDown;

    public float TimeIntervalToAdaptQualitySettings { get; init; } = 5;
    public float LowerFPSThreshold { get; init; } = 25;
    public float UpperFPSThreshold { get; init; } = 40;

    static QualityManager Quality => QualityManager.Instance;

    /// <summary>Counts one more frame in, and gives the mean rate since the last evaluation.</summary>
    public float UpdateCumulativeAverageFPS(float newFPS) => _currentAverageFps += (newFPS - _currentAverageFps) / ++_numberOfDataPoints;

    protected override void OnStart() => Every(TimeIntervalToAdaptQualitySettings, Evaluate);

    protected override void OnFrame()
    {
        // While game time stands still nothing is evaluated, and a minimised window's pace says nothing about the computer.
        if (Time.Delta > 0)
            UpdateCumulativeAverageFPS(1 / Time.RealDelta);
    }

    void Evaluate()
    {
        Trace($"Current Average Framerate is: {_currentAverageFps} stability={_stability}");
        if (_currentAverageFps < LowerFPSThreshold && !Quality.IsMinQuality())
        {
            Quality.DecreaseLevel();
            CountChange(down: true);
            Trace($"Reducing Quality Level, now {Quality.GetQualityLevel()}");
            if (_flickering >= 2)
                Retire($"Flickering detected, staying at {Quality.GetQualityLevel()} to stabilise.");
        }
        else if (_currentAverageFps > UpperFPSThreshold && !Quality.IsMaxQuality())
        {
            Quality.IncreaseLevel();
            CountChange(down: false);
            Trace($"Increasing Quality Level, now {Quality.GetQualityLevel()}");
        }
        else if (++_stability > 3)
        {
            Retire("Framerate is stable now, removing automatic adaptation.");
        }

        (_numberOfDataPoints, _currentAverageFps) = (0, 0);
    }

    void CountChange(bool down)
    {
        _stability--;
        if (down != _lastMovementWasDown)
            _flickering++;
        _lastMovementWasDown = down;
    }

    void Retire(string reason)
    {
        Trace(reason);
        Destroy();
    }

    void Trace(string text)
    {
        if (Runtime.Options.IsDeveloper)
            Log.Info(text);
    }
}
