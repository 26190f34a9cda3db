namespace Tessarin.Menu;

public sealed class SceneInstaller(SessionController sessionController, UIController uiController) : Installer
{
    public required PopupController Popups { get; init; }
    public required NoRoomPopupController NoRoom { get; init; }

    protected override IEnumerator<Wait> StartUpSequence()
    {
        yield return LoadLocalization();
        var uiEvents = CreateBus("UI");
        Install("Session Controller", sessionController.StartSession);
        Install("UI Controller", uiController.Initialize);
        Install("Popup Controller", () => Popups.Initialize(uiEvents));
        Install("No Room Popup", () => NoRoom.Initialize(uiEvents));

        // The popups fill in what the publisher supplies; reading it takes a frame's worth of time the first time.
        Install("Publisher", () => Journal.Guard(() => _ = Publisher.Current));
        yield return Wait.Frame;
        Install("Information pages", () => Journal.Guard(uiController.PrepareInformation));
        yield return Wait.Frame;

        Log("Starting TESSARIN MAIN MENU");
        uiController.PlaySplashVideo();
        yield return Wait.Frame;

        Log("Scene Startup Finished");
    }
}
