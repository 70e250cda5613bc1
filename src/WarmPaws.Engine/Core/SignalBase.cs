namespace WarmPaws.Engine;

/// <summary>
/// An event whose subscriptions end with their owners. Handlers run in the order they were added. One added during a
/// raise waits for the next, and a raise allocates nothing.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    /// <summary>Replaced and never changed, so that a handler may subscribe and unsubscribe during a raise.</summary>
    private protected Subscription[] Subscriptions { get; private set; } = [];

    /// <summary>How many handlers a raise would call.</summary>
    public int Count => Subscriptions.Count(subscription => subscription.IsLive);

    /// <summary>Calls the handler until it is unsubscribed or the owner, if there is one, is destroyed.</summary>
    public void Subscribe(Component? owner, THandler handler) =>
        Subscriptions = [.. Subscriptions.Where(subscription => subscription.IsLive), new(owner, handler)];

    /// <summary>Ends the latest subscription of the handler, if it has one.</summary>
    public void Unsubscribe(THandler handler)
    {
        for (var i = Subscriptions.Length - 1; i >= 0; i--)
        {
            if (Subscriptions[i].Handler.Equals(handler))
            {
                Subscriptions = [.. Subscriptions.AsSpan(0, i), .. Subscriptions.AsSpan(i + 1)];
                return;
            }
        }
    }

    public void Clear() => Subscriptions = [];

    /// <summary>A raise from the engine's own loop, where no component's step is there to catch an exception.</summary>
    internal void RaiseGuarded(Action<THandler> call)
    {
        foreach (var subscription in Subscriptions.Where(subscription => subscription.IsLive))
        {
            try
            {
                call(subscription.Handler);
            }
            catch (Exception exception)
            {
                Log.Fault(subscription.Owner, exception);
            }
        }
    }

    private protected readonly record struct Subscription(Component? Owner, THandler Handler)
    {
        public bool IsLive => Owner is not { IsDestroyed: true };
    }
}
