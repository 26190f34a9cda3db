/*
 * Turns a press of the pause or resume button into a change of game time and an event on the
 * game's bus. Both directions meet in SetPaused. Initialize must run first, since it supplies the
 * bus that SetPaused publishes to.
 */
namespace Tessarin.Cartela;

public interface IPausable
{
    void Pause();

    void Unpause();
}

/// <summary>Answers the pause and resume buttons: stops or frees game time, and tells the game.</summary>
public sealed class PauseController : Component
{
    private EventBus _gameEvents = null!;

    public void Initialize(EventBus uiEvents, EventBus gameEvents)
    {
        _gameEvents = gameEvents;
        this.Listen<OnPressPauseButton>(uiEvents, OnPressPauseButtonEventHandler);
    }

    public void EnterPauseState() => SetPaused(true, "Pause Game");

    public void ExitPauseState() => SetPaused(false, "Unpause Game");

    private void OnPressPauseButtonEventHandler(OnPressPauseButton press)
    {
        if (press.TargetPause)
            EnterPauseState();
        else
            ExitPauseState();
    }

    private void SetPaused(bool isPaused, string message)
    {
        Journal.Info("[PauseController]: " + message);
        // Time is set before the event goes out, so handlers run with the new state already in
        // force.
        Freeze.Set(Freeze.Reason.Pause, isPaused);
        _gameEvents.Publish(this, new OnPausedStateChange(isPaused));
    }
}
