namespace Tessarin.Menu;

public sealed class SceneInstaller(SessionController sessionController, UIController uiController) : Installer
{
    protected override IEnumerator<Wait> StartUpSequence()
    {
        yield return LoadLocalization();
        Install("Session Controller", sessionController.StartSession);
        Install("UI Controller", uiController.Initialize);
        yield return Wait.Frame;

        Log("Starting TESSARIN MAIN MENU");
        uiController.PlaySplashVideo();
        yield return Wait.Frame;

        Log("Scene Startup Finished");
    }
}
