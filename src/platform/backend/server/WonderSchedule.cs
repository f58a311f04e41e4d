namespace Snugfit.Platform;

/// <summary>
/// Which wonders are open: periods of equal length from a start, each beginning with a preparation, two wonders at a time.
/// </summary>
public sealed record WonderSchedule(DateTime Start, int LifeSeconds, int PrepareSeconds)
{
    const int WondersAtOnce = 2;

    /// <summary>From Monday to Monday, midnight UTC.</summary>
    public static WonderSchedule Weekly { get; } = new(DateTime.UnixEpoch.AddDays(4), LifeSeconds: 7 * 24 * 3600, PrepareSeconds: 3600);

    /// <summary>Fails rather than answer no wonders or no time left, since the game would drop the player's progress on either.</summary>
    internal (int[] Ids, long RemainingSeconds) At(DateTime utc, int[] wonderIds)
    {
        if (wonderIds.Length == 0 || LifeSeconds <= 0)
            throw new ServiceException(ServiceError.Unavailable, "No wonders are scheduled.");

        var elapsed = (long)Math.Floor((utc - Start).TotalSeconds);
        var intoPeriod = Wrap(elapsed, LifeSeconds);
        var first = (elapsed - intoPeriod) / LifeSeconds * WondersAtOnce;
        var ids = Enumerable.Range(0, WondersAtOnce).Select(i => wonderIds[Wrap(first + i, wonderIds.Length)]).Distinct();
        return ([.. ids], LifeSeconds - intoPeriod);
    }

    static long Wrap(long value, long length) => (value % length + length) % length;
}
