/*
 * Pins down how the event bus delivers: by exact event type, in order of subscription, stopping at
 * the first error. It also checks how long a component's two kinds of subscription last. Handlers
 * write to one list, whose order is the evidence.
 */
namespace Tests.Foundation;

public sealed class EventBusTests : WorldTest
{
    private readonly EventBus _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void HandlersOfTheExactTypeRunInOrderAndLeaveOneAtATime()
    {
        _bus.Subscribe<BusEvent>((_, _) => _heard.Add("base"));
        _bus.Subscribe<OnScreenTouched>(Twice);
        // A null handler is accepted and adds nothing.
        _bus.Subscribe<OnScreenTouched>(null);
        _bus.Subscribe<OnScreenTouched>((sender, _) => _heard.Add($"from {sender}"));
        _bus.Subscribe<OnScreenTouched>(Twice);

        _bus.Publish("a", new OnScreenTouched());
        // Removes one of the two subscriptions, the earlier one: "from b" now comes before the
        // remaining "twice".
        _bus.Unsubscribe<OnScreenTouched>(Twice);
        _bus.Publish("b", new OnScreenTouched());
        // Nobody subscribed to this type, so it must add nothing to the list.
        _bus.Publish("c", new ShowExitPopup());

        Assert.Equal(["twice", "from a", "twice", "from b", "twice"], _heard);

        void Twice(object? sender, OnScreenTouched touch) => _heard.Add("twice");
    }

    [Fact]
    public void AHandlersErrorEndsThePublicationAndReachesThePublisher()
    {
        _bus.Subscribe<OnScreenTouched>((_, _) => throw new TimeoutException());
        _bus.Subscribe<OnScreenTouched>((_, _) => _heard.Add("late"));

        // The exception arrives as thrown, not wrapped, since Throws demands the exact type.
        Assert.Throws<TimeoutException>(() => _bus.Publish(null, new OnScreenTouched()));
        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ListeningEndsWithTheComponent(bool startsActive)
    {
        var listener = Scene.AddObject("Listener", startsActive).Add(new TimerController());
        listener.Listen<OnScreenTouched>(_bus, () => _heard.Add("enabled"));
        listener.ListenUntilDestroyed<OnScreenTouched>(_bus, _ => _heard.Add("alive"));

        _bus.Publish(null, new OnScreenTouched());
        // Listen ends when an active object is switched off. On one that was never active this
        // changes nothing, so both handlers hear the second event too.
        listener.Object.IsActive = false;
        _bus.Publish(null, new OnScreenTouched());
        listener.Object.DestroyNow();
        _bus.Publish(null, new OnScreenTouched());

        Assert.Equal(startsActive ? ["enabled", "alive", "alive"] : ["enabled", "alive", "enabled", "alive"], _heard);
    }
}
