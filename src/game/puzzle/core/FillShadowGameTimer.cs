namespace Snugfit.Game;

/// <summary>The clock of a play, in whole seconds. It counts down to a room's limit, and up in a wonder.</summary>
public sealed class FillShadowGameTimer(FillShadowGame fillShadowGame, UIRoomClock clock) : Component
{
    bool _isPlaying;
    bool _pauseWonder;

    public int PlayTime { get; private set; }

    /// <summary>A room's limit with its continues, or none for an untimed room; in a wonder, the time spent on all of it.</summary>
    public int TotalTime { get; private set; }

    /// <summary>The time spent on a wonder's current turn.</summary>
    public int TimePerTurn { get; set; }

    public int TimeLeft => Math.Max(0, TotalTime - PlayTime);

    /// <summary>Whether a room's count-down is running.</summary>
    public bool IsRunning => _isPlaying;

    /// <summary>Never in an untimed room or a wonder.</summary>
    public bool IsOver => TotalTime > 0 && TimeLeft == 0;

    public void Setup(int totalTime, bool wonderMode)
    {
        TotalTime = totalTime;
        clock.IsVisible = wonderMode || totalTime > 0;
        if (wonderMode)
            HandleWonderTime();
        else
            ShowTimeLeft();
    }

    public void Play() => _isPlaying |= TotalTime > 0;

    public void Pause() => _isPlaying = false;

    public void AddBonusTime(int seconds)
    {
        if (seconds < 0)
            return;

        TotalTime += seconds;
        ShowTimeLeft();
        clock.Beat();
    }

    public void SetupWinGame()
    {
        Pause();
        clock.IsUrgent = clock.IsVisible = false;
    }

    public void SetupTimesUp() => (clock.IsUrgent, clock.ShowsTimesUp) = (false, true);

    /// <summary>A hook for developer builds; it does nothing.</summary>
    public void CheatTimeLeft(int seconds) { }

    public void UpdateTime(int seconds) => clock.Show(seconds);

    public void UpdateTimerPerSecond()
    {
        if (!_isPlaying)
            return;

        PlayTime++;
        ShowTimeLeft();
        if (IsOver)
        {
            Pause();
            SetupTimesUp();
            fillShadowGame.SetupTimesUp();
        }
        else if (clock.IsUrgent)
        {
            clock.Beat();
            AudioName.Tap.Play();
        }
    }

    public void HandleWonderTime()
    {
        Pause();
        UpdateTime(TotalTime);
        clock.BecomeWonderClock();
        Every(1, CountTime);
    }

    public void SetTurnWonder(int current, int total) => clock.TmpTurnNumber.Text = $"{current}/{total}";

    public void PauseTimeWonder() => _pauseWonder = true;

    public void PlayTimeWonder() => _pauseWonder = false;

    public void SetTotalTimeWonder(int seconds) => TotalTime = seconds;

    protected override void OnWake() => PlayerDatabase.Instance.ActionUpdateSecondTimer.Listen(this, UpdateTimerPerSecond);

    void ShowTimeLeft()
    {
        UpdateTime(TimeLeft);
        clock.ShowsTimesUp = false;
        clock.IsUrgent = TimeLeft is > 0 and < ZEFDefine.RoomTimerAlmostOutOfTime;
    }

    void CountTime()
    {
        if (_pauseWonder)
            return;

        TotalTime++;
        UpdateTime(++TimePerTurn);
    }
}
