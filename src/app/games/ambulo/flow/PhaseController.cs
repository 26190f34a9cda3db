/*
 * Plays the phases in a loop closed by its listener. GoNextPhase looks up the successor, announces
 * the end of the current phase and runs a setup coroutine; interface callbacks then lead to
 * StartWalk. When the walk ends, EndCurrentPhase stores the counts and raises OnPhaseExit, whose
 * handler calls GoNextPhase again. Initialize must run first, since it fills the dictionary and
 * makes None the current phase, and the other methods read CurrentPhase.
 */
namespace Tessarin.Ambulo;

/// <summary>Sets each phase up, starts its walk and scores it. The game manager decides whether to go on.</summary>
public sealed class PhaseController : Component
{
    private const string Tag = nameof(PhaseController);
    private const float SetupDelaySeconds = 2.1f;
    /// <summary>
    /// At 60 frames a second this is a wait of about 1.7 seconds.
    /// </summary>
    private const int ProbeFrames = 100;

    private Dictionary<AmbuloPhase, Phase> _phases = [];
    private WalkController _walkController = null!;
    private RecognitionItemListController _items = null!;
    private InputManager _inputManager = null!;
    private EventBus _gameEvents = null!;
    private UIController _uiController = null!;
    private TestDataManager _testDataManager = null!;

    /// <summary>Raised after the walk's record has been taken.</summary>
    public event Action<AmbuloPhase>? OnPhaseExit;

    public Phase CurrentPhase { get; private set; } = null!;

    private AmbuloPhase CurrentType => CurrentPhase.Data.PhaseType;

    /// <summary>The walk's number as the user sees it, or -1 for a phase that has none.</summary>
    public static int GetPhaseInt(AmbuloPhase phase) => (int)phase is >= 1 and <= PhaseTable.Walks ? (int)phase : -1;

    public void Initialize(
        WalkController walkController, RecognitionItemListController recognitionItemListController, InputManager inputManager,
        EventBus gameEvents, UIController uiController, TestDataManager testDataManager)
    {
        (_walkController, _items, _inputManager) = (walkController, recognitionItemListController, inputManager);
        (_gameEvents, _uiController, _testDataManager) = (gameEvents, uiController, testDataManager);
        walkController.OnWalkEnd += EndCurrentPhase;
        // Once the component is disabled, a late walk end can no longer add a record or raise
        // another exit.
        WhenDisabled(() => walkController.OnWalkEnd -= EndCurrentPhase);

        // Two rows with the same phase type would make this throw. The Phase objects are kept for
        // the whole game, so an overridden successor stays until it is set again.
        _phases = PhaseTable.Rows.ToDictionary(row => row.PhaseType, row => new Phase(row));
        CurrentPhase = _phases[AmbuloPhase.None];
    }

    /// <summary>Null puts the table's own choice back.</summary>
    public void SetNextPhase(AmbuloPhase? nextPhase = null) =>
        CurrentPhase.SetNextPhase(nextPhase ?? CurrentPhase.Data.DefaultNextPhase);

    public void GoNextPhase()
    {
        // With no row for the successor, the lookup has logged a warning and the current phase
        // simply stays, with no events sent.
        if (GetNextPhase(CurrentPhase) is not { } next)
            return;

        Logger.Log(Tag, $"Going Next Phase. Current Phase = [{CurrentType}] Next Phase = [{next.Data.PhaseType}]");
        ChangePhase(next);
    }

    public void EndCurrentPhase(float phaseTimeElapsedSeconds)
    {
        Logger.Log(Tag, $"End Current Phase {CurrentPhase}");
        // Scored before the event is raised, because the listener moves on to the next phase,
        // whose setup clears the items' counts.
        if (CurrentPhase.SaveResults)
            SaveResultsToDataManager(phaseTimeElapsedSeconds, CurrentPhase);
        OnPhaseExit?.Invoke(CurrentType);
    }

