namespace Snugfit.Engine;

/// <summary>
/// An event whose subscriptions end with their owner. Listeners run in the order they were added, each guarded against the
/// others' exceptions; one added during a raise hears only later ones.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    Subscription[] _subscriptions = [];

    public int ListenerCount => _subscriptions.Count(subscription => subscription.IsLive);

    /// <summary>Listens until the owner is destroyed; with no owner, for as long as the signal lives.</summary>
    public void Listen(IOwner? owner, THandler handler) =>
        _subscriptions = [.. _subscriptions.Where(subscription => subscription.IsLive), new Subscription(owner, handler)];

    public void Remove(THandler handler)
    {
        foreach (var subscription in _subscriptions)
            subscription.IsRemoved |= subscription.Handler.Equals(handler);
    }

    private protected void Raise<TArguments>(TArguments arguments, Action<(THandler Handler, TArguments Arguments)> call)
    {
        foreach (var subscription in _subscriptions)
        {
            if (subscription.IsLive)
                Guard.Run((subscription.Handler, arguments), call);
        }
    }

    sealed class Subscription(IOwner? owner, THandler handler)
    {
        public THandler Handler => handler;
        public bool IsRemoved { get; set; }
        public bool IsLive => !IsRemoved && owner?.IsAlive != false;
    }
}

/// <summary>A signal that carries nothing.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static call => call.Handler());
}

/// <summary>A signal that carries one value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static call => call.Handler(call.Arguments));
}

/// <summary>A signal that carries two values.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Raise((a, b), static call => call.Handler(call.Arguments.a, call.Arguments.b));
}

/// <summary>A signal that carries three values.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) =>
        Raise((a, b, c), static call => call.Handler(call.Arguments.a, call.Arguments.b, call.Arguments.c));
}
