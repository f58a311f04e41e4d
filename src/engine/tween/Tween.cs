using System.Runtime.CompilerServices;

namespace Snugfit.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time, whether or not its owner is active, and stops without
/// a word when the owner is destroyed. Set it up in the statement that makes it:
/// <c>node.ScaleTo(1.2f, 0.3f).SetEase(Ease.OutBack).OnComplete(Done)</c>.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    Ease _ease;
    float _delay;
    int _loops = 1;
    Action? _onStart, _onComplete, _onKill;
    TaskCompletionSource? _ended;
    double _time;
    bool _hasStarted, _isUnderWay, _isAtEnd, _isKilled;

    private protected Tween(IOwner owner)
    {
        Owner = owner;
        Runtime.Current.Tweens.Add(this);
    }

    public string? Id { get; private set; }

    /// <summary>Until it completes, is killed or loses its owner.</summary>
    public bool IsAlive => !_isKilled && Owner.IsAlive;

    public bool IsPlaying => IsAlive && !IsPaused;
    public bool IsPaused { get; private set; }

    /// <summary>Seconds of the delay and all plays; infinite for one that loops for ever.</summary>
    public double TotalDuration => _loops < 0 ? double.PositiveInfinity : _delay + Duration * _loops;

    internal IOwner Owner { get; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsInSequence { get; set; }
    internal long FirstFrame { get; } = Time.Frame;

    /// <summary>Seconds of one play.</summary>
    private protected abstract double Duration { get; }

    private protected LoopType LoopType { get; private set; }

    public Tween SetEase(Ease ease) => Set(ref _ease, ease);

    /// <summary>Waits once, before the first play. The start value is read when the wait is over.</summary>
    public Tween SetDelay(float seconds) => Set(ref _delay, Math.Max(0, seconds));

    /// <param name="plays">0 and 1 both mean once; or <see cref="Forever"/>.</param>
    public Tween SetLoops(int plays, LoopType type = LoopType.Restart)
    {
        LoopType = type;
        return Set(ref _loops, plays == 0 ? 1 : plays);
    }

    /// <summary>Names it for <see cref="KillAll(string, bool)"/> and <see cref="RewindAll"/>. Several tweens may share a name.</summary>
    public Tween SetId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs it on real time, which goes on while the game stands still.</summary>
    public Tween SetUnscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Adds a call for when the delay is first over.</summary>
    public Tween OnStart(Action? callback) => Set(ref _onStart, _onStart + callback);

    /// <summary>Adds a call for when the last play ends.</summary>
    public Tween OnComplete(Action? callback) => Set(ref _onComplete, _onComplete + callback);

    /// <summary>Adds a call for when it is killed, which also follows its completion.</summary>
    public Tween OnKill(Action? callback) => Set(ref _onKill, _onKill + callback);

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Puts the start value back and pauses there.</summary>
    public Tween Rewind(bool includeDelay = true)
    {
        if (IsAlive)
            Seek(double.NegativeInfinity);
        _time = includeDelay ? 0 : _delay;
        return Pause();
    }

    /// <summary>Ends it where it is, or first jumps to its end and completes. One that loops for ever has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && double.IsFinite(TotalDuration))
            Seek(TotalDuration);
        if (!IsAlive)
            return;
        _isKilled = true;
        Guard.Run(_onKill);
        _ended?.SetResult();
    }

    /// <summary>
    /// Completes when this does or is killed; never if the owner is destroyed first, so the awaiting method ends with it.
    /// </summary>
    public Task AsTask() => _ended?.Task ?? (_isKilled ? Task.CompletedTask : (_ended = new()).Task);

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance(float seconds)
    {
        try
        {
            Seek(_time += seconds);
            if (_isAtEnd)
                Kill();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    /// <summary>Shows the state at a time that counts the delay in. Before the start and after the end it writes only once.</summary>
    /// <param name="laps">Whole plays that an incremental sequence around this one has behind it.</param>
    internal void Seek(double time, int laps = 0)
    {
        var wasAtEnd = _isAtEnd;
        _isAtEnd = time >= TotalDuration - Clock.Tolerance;
        if (!IsAlive || wasAtEnd && _isAtEnd)
            return;

        if (time < _delay - Clock.Tolerance)
        {
            if (_isUnderWay)
                Reset();
            _isUnderWay = false;
            return;
        }

        _isUnderWay = true;
        if (!_hasStarted)
        {
            _hasStarted = true;
            Guard.Run(_onStart);
            if (!IsAlive)
                return;
            Begin();
        }

        ShowPlay(Math.Max(0, time - _delay), laps);
        if (_isAtEnd && IsAlive)
            Guard.Run(_onComplete);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Goes back to before the first play.</summary>
    private protected abstract void Reset();

    /// <param name="play">Which play this is, from 0.</param>
    /// <param name="time">Seconds into the play; they count down on a yoyo's way back.</param>
    /// <param name="laps">How many times the whole change has been added already.</param>
    private protected abstract void Show(int play, double time, int laps);

    private protected float Progress(double time) => Duration > 0 ? _ease.At((float)(time / Duration)) : 1;

    void ShowPlay(double elapsed, int laps)
    {
        var (play, time) = _isAtEnd || Duration <= 0
            ? (Math.Max(_loops - 1, 0), Duration)
            : ((int)(elapsed / Duration), elapsed % Duration);
        if (LoopType == LoopType.Yoyo && play % 2 == 1)
            time = Duration - time;
        Show(play, time, LoopType == LoopType.Incremental ? laps * _loops + play : laps);
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
