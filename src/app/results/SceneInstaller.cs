/*
 * Brings the results scene up in a fixed order. StartUpSequence loads the localisation, installs
 * the components that ResultsScene handed over, waits a frame and only then lets GameManager
 * start. That call comes last because StartScene classifies, may upload and shows a page, which
 * needs the earlier steps.
 */
namespace Tessarin.Results;

public sealed class SceneInstaller : Installer
{
    public required GameManager GameManager { private get; init; }

    public required SessionController Session { private get; init; }

    public required UIController Interface { private get; init; }

    public required ICSController Calendar { private get; init; }

    public required TessarinWebService WebService { private get; init; }

    public required ResultProcessingController ResultProcessing { private get; init; }

    public required ExitPopupController ExitPopup { private get; init; }

    public required PopupController Popups { private get; init; }

    protected override IEnumerator<Wait> StartUpSequence()
    {
        // The popup controllers and the interface get the same bus, since UIController publishes
        // ShowExitPopup on it.
        var uiEvents = new EventBus();
        yield return LoadLocalization();

        Log("Register event calendar");
        FileOffer reminderCalendar = Calendar.CreateCalendarEvent;
        Install("Session Controller", Session.StartSession);
        Install("Popup", () => Popups.Initialize(uiEvents));
        Install("Exit Popup", () => ExitPopup.Initialize(uiEvents));
        Install("UI Controller", () => Interface.Initialize(reminderCalendar, uiEvents));
        Install("Game Manager", () => GameManager.Initialize(Interface));
        // Without the web service, sharing would end in a logged error and no upload.
        Install("Result Processing Controller", () => ResultProcessing.Initialize(WebService));
        yield return Wait.Frame;

        Log("Scene Startup Finished");
        Log("Starting TESSARIN RESULTS");
        GameManager.StartScene();
    }
}
