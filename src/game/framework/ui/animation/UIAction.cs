namespace Orvo.UI.Animation;

/// <summary>What happens when an animation starts or ends, or a button reacts: a sound, an event and a callback.</summary>
public sealed class UIAction
{
    public Signal Event { get; private set; } = new();

    /// <summary>Called with the node that it happened to.</summary>
    public Action<Node>? Action { get; set; }

    /// <summary>The name of a sound effect, or empty.</summary>
    public string AudioName { get; set; } = "";

    public bool HasEvent => EventListenerCount > 0;
    public int EventListenerCount => Event.ListenerCount;

    public void Invoke(Node source, bool invokeEvent = true, bool invokeAction = true, bool playSound = true)
    {
        if (playSound)
            PlaySound();
        if (invokeEvent)
            InvokeEvent();
        if (invokeAction)
            InvokeAction(source);
    }

    public void PlaySound() => UISound.Play(AudioName);

    public void InvokeEvent() => Event.Raise();

    public void InvokeAction(Node source) => Action?.Invoke(source);

    public UIAction SetAction(Action<Node>? action)
    {
        Action = action;
        return this;
    }

    /// <summary>Drops the listeners and the callback, and keeps the sound.</summary>
    public void Reset() => (Event, Action) = (new Signal(), null);
}
