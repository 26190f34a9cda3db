using Tessarin;

/// <summary>Asks before leaving. Leaving wipes the user's data and quits.</summary>
public sealed class ExitPopupController : Component
{
    // Real seconds in which another close is the same one, pressed again by a person who saw nothing happen, or repeated by
    // the window manager.
    private const double RepeatSeconds = 1.5;

    private EventBus? _uiEvents;
    private bool _isAsking;
    private double _askedAt;

    public void Initialize(EventBus uiEvents)
    {
        _uiEvents = uiEvents;
        this.ListenUntilDestroyed<ShowExitPopup>(uiEvents, _ =>
            SupervisionPopup.AskToContinue(this, uiEvents, "EXIT_POPUP_HEADER", "EXIT_POPUP_DETAIL", WipeAndQuit));

        // The question stands until its popup is hidden or another takes its place.
        this.Listen<OnCreatePopup>(uiEvents, (sender, _) => (_isAsking, _askedAt) = (sender == this, Clock.RealNow));
        this.Listen<OnDisposePopup>(uiEvents, () => _isAsking = false);
    }

    public static void WipeAndQuit()
    {
        DataManager.ResetAllUserData();
        World.Quit();
    }

    /// <summary>
    /// Closing the window asks as the exit button does. A second close while the question stands quits at once, unless it comes
    /// within <see cref="RepeatSeconds"/> of the question, and so does a close behind a loading page, which has no popup to ask
    /// in.
    /// </summary>
    protected override bool OnCloseRequested()
    {
        if (_isAsking && Clock.RealNow - _askedAt < RepeatSeconds)
        {
            Logger.Log(this, "The window was closed again at once: the question stands");
            return true;
        }

        if (_isAsking || _uiEvents is not { } bus || SceneController.Instance is { SceneIsLoading: true })
            return false;

        Logger.Log(this, "Asking before the window closes");
        bus.Publish(this, new ShowExitPopup());
        return true;
    }
}
