namespace Snugfit.Game;

/// <summary>Arithmetic on the things that a player holds.</summary>
static class Counts
{
    /// <summary>Stops at the largest count instead of wrapping round to a debt.</summary>
    public static int Add(int held, int amount) => (int)Math.Min((long)held + amount, int.MaxValue);
}
