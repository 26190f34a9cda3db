/*
 * Plays a tutorial point's actions one after another. OnReachPoint leads to StartActions, which
 * takes the list from the point's TutorialPoint; ActionsExecution then starts each action as a
 * routine of its own and waits for it before the next. Actions work on the scene, the camera and
 * the overlay directly, or publish on the game bus, so Initialize must come before any script
 * runs.
 */
namespace Tessarin.Ambulo;

/// <summary>
/// Runs the script of each point that the player reaches. Reaching any point drops what is left of the script before, so a
/// script must give the move buttons back only when it has nothing more that matters to do.
/// </summary>
public sealed class TutorialController(OverlayTextUIController overlayText, PlayerController playerController) : Component
{
    private EventBus _gameEvents = null!;
    /// <summary>
    /// The outer routine walks through the list and the inner one runs the current action, so
    /// stopping everything means stopping both.
    /// </summary>
    private Routine? _actionsCoroutine;
    private Routine? _actionExecutionCoroutine;

    public static void ResetIEnumerator(Routine? enumerator) => enumerator?.Stop();

    public void Initialize(EventBus gameEvents, EventBus uiEvents)
    {
        _gameEvents = gameEvents;
        this.ListenUntilDestroyed<OnPhaseEnd>(gameEvents, OnPhaseEndHandler);
    }

    public void SubscribeEvents(CircuitController circuitController) => circuitController.OnReachPoint += StartActions;

    public void UnsubscribeEvents(CircuitController circuitController) => circuitController.OnReachPoint -= StartActions;

    public void StartActions(SceneObject point)
    {
        // A point without a TutorialPoint leaves the running script alone. One whose actions were
        // already taken gives an empty list, which still replaces that script.
        if (point.Get<TutorialPoint>() is { } scripted)
            Restart(ref _actionsCoroutine, ActionsExecution(scripted.GetActionsAndDisable()));
    }

    public void StopAll()
    {
        ResetIEnumerator(_actionsCoroutine);
        ResetIEnumerator(_actionExecutionCoroutine);
        overlayText.HidePanel();
    }

    private static Wait CalledBack(Action<Action> start)
    {
        // Turns a call that reports back into something a routine can wait for. If start calls
        // back at once, done is already true and the wait simply passes.
        bool done = false;
        start(() => done = true);
        return Wait.Until(() => done);
    }

    private void OnPhaseEndHandler(OnPhaseEnd end)
    {
        if (end.Phase == AmbuloPhase.TUTORIAL)
            StopAll();
    }

    private IEnumerator<Wait> ActionsExecution(List<TutorialAction?> actions)
    {
        foreach (var action in actions)
            yield return Restart(ref _actionExecutionCoroutine, Execute(action));
    }

    private IEnumerator<Wait> Execute(TutorialAction? action)
    {
        // A null entry, or a referenced action that is null, matches no case and costs just the
        // closing frame.
        switch (action)
        {
            case TutorialSetObjectState(var target, var enabled):
                target.IsActive = enabled;
                break;
            case TutorialSetPlayerInput(var move, var look, var touch):
                _gameEvents.Publish(this, new OnSetPlayerManualControl(move, look, touch));
                break;
            case TutorialToggleInactivityTracking(var tracking):
                _gameEvents.Publish(this, new OnToggleInactivityTracking(tracking));
                break;
            case TutorialWaitSeconds(var seconds):
                yield return Wait.Seconds(seconds);
                break;
            case TutorialExecuteReferencedAction({ } referenced):
                yield return CalledBack(referenced);
                break;
            case TutorialLookAt(var target, var seconds):
                yield return CalledBack(done => playerController.CameraLookAt(target, done));
                // The hold is counted from when the camera has arrived, and the script goes on
                // only after the view has turned back.
                yield return Wait.Seconds(seconds);
                yield return CalledBack(playerController.ResetCameraLookAt);
                break;
            case TutorialWaitForTouchedElement(var item):
                // Keeps the delegate that was added, so that the same one can be removed after the
                // touch.
                Action? listener = null;
                yield return CalledBack(done => item.OnTouchAction += listener = done);
                item.OnTouchAction -= listener;
                break;
            case TutorialShowText text:
                yield return Wait.For(ShowText(text));
                break;
        }

        yield return Wait.Frame;
    }

    private IEnumerator<Wait> ShowText(TutorialShowText action)
    {
        // Text without narration counts as heard from the start, so the wait below passes at once.
        bool hasButton = !string.IsNullOrWhiteSpace(action.ButtonText), heard = action.AudioText == "";
        float? narration = heard ? null : Narration.Play(action.AudioText, oneInstance: true, () => heard = true);
        // The value from Play delays the button, or 0 if there is none. Pressing the button hides
        // the panel, which ends the last wait below.
        overlayText.ShowPanel(
            Localized.Ambulo(action.Text).Upper(), hasButton ? Localized.Ambulo(action.ButtonText) : "", overlayText.HidePanel,
            narration ?? 0);

        if (!hasButton)
        {
            yield return Wait.Until(() => heard);
            // The sign is dropped: -2 waits 2 seconds, as 2 does.
            yield return Wait.Seconds(Math.Abs(action.DurationSeconds));
            overlayText.HidePanel();
        }

        // IsShowing turns false only after the fade-out, so the next action starts with the panel
        // gone.
        yield return Wait.Until(() => !overlayText.IsShowing);
    }
}
