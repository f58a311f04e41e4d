namespace Orvo.UI;

/// <summary>
/// Lets through one action that pays, grants or leaves, however many clicks or events ask for it:
/// <c>if (!Once.TryAct()) return;</c>. Every popup and view has one, re-armed each time it shows; anything else makes its own.
/// </summary>
public sealed class ActOnce
{
    public bool HasActed { get; private set; }

    /// <summary>True for the first caller, who must then act or <see cref="Rearm"/>.</summary>
    public bool TryAct() => !HasActed && (HasActed = true);

    /// <summary>Allows another action, as when the price was too high or a video was closed early.</summary>
    public void Rearm() => HasActed = false;
}
