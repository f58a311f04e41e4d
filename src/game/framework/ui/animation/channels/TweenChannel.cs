namespace Orvo.UI.Animation;

/// <summary>The settings of one animated value.</summary>
public abstract class TweenChannel<T> where T : struct
{
    protected TweenChannel(AnimationType type) => Reset(type);

    public AnimationType AnimationType { get; set; }
    public bool Enabled { get; set; }

    /// <summary>Otherwise a show ends at, and a hide begins at, the neutral value.</summary>
    public bool UseCustomFromAndTo { get; set; }

    public T From { get; set; }
    public T To { get; set; }

    /// <summary>The push of a punch, the offset of a state, or the reach of a move or rotate loop.</summary>
    public T By { get; set; }

    public int NumberOfLoops { get; set; }
    public LoopType LoopType { get; set; }
    public Ease Ease { get; set; }
    public float StartDelay { get; set; }
    public float Duration { get; set; }
    public float TotalDuration => StartDelay + Duration;

    public virtual void Reset(AnimationType type)
    {
        AnimationType = type;
        Enabled = UseCustomFromAndTo = false;
        From = To = By = default;
        (NumberOfLoops, LoopType) = (Tween.Forever, LoopType.Yoyo);
        (Ease, StartDelay, Duration) = (Ease.Linear, 0, 1);
    }
}
