/*
 * Draws the prompt, clock, grace bar and round counter, and links the buttons. The setters for
 * prompt, time, timer visibility and round also store what they show, and OnEnabled looks the
 * elements up anew and replays those fields. Initialize has to come before the page is enabled,
 * because OnEnabled hands on the event bus it stores. The pause action lives in a field and
 * survives a rebuild, whereas the exit, left and right handlers go onto the buttons found at that
 * moment.
 */
using UIComponents;

namespace Tessarin.Cartela;

/// <summary>The display of the rounds. Its page is rebuilt after every pause, so it remembers what it showed.</summary>
public sealed class MainGameUIController : CartelaScreen
{
    private const string EXPLANATION_LABEL_ID = "explanation-label";
    private const string TIMER_DISPLAY_ID = "timer-display";
    private const string GRACE_BAR_ID = "countdown-progress";
    private const string PAUSE_BUTTON_ID = "pause-button";
    private const string QUIT_BUTTON_ID = "quit-button";
    private const string LEFT_BUTTON_ID = "left-card-button";
    private const string RIGHT_BUTTON_ID = "right-card-button";

    private bool _debugEnabled;
    private EventBus _uiEvents = null!;
    private Action? _onPause;
    private RoundProgressDisplay _testProgress = null!;
    private Label? _timerDisplayLabel;
    private ProgressBar? _countdownProgress;

    private string _prompt = "";
    private float _elapsedSeconds;
    private bool _showsTimer;
    /// <summary>
    /// Null until a round is shown and again after HideRoundProgressLabel, which keeps OnEnabled
    /// from bringing the counter back.
    /// </summary>
    private (int Current, int Max)? _round;

    /// <summary>
    /// The cast binds before the division and drops the fraction: 125.9 becomes 125, then 125 / 60
    /// = 2 and 125 % 60 = 5, giving 02:05. Minutes do not roll over into hours, so 3600 gives
    /// 60:00.
    /// </summary>
    public static string FormatTimer(float secondsInput) => $"{(int)secondsInput / 60:00}:{(int)secondsInput % 60:00}";

    public void Initialize(bool debugEnabled, EventBus uiEvents) => (_debugEnabled, _uiEvents) = (debugEnabled, uiEvents);

    public void UpdateExplanationText(string text)
    {
        // Stored before the lookup and in its own case, so OnEnabled can show the prompt later
        // even if the label is absent now.
        _prompt = text;
        if (Expect<Label>(EXPLANATION_LABEL_ID) is { } label)
            (label.Text, label.Style.IsShown) = (text.Upper(), text != "");
    }

    public void UpdateTimerDisplay(float elapsedSeconds)
    {
        _elapsedSeconds = elapsedSeconds;
        _timerDisplayLabel?.Text = FormatTimer(elapsedSeconds);
    }

    public void SetTimerDisplay(bool show)
    {
        _showsTimer = show;
        // The pause button follows the clock, so hiding the timer also takes away the button for
        // pausing.
        SetPauseButtonDisplay(show);
        _timerDisplayLabel?.Style.IsShown = show;
    }

    public void SetPauseButtonDisplay(bool show) => Root.Find(PAUSE_BUTTON_ID)?.Style.IsShown = show;

    public void SetGraceCountdownBarDisplay(bool show) => _countdownProgress?.Style.IsShown = show;

    /// <summary>Shows the bar, filled from 0 to 100.</summary>
    public void UpdateGraceCountdownbar(float valueNormalized)
    {
        SetGraceCountdownBarDisplay(true);
        _countdownProgress?.Value = valueNormalized;
    }

    /// <summary>
    /// Needs OnEnabled to have run, since the progress display is created there.
    /// </summary>
    public void UpdateRoundProgressLabel(int current, int max)
    {
        _round = (current, max);
        _testProgress.Style.IsShown = true;
        _testProgress.UpdateProgress(current, max, Text("ROUND_COUNTER_WORD"));
    }

    public void HideRoundProgressLabel() => (_round, _testProgress.Style.IsShown) = (null, false);

    /// <summary>
    /// Replaces the earlier action instead of adding to it. The click handler reads the field at
    /// each click, so this may be called before or after the page is enabled.
    /// </summary>
    public void ConnectPauseButton(Action action) => _onPause = action;

    /// <summary>
    /// Each call adds a handler, so two calls on one button make a click run both. If the button is
    /// missing, an error is logged and the action is dropped.
    /// </summary>
    public void ConnectExitButton(Action action) => Expect<Button>(QUIT_BUTTON_ID)?.Clicked += action;

    public void ConnectLeftButton(Action action) => Expect<Button>(LEFT_BUTTON_ID)?.Clicked += action;

    public void ConnectRightButton(Action action) => Expect<Button>(RIGHT_BUTTON_ID)?.Clicked += action;

    protected override void OnEnabled()
    {
        (_timerDisplayLabel, _countdownProgress) = (Root.Find<Label>(TIMER_DISPLAY_ID), Root.Find<ProgressBar>(GRACE_BAR_ID));
        _testProgress = Body.Add(RoundProgressDisplay.InCorner());
        if (_debugEnabled)
            Body.Add(DebugControlsComponent.ExitOnly(this, _uiEvents));
        CreateExitButton(_uiEvents);
        Root.Connect(PAUSE_BUTTON_ID, "PAUSAR", () => _onPause?.Invoke());

        // A grace period that is still running brings its bar back with its next tick.
        SetGraceCountdownBarDisplay(false);
        UpdateExplanationText(_prompt);
        UpdateTimerDisplay(_elapsedSeconds);
        SetTimerDisplay(_showsTimer);
        if (_round is var (current, max))
            UpdateRoundProgressLabel(current, max);
    }

    private T? Expect<T>(string name) where T : Element
    {
        var element = Root.Find<T>(name);
        if (element == null)
            Journal.Error($"[MainGameUIController]: ID #{name} not found");
        return element;
    }
}
