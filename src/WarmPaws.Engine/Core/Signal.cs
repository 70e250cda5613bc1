/*
 * Calls the subscribers kept by SignalBase with zero to four arguments, directly and without
 * catching exceptions, whereas RaiseGuarded logs a handler's exception and goes on.
 */
namespace WarmPaws.Engine;

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        // The property is read once, so the loop keeps this array even when a handler replaces it:
        // if A unsubscribes B, B still runs in this raise.
        foreach (var subscription in Subscriptions)
        {
            // Tested just before each call, since an earlier handler may have destroyed this
            // owner.
            if (subscription.IsLive)
            {
                subscription.Handler();
            }
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.IsLive)
            {
                // An exception here leaves the loop, so later handlers miss this value.
                subscription.Handler(value);
            }
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.IsLive)
            {
                subscription.Handler(first, second);
            }
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.IsLive)
            {
                subscription.Handler(first, second, third);
            }
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.IsLive)
            {
                // Handlers run one after another on the raising thread, before Raise returns.
                subscription.Handler(first, second, third, fourth);
            }
        }
    }
}
