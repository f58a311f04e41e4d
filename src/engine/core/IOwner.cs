namespace Snugfit.Engine;

/// <summary>Something that routines, tweens and subscriptions end with: a node or a component.</summary>
public interface IOwner
{
    /// <summary>False from the end of the frame in which its destruction was asked.</summary>
    bool IsAlive { get; }
}
