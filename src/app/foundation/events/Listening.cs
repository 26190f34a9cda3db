/// <summary>Subscriptions that end by themselves, with the component that made them.</summary>
public static class Listening
{
    extension(Component owner)
    {
        /// <summary>Subscribes until the component is next disabled or destroyed.</summary>
        public void Listen<T>(EventBus bus, EventHandler<T> handler) where T : BusEvent =>
            owner.WhenDisabled(Subscribe(bus, handler));

        public void Listen<T>(EventBus bus, Action<T> handler) where T : BusEvent =>
            owner.WhenDisabled(Subscribe<T>(bus, (_, record) => handler(record)));

        public void Listen<T>(EventBus bus, Action handler) where T : BusEvent =>
            owner.WhenDisabled(Subscribe<T>(bus, (_, _) => handler()));

        /// <summary>For a component that must go on hearing while its object is switched off.</summary>
        public void ListenUntilDestroyed<T>(EventBus bus, Action<T> handler) where T : BusEvent =>
            owner.WhenDestroyed(Subscribe<T>(bus, (_, record) => handler(record)));
    }

    private static Action Subscribe<T>(EventBus bus, EventHandler<T> handler) where T : BusEvent
    {
        bus.Subscribe(handler);
        return () => bus.Unsubscribe(handler);
    }
}
