/// <summary>When the program comes back from the background, holds the game until the user is ready.</summary>
public sealed class FocusDetectionController : Component
{
    /// <summary>
    /// Starts true so that gaining focus without an earlier suspension asks nothing.
    /// </summary>
    private bool _hasRecovered = true;
    private EventBus? _uiEvents;

    public void Initialize(EventBus uiEvents) => _uiEvents = uiEvents;

    protected override void OnSuspendChanged(bool suspended)
    {
        if (!suspended)
        {
            Recover();
            return;
        }

        Logger.Log(this, "App paused: Background.");
        _hasRecovered = false;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            Recover();
    }

    /// <summary>
    /// Resuming and regaining focus both lead here, and the flag lets only the first of them ask.
    /// Before Initialize or during a scene load it returns with the flag still false, so a later
    /// resume or focus can still ask.
    /// </summary>
    private void Recover()
    {
        if (_hasRecovered || _uiEvents is not { } bus || SceneController.Instance is { SceneIsLoading: true })
            return;

        Logger.Log(this, "App recovered from background!");
        _hasRecovered = true;
        SupervisionPopup.AskToContinue(this, bus, "LOSE_FOCUS_POPUP_HEADER", "LOSE_FOCUS_POPUP_DETAIL",
            onExit: () => bus.Publish(this, new ShowExitPopup()));
    }
}
