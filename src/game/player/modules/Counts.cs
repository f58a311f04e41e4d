namespace Snugfit.Game;

/// <summary>Arithmetic on the things that a player holds.</summary>
static class Counts
{
    /// <summary>Stops at the largest count instead of wrapping round to a debt, and at the smallest instead of wrapping round.</summary>
    public static int Add(int held, int amount) => Clamp((long)held + amount);

    /// <summary>A count multiplied, stopping as <see cref="Add"/> does.</summary>
    public static int Times(int count, int factor) => Clamp((long)count * factor);

    /// <summary>A total of counts, stopping as <see cref="Add"/> does.</summary>
    public static int Sum<T>(IEnumerable<T> items, Func<T, int> count) => Clamp(items.Sum(item => (long)count(item)));

    static int Clamp(long count) => (int)Math.Clamp(count, int.MinValue, int.MaxValue);
}
