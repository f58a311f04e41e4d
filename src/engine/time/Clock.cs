namespace Snugfit.Engine;

/// <summary>The run's game, real and UTC time. It moves only when the host hands time in.</summary>
public sealed class Clock(DateTime utcStart)
{
    /// <summary>In seconds. Frame lengths are single-precision, so sixty sixtieths may fall a hair short of a second.</summary>
    internal const double Tolerance = 1e-5;

    int _holds;

    public long Frame { get; private set; }

    /// <summary>Seconds since the start, scaled, and standing still while the run is paused or held.</summary>
    public double Game { get; private set; }

    /// <summary>Seconds since the start.</summary>
    public double Real { get; private set; }

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;

    /// <summary>Follows real time; setting it is the player changing the computer's clock.</summary>
    public DateTime UtcNow { get; set; } = utcStart;

    /// <summary>Lets real and UTC time pass without a frame, as while the computer sleeps.</summary>
    public void Skip(double seconds)
    {
        Real += seconds;
        UtcNow += TimeSpan.FromSeconds(seconds);
    }

    /// <summary>Stops game time until the result is disposed of. Holds nest, and leave <see cref="Scale"/> alone.</summary>
    public IDisposable Hold()
    {
        _holds++;
        return new Holding(this);
    }

    internal void Advance(float seconds, bool paused)
    {
        Frame++;
        RealDelta = seconds;
        Delta = paused || _holds > 0 ? 0 : seconds * Scale;
        Game += Delta;
        Skip(seconds);
    }

    sealed class Holding(Clock clock) : IDisposable
    {
        bool _released;

        public void Dispose()
        {
            if (!_released)
                clock._holds--;
            _released = true;
        }
    }
}
