using System.Globalization;

namespace Snugfit.Game;

/// <summary>Remembers, for this run only, for when each kind of reminder was last scheduled.</summary>
public sealed class PlayerNotification
{
    readonly Dictionary<LocalNotiType, string> _cachedNotis = [];

    public IReadOnlyDictionary<LocalNotiType, string> CachedNotis => _cachedNotis;

    public Signal Changed { get; } = new();

    /// <summary>There is nothing to load.</summary>
    public Task Init() => Task.CompletedTask;

    public void UpdateCachedNoti(LocalNotiType notiType, DateTime atTime)
    {
        _cachedNotis[notiType] = atTime.ToString(CultureInfo.InvariantCulture);
        Changed.Raise();
    }
}
