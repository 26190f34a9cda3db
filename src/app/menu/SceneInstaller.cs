namespace Tessarin.Menu;

public sealed class SceneInstaller(SessionController sessionController, UIController uiController, PopupPanel popupPanel)
    : Installer
{
    private readonly SessionController _sessionController = sessionController;
    private readonly UIController _uiController = uiController;
    private readonly PopupPanel _popupPanel = popupPanel;
    private EventBus _settingsEvents = null!;

    public required PopupController Popups { get; init; }

    public required NoRoomPopupController NoRoom { get; init; }

    protected override IEnumerator<Wait> StartUpSequence()
    {
        _settingsEvents = new EventBus();
        yield return LoadLocalization();
        Install("Session Controller", () =>
        {
            _sessionController.Initialize(_settingsEvents);
            _sessionController.StartSession();
        });
        Install("UI Controller", () => _uiController.Initialize(_popupPanel, _settingsEvents));

        // The menu keeps to one bus: the popup that a full disk raises travels on it too.
        Install("Popup Controller", () => Popups.Initialize(_settingsEvents));
        Install("No Room Popup", () => NoRoom.Initialize(_settingsEvents));

        // The popups fill in what the publisher supplies; reading it takes a frame's worth of time the first time.
        Install("Publisher", () => Journal.Guard(() => _ = Publisher.Current));
        yield return Wait.Frame;
        Install("Information pages", () => Journal.Guard(_uiController.PrepareInformation));
        yield return Wait.Frame;

        Log("Starting TESSARIN MAIN MENU");
        _uiController.PlaySplashVideo();
        yield return Wait.Frame;

        Log("Scene Startup Finished");
    }
}
