namespace Tessarin;

/// <summary>
/// What every scene does as it starts, and the wipe if the program quits during it. Each scene gives its two values.
/// </summary>
public abstract class SceneSession(int frameRate, string levelName) : Component
{
    /// <summary>Unix time; 0 until the session has started.</summary>
    public long sessionStartTimeSeconds { get; private set; }

    public static long EpochSeconds() => TimeUtils.EpochNowUtcSeconds();

    /// <summary>Leaves nothing of the person behind. Only the settings stay.</summary>
    public static void ForgetSitting()
    {
        DataManager.ResetAllUserData();
        PreferencesIO.FlushData(PreferencesIO.LOADING_SCREEN_TYPE);
        ComplianceManager.ClearStatus();
    }

    public void Initialize() { }

    public void StartSession()
    {
        sessionStartTimeSeconds = EpochSeconds();
        Log("Started Session. Session Start time : " + Clock.LocalNow);
        SetTargetFramerate();
        ApplyGameSettings();
        LogAnalyticsStartEvent();
        EnforceDisplayLandscape();
    }

    protected override void OnQuit() => ForgetSitting();

    private static void ApplyGameSettings()
    {
        Log("Apply Game Settings");
        SettingsManager.ApplySettings(SettingsManager.GetSettings(), SettingsController.Instance?.SettingsEvents);
    }

    private static void EnforceDisplayLandscape() => World.Host.Display.LockLandscape();

    private static void Log(string message) => Journal.Info("[SessionController] : " + message);

    private void SetTargetFramerate()
    {
        Log("Target Framerate = " + frameRate);
        Clock.TargetFrameRate = frameRate;
    }

    private void LogAnalyticsStartEvent() => AnalyticsManager.Instance?.LogEvent(new LevelStartAnalyticsEvent(levelName));
}
