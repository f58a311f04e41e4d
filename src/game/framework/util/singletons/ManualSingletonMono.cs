namespace Orvo.Utils;

/// <summary>Base of a manager that lives in a scene: it is never made on demand, but registers itself when its node wakes.</summary>
public abstract class ManualSingletonMono<T> : Component where T : ManualSingletonMono<T>
{
    /// <summary>
    /// The registered manager. Asking for one that is missing is a mistake: it logs an error and gives null, so check
    /// <see cref="IsInstanceValid"/> wherever it may be. While the run quits it gives null silently; use <c>?.</c> in clean-up code.
    /// </summary>
    public static T Instance
    {
        get
        {
            var slot = Slot;
            if (slot.ApplicationIsQuitting)
                return null!;
            if (slot.Instance == null)
                Log.Error($"Cannot find Object with type {typeof(T).FullName}");
            return slot.Instance!;
        }
    }

    /// <summary>False for a second copy, whose own wake code still runs before it is removed.</summary>
    protected bool IsRegistered => Slot.Instance == this;

    static Registration Slot => Runtime.Current.Get<Registration>();

    /// <summary>Whether <see cref="Instance"/> would give a manager.</summary>
    public static bool IsInstanceValid() => Slot is { Instance: not null, ApplicationIsQuitting: false };

    protected override void OnWake()
    {
        if (Slot.Instance == null)
        {
            Slot.Instance = (T)this;
            return;
        }

        Log.Warning($"Already has intsance of {typeof(T).FullName}");
        Destroy();
    }

    protected override void OnDestroy()
    {
        if (IsRegistered)
            Slot.Instance = null;
    }

    // Set only once every manager has heard of the quit, so that their last saves can still reach one another.
    protected override void OnQuit() => SynchronizationContext.Current!.Post(_ => Slot.ApplicationIsQuitting = true, null);

    sealed class Registration
    {
        public T? Instance { get; set; }
        public bool ApplicationIsQuitting { get; set; }
    }
}
