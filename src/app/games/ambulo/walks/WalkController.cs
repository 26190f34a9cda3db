/*
 * Leads a walk through its opening, its start and its end, while the player and circuit
 * controllers do the walking. InitiateWalk shows the interface, selects the circuit, and starts
 * the automatic or manual mode before it lets movement events through. SelectCircuit raises
 * OnCircuitChange, which makes CircuitController read the points and puts the player on the first.
 * The last point comes back as OnCircuitFinish and leads to EndWalk, directly or through the
 * tutorial's question. EndWalk undoes what InitiateWalk set up and reports the length.
 */
namespace Tessarin.Ambulo;

/// <summary>Runs one walk, from its opening pages to the last point of its circuit.</summary>
public sealed class WalkController(Circuit?[] circuits, TimerController walkTimer) : Component
{
    private const string Tag = nameof(WalkController);

    private UIController _uiController = null!;
    private CircuitController _circuitController = null!;
    private PlayerController _playerController = null!;
    private EventBus _gameEvents = null!;
    private TestDataManager _dataManager = null!;
    private TutorialController _tutorialController = null!;
    private Phase? _currentPhase;
    /// <summary>
    /// Shared by all delayed actions, so a new one takes the place of one still waiting.
    /// </summary>
    private Routine? _delayedAction;

    public event Action<SceneObject>? OnCircuitChange;

    /// <summary>With the walk's length in scaled seconds.</summary>
    public event Action<float>? OnWalkEnd;

    public event Action? OnWalkAuto;

    public bool IsAuto { get; private set; }

    public void Initialize(
        UIController uiController, CircuitController circuitController, PlayerController playerController, EventBus gameEvents,
        EventBus uiEvents, TestDataManager dataManager, TutorialController tutorialController,
        InactivityDetectionController inactivityDetection)
    {
        (_uiController, _circuitController, _playerController) = (uiController, circuitController, playerController);
        (_gameEvents, _dataManager, _tutorialController) = (gameEvents, dataManager, tutorialController);
        circuitController.OnCircuitFinish += OnCircuitFinish;
        WhenDisabled(() => circuitController.OnCircuitFinish -= OnCircuitFinish);
        walkTimer.Initialize(null, null);
        this.Listen<OnPressNextDebug>(uiEvents, EndWalk);
    }

    /// <summary>
    /// The opening takes about 4.1 seconds in its three waits, and the timer starts after them, so
    /// the measured length leaves them out.
    /// </summary>
    public IEnumerator<Wait> InitiateWalk(Phase phase)
    {
        _currentPhase = phase;
        var (type, route, isAuto) = (phase.Data.PhaseType, phase.Data.Route, phase.Data.IsAuto);
        yield return Wait.Seconds(0.1f);
        _uiController.GameUI_Transition();
        yield return Wait.Seconds(2);

        _uiController.UpdateRoundDisplay(type < AmbuloPhase.FIN, (int)type, PhaseTable.Walks);
        // Before the circuit is selected, so that the tutorial hears of its first point.
        if (phase.IsTutorial)
            _tutorialController.SubscribeEvents(_circuitController);
        // Before the camera switches to the player, so that the view opens on the first point of
        // the new circuit.
        SelectCircuit(route);
        _gameEvents.Publish(this, new OnChangeActiveCameraSignal(AmbuloCameraType.Player, true));
        ShowControls(phase);
        yield return Wait.Seconds(2);

        if (isAuto)
            StartWalkAutomatic(route);
        else
            StartWalkManual(route);
        // From here on the held button moves the walker. An automatic walk is already under way,
        // since its routine calls Move without these events.
        _playerController.SubscribeMovementEvents();
        _dataManager.MarkStartTimestamp();
        _dataManager.Phase = type;
        walkTimer.StartTimer(reset: true);
        // Standing still counts as inactivity just in a manual walk outside the tutorial.
        _gameEvents.Publish(this, new OnToggleInactivityTracking(!isAuto && !phase.IsTutorial));
    }

