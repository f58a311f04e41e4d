/*
 * Steps an iterator one wait at a time. Advance runs it to its next yield and notes the wait, its
 * frame and its due time; Poll calls Advance again once IsDue finds that wait over. A finished
 * iterator, an exception or Stop sets _ended, which nothing clears.
 */
namespace Snugfit.Engine;

/// <summary>A method that the frame loop resumes after each wait it yields, and that can be stopped from outside.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> _steps;
    Wait _wait;
    long _waitFrame;
    double _due;
    bool _ended;

    internal Routine(IOwner owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning => !_ended && Owner.IsAlive;

    internal IOwner Owner { get; }

    public void Stop() => _ended = true;

    internal static IEnumerator<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal static IEnumerator<Wait> Repeat(Clock clock, float first, float period, Action action)
    {
        // Counts on from the due time, not from the resume, so lateness does not add up: with a
        // period of 1, a call due at 1 but made at 1.02 is followed by a wait of 0.98.
        for (var due = clock.Game + first; ; due += period)
        {
            yield return Wait.Seconds(due - clock.Game);
            Guard.Run(action);
        }
    }

    internal void Poll(Clock clock, bool endOfFrame)
    {
        try
        {
            if (!IsRunning || !IsDue(clock, endOfFrame))
                return;
        }
        catch (Exception exception)
        {
            Fail(exception);
            return;
        }

        Advance(clock);
    }

    internal void Advance(Clock clock)
    {
        try
        {
            if (!_steps.MoveNext())
                _ended = true;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        _wait = _steps.Current;
        _waitFrame = clock.Frame;
        // A one-second wait begun at 5 is due from 5.99999.
        _due = (_wait.Kind == WaitKind.RealTime ? clock.Real : clock.Game) + _wait.Duration - Clock.Tolerance;
    }

    /// <summary>
    /// The order of the arms matters: the second bars all but EndOfFrame from the late pass and
    /// from the frame the wait began in.
    /// </summary>
    bool IsDue(Clock clock, bool endOfFrame) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => endOfFrame,
        _ when endOfFrame || clock.Frame == _waitFrame => false,
        WaitKind.GameTime => clock.Game >= _due,
        WaitKind.RealTime => clock.Real >= _due,
        WaitKind.Condition => _wait.Condition!(),
        _ => true,
    };

    void Fail(Exception exception)
    {
        _ended = true;
        Log.Exception(exception);
    }
}