    private static IEnumerator<Wait> RecalculateReflectionProbes()
    {
        Logger.Log(Tag, "Recalculating Reflection Probes");
        foreach (var probe in World.Live<ReflectionProbe>())
            probe.Render();
        yield return Wait.EndOfFrames(ProbeFrames);
        yield return Wait.Frame;
    }

    private Phase? GetNextPhase(Phase phase)
    {
        if (!_phases.TryGetValue(phase.NextPhase, out var next))
            Logger.LogWarning(Tag, $"Could not get Phase instance for PhaseType = [{phase.NextPhase}]");
        return next;
    }

    private void ChangePhase(Phase nextPhase)
    {
        // The order matters: OnPhaseEnd has to carry the old phase, and the setup coroutine reads
        // CurrentPhase as it starts.
        ExitPhase(CurrentType);
        CurrentPhase = nextPhase;
        EnterPhase(CurrentType);
    }

    private void ExitPhase(AmbuloPhase phase)
    {
        Logger.Log(Tag, $"Exit Phase: {phase}");
        _gameEvents.Publish(this, new OnPhaseEnd(phase));
    }

    private void EnterPhase(AmbuloPhase phase)
    {
        Logger.Log(Tag, $"Enter Phase: {phase}");
        if (phase == AmbuloPhase.None)
            Logger.LogWarning(Tag, "WARNING - Entering Phase \"NONE\"");
        Run(DoPhaseSetup());
    }

    private IEnumerator<Wait> DoPhaseSetup()
    {
        var phase = CurrentPhase;
        bool slideHasEnded = false;
        _uiController.UpdateRoundDisplay(false, 0, 0);
        _inputManager.FixHack();
        // The tutorial's callback only sets a flag, so its walk waits for both the slide and the
        // setup, whichever ends later. For other phases the mission screen is given AnnounceWalk,
        // and this coroutine ends without starting the walk.
        if (phase.IsTutorial)
            _uiController.GameUI_ShowSlide(() => slideHasEnded = true);
        else
            _uiController.GameUI_MissionStart(AnnounceWalk, phase.Data.SlideStringKeys);
        yield return Wait.Seconds(SetupDelaySeconds);

        _gameEvents.Publish(this, new OnChangeActiveCameraSignal(AmbuloCameraType.Overview, true));
        phase.Setup(_inputManager, _items, _gameEvents);
        yield return Wait.Frame;
        // Comes after the items have changed, so the reflections show the new set, and before the
        // loading display ends.
        yield return Wait.For(RecalculateReflectionProbes());
        _uiController.GameUI_EndFakeLoading();

        if (!phase.IsTutorial)
            yield break;
        yield return Wait.Until(() => slideHasEnded);
        AnnounceWalk();
    }

    private void AnnounceWalk()
    {
        // A phase numbered outside 1 to 12 gives -1 and starts at once; number 3 shows WALK_3
        // first, and that screen's callback starts the walk.
        if (GetPhaseInt(CurrentType) is > 0 and var number)
            _uiController.GameUI_RoundScreen($"WALK_{number}", StartWalk);
        else
            StartWalk();
    }

    private void StartWalk()
    {
        CurrentPhase.StartWalk(_walkController);
        _uiController.Debug_ShowPhase(CurrentType);
    }

    private void SaveResultsToDataManager(float phaseTimeSeconds, Phase finishedPhase)
    {
        // If furniture is asked for and two furniture items and one vehicle were touched, 2 are
        // correct and 3 - 2 = 1 is incorrect. With null types nothing can be incorrect.
        var (list, asked) = (finishedPhase.Data.Elements, finishedPhase.Data.CorrectElements);
        _testDataManager.SavePhaseResults(
            phaseTimeSeconds, _items.GetCorrect(list, asked), _items.GetIncorrect(list, asked), _items.GetOmissions(list, asked),
            _items.GetRepeated(list));
    }
}
