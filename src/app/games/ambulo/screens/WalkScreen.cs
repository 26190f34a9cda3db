namespace Tessarin.Ambulo;

/// <summary>A page that lies over a walk: the exit button and, in development builds, the debug strip.</summary>
public abstract class WalkScreen : AmbuloScreen
{
    protected EventBus UIEvents { get; private set; } = null!;

    public void Initialize(EventBus uiEvents) => UIEvents = uiEvents;

    public void EnableDebugUI(EventBus? uiEvents = null)
    {
        Root.Add(new DebugControlsComponent(
            Publish<OnPressResetSpeed>, Publish<OnPressIncreaseSpeed>, Publish<OnPressNextDebug>, Publish<OnPressExitDebug>));

        void Publish<T>() where T : BusEvent, new() => (uiEvents ?? UIEvents).Publish(this, new T());
    }

    protected override void OnEnabled() => CreateExitButton(UIEvents);
}

public sealed class WalkAutomaticUIController : WalkScreen;
