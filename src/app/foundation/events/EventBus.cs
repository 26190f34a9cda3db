/// <summary>The base of everything published on an <see cref="EventBus"/>.</summary>
public abstract record BusEvent;

/// <summary>
/// Carries records from publishers to the handlers of their exact type, synchronously and in subscription order.
/// </summary>
public sealed class EventBus
{
    private readonly Dictionary<Type, List<Subscription>> _subscribersByType = [];

    public void Subscribe<T>(EventHandler<T>? eventHandler) where T : BusEvent
    {
        if (!_subscribersByType.TryGetValue(typeof(T), out var subscribers))
            _subscribersByType[typeof(T)] = subscribers = [];
        subscribers.Add(new Subscription(eventHandler, (sender, eventArgs) => eventHandler?.Invoke(sender, (T)eventArgs)));
    }

    public void Unsubscribe<T>(EventHandler<T>? eventHandler) where T : BusEvent
    {
        if (_subscribersByType.TryGetValue(typeof(T), out var subscribers)
            && subscribers.FindIndex(subscription => Equals(subscription.Handler, eventHandler)) is >= 0 and var index)
        {
            subscribers.RemoveAt(index);
        }
    }

    /// <summary>
    /// A handler's exception ends the publication and reaches the caller. So does subscribing to or unsubscribing from the
    /// type that is being published.
    /// </summary>
    public void Publish(object? sender, BusEvent eventArgs)
    {
        ArgumentNullException.ThrowIfNull(eventArgs);
        if (!_subscribersByType.TryGetValue(eventArgs.GetType(), out var subscribers))
            return;

        foreach (var subscription in subscribers)
            subscription.Deliver(sender, eventArgs);
    }

    private sealed record Subscription(Delegate? Handler, EventHandler<BusEvent> Deliver);
}
