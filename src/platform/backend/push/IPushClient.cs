namespace Snugfit.Platform;

/// <summary>Messages that the backend sends to this device. Each arrives once; one sent while the game is closed waits for it.</summary>
public interface IPushClient
{
    /// <summary>Raised with this device's registration token.</summary>
    Signal<string> TokenReceived { get; }

    Signal<IReadOnlyDictionary<string, string>> MessageReceived { get; }

    void Subscribe(string topic);
}
