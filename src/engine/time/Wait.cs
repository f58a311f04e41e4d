namespace Snugfit.Engine;

/// <summary>What a routine yields to say when it goes on. Only <see cref="EndOfFrame"/> can end in the frame it began in.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double duration = 0, Func<bool>? condition = null) => (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => default;

    /// <summary>After this frame's components, routines and tweens have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}

/// <summary>What a <see cref="Wait"/> waits for.</summary>
enum WaitKind { NextFrame, EndOfFrame, GameTime, RealTime, Condition }
