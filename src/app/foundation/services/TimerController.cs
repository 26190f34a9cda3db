/// <summary>A stopwatch on scaled time that ticks once a frame, with an optional target.</summary>
public sealed class TimerController : Component
{
    private bool _isRunning;
    private Routine? _timerCoroutine;
    private Action<float>? _onTickAction;
    private Action? _onTimerEndAction;
    private bool _usesTargetDuration;
    private float _maxDuration;

    public bool EnableLogging { get; set; }

    public float ElapsedTimeSeconds { get; private set; }

    /// <summary>Starts and resets nothing. Without an end action the timer runs on past its target.</summary>
    public void Initialize(
        Action<float>? onTickAction, Action? onTimerEndAction, bool usesTargetDuration = false, float maxDurationSeconds = 0)
    {
        _onTickAction = onTickAction;
        _onTimerEndAction = onTimerEndAction;
        _usesTargetDuration = usesTargetDuration;
        _maxDuration = maxDurationSeconds;
    }

    /// <summary>The first tick comes inside this call.</summary>
    public void StartTimer(bool reset)
    {
        // Without a reset the count goes on from the time kept at the last stop.
        if (reset)
            ElapsedTimeSeconds = 0;
        Log($"Starting timer{(reset ? " (RESET: ON)" : "")}. Counting from: {ElapsedTimeSeconds}");
        // Must be set before the routine starts: its first pass runs inside this call, and would
        // find the flag false and end at once.
        _isRunning = true;
        Restart(ref _timerCoroutine, Count());
    }

    public void StopTimer()
    {
        _isRunning = false;
        _timerCoroutine?.Stop();
        Log($"Stopped timer. Time elapsed so far: {ElapsedTimeSeconds} seconds");
    }

    private IEnumerator<Wait> Count()
    {
        while (_isRunning)
        {
            // The tick comes before the frame's time is added, so the first one after a reset
            // reports 0, and the value that reaches the target is not ticked before the end
            // action.
            _onTickAction?.Invoke(ElapsedTimeSeconds);
            ElapsedTimeSeconds += Clock.Delta;
            // The end falls on a frame, so the time may overshoot: with a target of 60, 59.99 plus
            // a frame of 0.02 ends at 60.01.
            if (_usesTargetDuration && ElapsedTimeSeconds >= _maxDuration && _onTimerEndAction != null)
            {
                // Cleared before the action, which may call StartTimer itself. Clearing it
                // afterwards would end that new count.
                _isRunning = false;
                _onTimerEndAction();
            }

            yield return Wait.Frame;
        }
    }

    private void Log(string message)
    {
        if (EnableLogging)
            Journal.Info($"[Timer {Object.Name}]: {message}");
    }
}
