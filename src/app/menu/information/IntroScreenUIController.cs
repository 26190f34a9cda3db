/// <summary>A greeting over a bar that only pretends to load. It leaves by itself, or at a press.</summary>
public sealed class IntroScreenUIController(TimerController loadingTimer, TimerController waitTimer) : ScreenController
{
    private const string SPLASH_LABEL_ID = "splash-text";
    private const string MAIN_BUTTON_ID = "main-button";
    private const string LOADING_PROGRESS_BAR_ID = "loading-progress-bar";
    private const float LOADING_TIME = 3;
    private const string SPLASH_TEXT_LKEY = "SPLASH_SCREEN_TEXT";
    private const string LOADING_TEXT_LKEY = "LOADING_TEXT";

    // Seconds before the bar starts, and after it is full.
    private const float WaitBefore = 1, WaitAfter = 0.5f;

    private readonly TimerController _loadingTimer = loadingTimer;
    private readonly TimerController _waitTimer = waitTimer;
    private Action? _navigateToMain;
    private ProgressBar _loadingProgress = null!;

    /// <summary>
    /// Call before the page is enabled, as both the button and the final wait take the action from
    /// the field.
    /// </summary>
    public void Initialize(Action navigateToMain) => _navigateToMain = navigateToMain;

    protected override void OnEnabled()
    {
        Root.Find<Label>(SPLASH_LABEL_ID)?.Text = Localized.Common(SPLASH_TEXT_LKEY);
        Root.SetText("loading-text", Localized.Common(LOADING_TEXT_LKEY));
        Root.Connect(MAIN_BUTTON_ID, Localized.Common("CONTINUE"), _navigateToMain);
        _loadingProgress = Root.Get<ProgressBar>(LOADING_PROGRESS_BAR_ID);
        _loadingProgress.Value = 0;

        // The bar runs from 0 to 100, so 1.5 of the 3 seconds gives 50. The clamp holds a last
        // tick that overshoots at 100.
        _loadingTimer.Initialize(
            elapsed => _loadingProgress.Value = Math.Clamp(100 * elapsed / LOADING_TIME, 0, 100), FinishLoading,
            usesTargetDuration: true, LOADING_TIME);
        // The timers run in a chain: this wait starts the loading timer, whose end calls
        // FinishLoading, which starts the last wait. Left alone, the screen lasts about 1 + 3 +
        // 0.5 = 4.5 seconds.
        _waitTimer.Initialize(
            onTickAction: null, () => _loadingTimer.StartTimer(reset: true), usesTargetDuration: true, WaitBefore);
        _waitTimer.StartTimer(reset: true);
    }

    private void FinishLoading()
    {
        // The same timer now serves the closing wait, so it is stopped and given a new end action
        // and duration. Keeping the old action would start the bar again.
        _waitTimer.StopTimer();
        _waitTimer.Initialize(onTickAction: null, _navigateToMain, usesTargetDuration: true, WaitAfter);
        _waitTimer.StartTimer(reset: true);
        // The last tick may have fallen short of the full time, so the bar is filled here.
        _loadingProgress.Value = 100;
    }
}
