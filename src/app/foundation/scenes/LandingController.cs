/*
 * Builds the first scene and runs it through to the menu. LandingController saves the settings,
 * wipes the data of an earlier run, then starts a routine that waits for the loader, reports the
 * app's opening to analytics and loads the menu. It reaches the loader through
 * SceneController.Instance, which is null until that component has woken, so the loader has to be
 * added before it.
 */
namespace Tessarin;

public static class LandingScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new CleanupController());
        scene.Add(new FrameRateCap());
        scene.Add(new AnalyticsManager());
        scene.AddLoader();
        scene.Add(new LandingController());
    }
}

/// <summary>Starts a run: writes the settings file, wipes whatever an earlier run left and opens the menu.</summary>
public sealed class LandingController : Component
{
    private static SceneController Loader => SceneController.Instance!;

    protected override void OnWake() => Loader.SetLoadingScreenType(SceneController.LoadingScreenType.None);

    protected override void OnStart()
    {
        Log("Start Landing Scene");
        Log("Initializing Settings Ini");
        InitializeSettings();

        Log("Resetting all user Data...");
        SceneSession.ForgetSitting();
        DataSerializer.Prepare();

        Log("Opening Main Menu...");
        Run(GoNextWhenReady());
    }

    /// <summary>
    /// Writes back what GetSettings returns, so that the file exists from here on.
    /// </summary>
    private static void InitializeSettings() => SettingsManager.SaveSettings(SettingsManager.GetSettings());

    private static IEnumerator<Wait> GoNextWhenReady()
    {
        // The loader refuses a load while another is under way, so the menu has to wait.
        yield return Wait.Until(() => !Loader.SceneIsLoading);
        // Logged before and after the pause, which shows whether analytics became ready in those
        // 0.2 seconds.
        LogAnalyticsStatus();
        yield return Wait.RealSeconds(0.2f);

        // Analytics never holds back the menu.
        Journal.Guard(() =>
        {
            LogAnalyticsStatus();
            AnalyticsManager.Instance?.LogEvent(new OpenAppAnalyticsEvent());
        });
        // ForgetSitting has flushed the type stored in OnWake, so it is stored again for the
        // menu's loader to read.
        Loader.SetLoadingScreenType(SceneController.LoadingScreenType.None);
        Loader.Load(SceneType.Menu);
    }

    private static void LogAnalyticsStatus()
    {
        if (AnalyticsManager.Instance is { } analytics)
            Log("Analytics service: " + (analytics.IsAnalyticsReady ? "Ready" : "Not ready"));
    }

    private static void Log(string message) => Logger.Log("TESSARIN", message);
}
