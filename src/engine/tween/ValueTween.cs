namespace Snugfit.Engine;

/// <summary>Moves one value along a path that begins wherever the value is when the tween starts.</summary>
sealed class ValueTween<T>(IOwner owner, Func<T> get, Action<T> set, float seconds, Func<T, float, T> path) : Tween(owner)
{
    T _from = default!;

    private protected override double Duration => Math.Max(0, seconds);

    private protected override void Begin() => _from = get();

    private protected override void Reset() => set(_from);

    private protected override void Show(int play, double time, int laps) => set(path(_from, laps + Progress(time)));
}
