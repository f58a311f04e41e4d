namespace Snugfit.Game;

/// <summary>Sends rockets up from both sides of the room for as long as its node is active.</summary>
public sealed class Fireworks(Particles sparks) : Component
{
    /// <summary>The camera size at which its distances, in its node's units, suit the view.</summary>
    public const float DesignedZoom = 4;

    const float RiseSeconds = 0.5f;

    // Not the run's source: how long the player watches must not change the next puzzle.
    readonly Random _random = new(0);

    int _launched;

    protected override void OnEnable()
    {
        Every(0.36f, Launch, first: 0);
        Launch();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        sparks.Clear();
    }

    void Launch() => StartRoutine(Rocket(_launched++));

    IEnumerator<Wait> Rocket(int number)
    {
        var side = number % 2 == 0 ? -1 : 1;
        var from = new Vector2(side * 2, -0.6f);
        var to = new Vector2(side * float.Lerp(0.5f, 1.6f, _random.NextSingle()), float.Lerp(2.4f, 4.1f, _random.NextSingle()));
        var styles = EffectStyles.Current;
        for (var seconds = 0f; seconds < RiseSeconds; seconds += Time.Delta)
        {
            var left = 1 - seconds / RiseSeconds;
            if (Time.Delta > 0)
                sparks.Burst(styles.Trail, 2, Vector2.Lerp(to, from, left * left));
            yield return Wait.NextFrame;
        }

        var shell = styles.Shells[number % styles.Shells.Count];
        sparks.Burst(shell.Flash, 1, to);
        sparks.Burst(shell.Ring, 56, to);
        sparks.Burst(shell.Heart, 40, to);
    }
}
