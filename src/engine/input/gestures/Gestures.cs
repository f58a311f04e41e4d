namespace Snugfit.Engine;

/// <summary>Feeds the presses that reach the world to every registered gesture, in the order they were added.</summary>
public sealed class Gestures
{
    readonly List<Pointer> _down = [];
    (IOwner Owner, Gesture Gesture)[] _gestures = [];

    /// <summary>The pointers that are down on the world.</summary>
    public IReadOnlyList<Pointer> Down => _down;

    /// <summary>Recognises a gesture until its owner is destroyed.</summary>
    public T Add<T>(IOwner owner, T gesture) where T : Gesture
    {
        _gestures = [.. _gestures, (owner, gesture)];
        return gesture;
    }

    internal void Press(Pointer pointer)
    {
        _down.Add(pointer);
        foreach (var (_, gesture) in Live())
            gesture.OnPress(pointer, _down);
    }

    internal void Move(Pointer pointer)
    {
        foreach (var (_, gesture) in Live())
            gesture.OnMove(pointer, _down);
    }

    internal void Release(Pointer pointer, bool cancelled)
    {
        _down.Remove(pointer);
        foreach (var (_, gesture) in Live())
            gesture.OnRelease(pointer, _down, cancelled);
    }

    internal void Wheel(Pointer mouse, float notches)
    {
        foreach (var (_, gesture) in Live())
            gesture.OnWheel(mouse, notches);
    }

    internal void Tick()
    {
        foreach (var (_, gesture) in Live())
            gesture.OnFrame();
    }

    (IOwner Owner, Gesture Gesture)[] Live()
    {
        if (Array.Exists(_gestures, static entry => !entry.Owner.IsAlive))
            _gestures = Array.FindAll(_gestures, static entry => entry.Owner.IsAlive);
        return _gestures;
    }
}
