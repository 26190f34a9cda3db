namespace Tessarin.Rotafin;

/// <summary>Turns the wheel through a phase's steps and measures how the pointer follows the ball.</summary>
public sealed class WheelController(SceneObject wheelRoot, BallTarget target) : Component
{
    private EventBus? _gameEvents;
    private Routine? _sampling;
    private Routine? _steps;
    private bool _captureDeviation;
    private bool _pauseWheel;

    public event Action? OnPhaseEnd;

    /// <summary>A measured phase's record. It comes at the first fixed step after <see cref="OnPhaseEnd"/>.</summary>
    public event Action<PhaseResultsModel>? OnSaveResults;

    public BallTarget Target => target;

    public bool IsInPhase => _steps is { IsDone: false };

    private Wait Resumed => Wait.Until(() => !_pauseWheel);

    public void Initialize(EventBus uiEvents, EventBus gameEvents)
    {
        _gameEvents = gameEvents;
        this.Listen<OnPressExitDebug>(uiEvents, AbandonPhase);
        this.Listen<OnInactivityDetected>(gameEvents, () => _pauseWheel = true);
        this.Listen<OnScreenTouched>(gameEvents, () => _pauseWheel = false);
    }

    /// <summary>Starts from wherever the wheel stands. A demo is not measured.</summary>
    public void StartPhase(int numberPhase, PhaseData phaseData, bool demo)
    {
        if (!demo)
            Restart(ref _sampling, Sample(numberPhase));

        TrackInactivity(true);
        Restart(ref _steps, RunSteps(phaseData));
    }

    // The game's only source of touches. A mouse that hovers is none.
    protected override void OnUpdate()
    {
        if (Pointer.IsTouching)
            _gameEvents?.Publish(this, new OnScreenTouched());
    }

    private static void Log(string message) => Logger.Log(nameof(WheelController), message);

    private IEnumerator<Wait> RunSteps(PhaseData phase)
    {
        foreach (var (index, step) in phase.Steps.Index())
        {
            Log($"Running Step {index + 1}");
            yield return Wait.For(Rotate(step));
        }

        _captureDeviation = false;
        OnPhaseEnd?.Invoke();
        TrackInactivity(false);
    }

    private IEnumerator<Wait> Rotate(PhaseStep step)
    {
        var start = wheelRoot.Rotation;
        var end = start * Turn.Euler(0, 0, step.AngleRotation * step.RotationDirection);
        target.Ball.LocalScale = new Vector3(step.HandleScale, step.HandleScale, 1);
        Log($"Starting Rotation.  [ Speed = {step.RotationSpeed} ] ; [ Direction = {step.RotationDirection} ] "
            + $"Est. Duration; {step.Seconds} seconds. Angle {step.AngleRotation}");

        for (float elapsed = 0; elapsed < step.Seconds;)
        {
            wheelRoot.Rotation = Turn.Sweep(start, end, elapsed / step.Seconds);
            elapsed += Clock.Delta;
            yield return Resumed;
            yield return Wait.Frame;
        }

        wheelRoot.Rotation = end;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Sample(int numberPhase)
    {
        var samples = new PhaseSamples(numberPhase);
        _captureDeviation = true;
        while (_captureDeviation)
        {
            samples.Take(target);

            // A pause that begins as the last movement ends must not keep the record back.
            yield return Wait.Until(() => !_pauseWheel || !_captureDeviation);
            yield return Wait.FixedStep;
        }

        OnSaveResults?.Invoke(samples.ToRecord());
    }

    private void AbandonPhase()
    {
        _sampling?.Stop();
        _steps?.Stop();
        TrackInactivity(false);
    }

    private void TrackInactivity(bool on) => _gameEvents?.Publish(this, new OnToggleInactivityTracking(on));
}
