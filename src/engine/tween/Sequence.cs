namespace Snugfit.Engine;

/// <summary>
/// Tweens on one timeline, played as one. Each keeps its own ease, delay, loops and callbacks; set those before adding it.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(double Start, Tween Tween)> _parts = [];
    double _duration, _lastStart, _shownTime;
    int _shownPlay, _shownLaps;

    internal Sequence(IOwner owner) : base(owner) => SetEase(Ease.Linear);

    private protected override double Duration => _duration;

    /// <summary>Adds a tween after all that is there.</summary>
    public Sequence Append(Tween tween) => Insert(_duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(double at, Tween tween)
    {
        tween.IsInSequence = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= at) + 1, (at, tween));
        _lastStart = at;
        _duration = Math.Max(_duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence(Owner).OnComplete(callback));

    private protected override void Reset()
    {
        MoveTo(double.NegativeInfinity);
        (_shownPlay, _shownLaps) = (0, 0);
    }

    private protected override void Show(int play, double time, int laps)
    {
        // A frame that crosses into another play first finishes the last one, so that no part misses its end.
        if (play != _shownPlay)
        {
            MoveTo(LoopType == LoopType.Yoyo && _shownPlay % 2 == 1 ? 0 : _duration);
            if (LoopType != LoopType.Yoyo)
                MoveTo(double.NegativeInfinity);
        }

        (_shownPlay, _shownLaps) = (play, laps);
        MoveTo(double.IsFinite(_duration) ? Progress(time) * _duration : time);
    }

    // Going back, the parts are undone last to first, so that the earliest has the last word on a value that they share.
    void MoveTo(double time)
    {
        var backwards = time < _shownTime;
        _shownTime = time;
        for (var i = 0; i < _parts.Count && IsAlive; i++)
        {
            var (start, tween) = _parts[backwards ? _parts.Count - 1 - i : i];
            tween.Seek(time - start, _shownLaps);
        }
    }
}
