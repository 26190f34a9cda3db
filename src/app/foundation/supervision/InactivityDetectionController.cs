using Tessarin;

/// <summary>Reports each stretch without a touch, once, and shows a message until the next touch.</summary>
public sealed class InactivityDetectionController(TimerController inactivityTimer, float inactivityTimeSeconds = 60) : Component
{
    private EventBus _uiEvents = null!;
    private EventBus? _gameEvents;
    private bool _isTracking;
    private bool _showingPopup;

    public void Initialize(EventBus uiEvents, EventBus? gameEvents)
    {
        (_uiEvents, _gameEvents) = (uiEvents, gameEvents);
        inactivityTimer.Initialize(null, OnInactivityDetected, usesTargetDuration: true, inactivityTimeSeconds);

        // Another popup takes the place of ours, and is not ours to dismiss: it may be holding the game frozen.
        this.Listen<OnCreatePopup>(uiEvents, (sender, _) => _showingPopup = sender == this);
        if (gameEvents == null)
            return;

        this.ListenUntilDestroyed<OnScreenTouched>(gameEvents, _ => OnScreenTouchedHandler());
        this.ListenUntilDestroyed<OnToggleInactivityTracking>(gameEvents, OnToggleInactivityTrackingHandler);
    }

    public void StartTrackingInactivity()
    {
        Log("START TRACKING INACTIVITY");
        _isTracking = true;
        inactivityTimer.StartTimer(reset: true);
    }

    public void StopTrackingInactivity()
    {
        Log("STOP TRACKING INACTIVITY");
        _isTracking = false;
        inactivityTimer.StopTimer();
    }

    private static void Log(string message) => Logger.Log(nameof(InactivityDetectionController), message);

    private void OnToggleInactivityTrackingHandler(OnToggleInactivityTracking toggle)
    {
        if (toggle.ShouldBeTracking)
            StartTrackingInactivity();
        else
            StopTrackingInactivity();
    }

    private void OnScreenTouchedHandler()
    {
        // Our popup has no button and covers the screen, so a touch must lift it even when tracking has since been stopped.
        if (_showingPopup)
        {
            _showingPopup = false;
            _uiEvents.Publish(this, new OnDisposePopup());
        }

        if (_isTracking)
            inactivityTimer.StartTimer(reset: true);
    }

    private void OnInactivityDetected()
    {
        Log("DETECTED INACTIVITY");
        _gameEvents?.Publish(this, new OnInactivityDetected());
        var info = new PopupController.PopupInfo("INACTIVITY_POPUP_HEADER", "INACTIVITY_POPUP_DETAIL", "", "");
        _uiEvents.Publish(this, new OnCreatePopup(info, null, null, SupervisionPopup.BackgroundPath));
    }
}
