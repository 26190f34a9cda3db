namespace Tessarin.Menu;

public sealed class SceneInstaller(SessionController sessionController, UIController uiController) : Installer
{
    protected override IEnumerator<Wait> StartUpSequence()
    {
        yield return LoadLocalization();
        Install("Session Controller", sessionController.StartSession);
        Install("UI Controller", uiController.Initialize);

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