    /// <summary>
    /// Reached from the finished circuit, from the tutorial's popup and from the debug button, so
    /// it may also come in the middle of a walk or of its opening.
    /// </summary>
    public void EndWalk()
    {
        // A walk that is skipped while it opens must not go on to start behind the next one's pages.
        StopRoutines();
        if (_currentPhase is { IsTutorial: true })
            _tutorialController.UnsubscribeEvents(_circuitController);
        walkTimer.StopTimer();
        _gameEvents.Publish(this, new OnToggleInactivityTracking(false));
        OnWalkEnd?.Invoke(walkTimer.ElapsedTimeSeconds);

        // Last, so that the player still hears the end of the phase.
        _playerController.UnsubscribeMovementEvents();
    }

    /// <summary>
    /// When no circuit has the route, it returns before changing anything, and the circuit that was
    /// active stays so.
    /// </summary>
    public void SelectCircuit(WalkRoute route)
    {
        if (GetCircuitFromRoute(route) is not { } selected)
            return;

        // Switching it off and on arms its tutorial points again.
        selected.IsActive = false;
        selected.IsActive = true;
        // The listeners stop the old walk, read the children as points and move the player, all
        // before the other circuits are switched off below.
        OnCircuitChange?.Invoke(selected);
        foreach (var circuit in circuits)
            circuit?.Object.IsActive = circuit.Object == selected;
    }

    /// <summary>
    /// Empty entries are logged and passed over. If two circuits share a route, the first in the
    /// array is taken.
    /// </summary>
    public SceneObject? GetCircuitFromRoute(WalkRoute route)
    {
        foreach (var circuit in circuits)
        {
            if (circuit == null)
                Logger.LogWarning(Tag, "Null circuit reference in serialized circuit array");
            else if (circuit.Route == route)
                return circuit.Object;
        }

        Logger.LogWarning(Tag, $"No circuit found for route {route}");
        return null;
    }

    public void StartWalkAutomatic(WalkRoute route)
    {
        IsAuto = true;
        // The player starts its walking routine, then the circuit controller sends a Forward,
        // which makes the second point the first destination.
        OnWalkAuto?.Invoke();
    }

    public void StartWalkManual(WalkRoute route)
    {
        IsAuto = false;
        _gameEvents.Publish(this, new OnCallVibrate(Times: 3, TimePerExecution: 1, Delay: 1));
        // Ends an automatic walk that may still be running, so that the walker moves by the button
        // alone.
        _playerController.ResetFix();
    }

    public void ExecuteActionWithFrameDelay(Action action, int frames)
    {
        Restart(ref _delayedAction, Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.EndOfFrames(frames);
            action();
        }
    }

    private void ShowControls(Phase phase)
    {
        string control = phase.Data.IsAuto ? "Automatic" : "Manual";
        Logger.Log(Tag, $"Starting Walk with {control} Control. Phase = [{phase}] Route = [{phase.Data.Route}]");
        if (phase.Data.IsAuto)
        {
            _uiController.GameUI_WalkAutomatic();
            return;
        }

        _uiController.GameUI_WalkManual(phase.IsTutorial);
        _playerController.ResetFix();
    }

    /// <summary>
    /// Outside the tutorial the walk ends by itself; the tutorial first asks whether to repeat it
    /// or go on.
    /// </summary>
    private void OnCircuitFinish()
    {
        if (_currentPhase is not { IsTutorial: true } tutorial)
        {
            // This event is raised from inside the player's own step. The delay lets that step and
            // its handlers finish before EndWalk takes the subscriptions away.
            ExecuteActionWithFrameDelay(EndWalk, 1);
            return;
        }

        _uiController.ExitPhaseScreen_Show("", "", "END_TUTORIAL_POPUP_ACCEPT", "END_TUTORIAL_POPUP_CANCEL",
            acceptAction: () => GoOnTo(AmbuloPhase.TUTORIAL), cancelAction: () => GoOnTo(tutorial.Data.DefaultNextPhase));

        void GoOnTo(AmbuloPhase next)
        {
            // Set before EndWalk, whose OnWalkEnd listeners may already ask for the next phase.
            tutorial.SetNextPhase(next);
            EndWalk();
        }
    }
}
