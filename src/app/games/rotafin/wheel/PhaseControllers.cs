namespace Tessarin.Rotafin;

/// <summary>Plays phases of a table on the wheel. It hears the wheel only while a phase of its own runs.</summary>
public abstract class PhaseBaseController(PhaseData[] phases) : Component
{
    protected int CurrentPhase { get; set; }
    protected int PhaseCount => phases.Length;
    protected UIController UI { get; set; } = null!;
    protected WheelController Wheel { get; set; } = null!;

    protected void PlayCurrentPhase(bool demo)
    {
        Wheel.OnPhaseEnd += OnPhaseEndHandler;
        Wheel.StartPhase(CurrentPhase, phases[CurrentPhase], demo);
        UI.UpdateRoundDisplay(show: true, CurrentPhase, PhaseCount);
    }

    /// <summary>The end of a phase of the table's that is cut short must not reach it later.</summary>
    protected void UnsubscribePhaseEnd() => Wheel?.OnPhaseEnd -= OnPhaseEndHandler;

    protected abstract void OnPhaseEnded();

    private void OnPhaseEndHandler()
    {
        Wheel.OnPhaseEnd -= OnPhaseEndHandler;
        OnPhaseEnded();
    }
}

/// <summary>The measured phases in order, each followed by the page of its results.</summary>
public sealed class PhaseController(PhaseData[] phases) : PhaseBaseController(phases)
{
    private TestDataManager _testDataManager = null!;
    private ComplianceController _complianceController = null!;

    public event Action? OnAllTestsFinished;

    public void Initialize(
        TestDataManager testDataManager, UIController uiController, WheelController wheelController,
        ComplianceController complianceController)
    {
        (_testDataManager, UI, Wheel, _complianceController) = (testDataManager, uiController, wheelController, complianceController);
        Wheel.OnSaveResults += OnSaveResults;
        WhenDestroyed(() =>
        {
            wheelController.OnSaveResults -= OnSaveResults;
            UnsubscribePhaseEnd();
        });
    }

    public int GetPhaseNumber() => CurrentPhase;

    public void StartGame()
    {
        _complianceController.RoundStart();
        PlayCurrentPhase(demo: false);
    }

    public void LaunchNextPhase()
    {
        if (++CurrentPhase < PhaseCount)
            StartGame();
        else
            FinishGame();
    }

    public void FinishGame() => OnAllTestsFinished?.Invoke();

    protected override void OnPhaseEnded()
    {
        _complianceController.RoundEnd();
        UI.ResultsUI_Show(LaunchNextPhase);
    }

    private void OnSaveResults(PhaseResultsModel record)
    {
        _testDataManager.AddPhaseResulstModel(record);
        UI.OnEndPhaseEventHandler(phaseTime: record.HandlePosition!.Count * Clock.FixedStep, record);
    }
}

/// <summary>The tutorial's practice: the wheel turns as in the test, and nothing is measured.</summary>
public sealed class PhaseDemoController(PhaseData[] phases) : PhaseBaseController(phases)
{
    // Held and never started.
    private TimerController _timerController = null!;
    private GameTutorialController _gameTutorialController = null!;

    public event Action? OnFinishGameTutorial;

    public void Initialize(
        GameTutorialController gameTutorialController, UIController uiController, TimerController timerController,
        WheelController wheelController) =>
        (_gameTutorialController, UI, _timerController, Wheel) =
            (gameTutorialController, uiController, timerController, wheelController);

    public void StartGame() => PlayCurrentPhase(demo: true);

    public void StopGame()
    {
        UnsubscribePhaseEnd();
        OnFinishGameTutorial?.Invoke();
    }

    protected override void OnDisabled() => UnsubscribePhaseEnd();

    protected override void OnPhaseEnded() => StopGame();
}
