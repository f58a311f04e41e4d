namespace Snugfit.Engine;

/// <summary>Steps the run's tweens, in the order they were made.</summary>
sealed class TweenRunner(Clock clock)
{
    readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> FindAll(Predicate<Tween> match) => _tweens.FindAll(tween => !tween.IsInSequence && match(tween));

    public void Step()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            // This frame's time had passed before a tween made in it existed: that one only shows its start.
            if (_tweens[i] is { IsPlaying: true, IsInSequence: false } tween)
                tween.Advance(tween.FirstFrame == clock.Frame ? 0 : tween.IsUnscaled ? clock.RealDelta : clock.Delta);
        }

        _tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsAlive);
    }
}
