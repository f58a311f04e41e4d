namespace Snugfit.Engine;

public abstract partial class Tween
{
    /// <summary>Hands a number on its way from one value to another to <paramref name="set"/>, every frame.</summary>
    public static Tween Value(IOwner owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, () => from, set, to, seconds);

    public static Tween To(IOwner owner, Func<float> get, Action<float> set, float to, float seconds) =>
        Along(owner, get, set, seconds, (from, t) => float.Lerp(from, to, t));

    public static Tween To(IOwner owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Along(owner, get, set, seconds, (from, t) => Vector2.Lerp(from, to, t));

    public static Tween To(IOwner owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Along(owner, get, set, seconds, (from, t) => Color.Lerp(from, to, t));

    /// <summary>Any change at all: <paramref name="path"/> gives the value from the start value and the eased progress.</summary>
    public static Tween Along<T>(IOwner owner, Func<T> get, Action<T> set, float seconds, Func<T, float, T> path) =>
        new ValueTween<T>(owner, get, set, seconds, path);

    /// <summary>Hops to a point at an even pace, in arcs that rise <paramref name="power"/> above the straight line.</summary>
    public static Tween Jump(IOwner owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float power, int jumps, float seconds) =>
        Along(owner, get, set, seconds, (from, t) => Vector2.Lerp(from, to, t) + Vector2.UnitY * power * Arc(t * Math.Max(1, jumps)))
            .SetEase(Ease.Linear);

    /// <summary>Pushes a value by an amount and lets it swing back to where it began.</summary>
    /// <param name="vibrato">The number of swings, each smaller than the last and to the other side.</param>
    /// <param name="elasticity">0 to 1: how far the swings to the other side go.</param>
    public static Tween Punch(
        IOwner owner, Func<Vector2> get, Action<Vector2> set, Vector2 by, float seconds, int vibrato, float elasticity) =>
        Along(owner, get, set, seconds, (from, t) => from + by * Swing(t, vibrato, elasticity)).SetEase(Ease.Linear);

    /// <inheritdoc cref="Punch(IOwner, Func{Vector2}, Action{Vector2}, Vector2, float, int, float)"/>
    public static Tween Punch(IOwner owner, Func<float> get, Action<float> set, float by, float seconds, int vibrato, float elasticity) =>
        Along(owner, get, set, seconds, (from, t) => from + by * Swing(t, vibrato, elasticity)).SetEase(Ease.Linear);

    /// <summary>Counts through the nearest whole numbers, calling <paramref name="show"/> only when the number changes.</summary>
    public static Tween Count(IOwner owner, long from, long to, float seconds, Action<long> show)
    {
        long? shown = null;
        return Value(owner, 0, 1, seconds, t =>
        {
            var number = (long)Math.Round(double.Lerp(from, to, t));
            if (number != shown)
                show((shown = number).Value);
        });
    }

    /// <summary>
    /// Types a text letter by letter at an even pace, handing on how many of its characters are typed. Its tags take no time, and a
    /// letter comes with its marks.
    /// </summary>
    public static Tween Type(IOwner owner, string text, float seconds, Action<int> reveal)
    {
        var typed = new TypedText(text);
        return Count(owner, 0, typed.Length, seconds, letters => reveal(typed.End((int)letters))).SetEase(Ease.Linear);
    }

    public static Sequence Sequence(IOwner owner) => new(owner);

    /// <summary>Kills the tweens of this name; not those that their callbacks start.</summary>
    public static void KillAll(string id, bool complete = false) =>
        Runtime.Current.Tweens.FindAll(tween => tween.Id == id).ForEach(tween => tween.Kill(complete));

    /// <summary>Kills an owner's tweens; not those that their callbacks start.</summary>
    public static void KillAll(IOwner owner, bool complete = false) =>
        Runtime.Current.Tweens.FindAll(tween => tween.Owner == owner).ForEach(tween => tween.Kill(complete));

    public static void RewindAll(string id, bool includeDelay = true) =>
        Runtime.Current.Tweens.FindAll(tween => tween.Id == id).ForEach(tween => tween.Rewind(includeDelay));

    static float Arc(float hops)
    {
        var t = hops - MathF.Floor(hops);
        return 4 * t * (1 - t);
    }

    static float Swing(float t, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, vibrato);
        var phase = (t - MathF.Floor(t)) * swings;
        var swing = float.SinPi(phase) * (1 - MathF.Floor(phase) / swings);
        return swing < 0 ? swing * Math.Clamp(elasticity, 0, 1) : swing;
    }
}
