/*
 * Initializes the controllers that AmbuloScene created, and then starts the game. StartUpSequence
 * first reads the start settings and then runs InstallScene, which creates a bus for the game and
 * one for the interface and passes them to each controller that needs them. When loading and
 * installing are both done, the callback from OnStart selects the overview camera and calls
 * StartGame. Controllers may refer to each other, as Player, Circuits and Walk do, because they
 * all exist before the first is initialized.
 */
namespace Tessarin.Ambulo;

/// <summary>Connects the scene's controllers, and starts the game once the loading page has left.</summary>
public sealed class SceneInstaller : Installer
{
    /// <summary>
    /// Set by InstallScene. The callback in OnStart reads it only when it runs, after installing,
    /// so it is no longer null by then.
    /// </summary>
    private EventBus _gameEvents = null!;
    private StartExecutionData _executionData;

    /// <summary>
    /// Being required, these properties make the compiler reject a scene that leaves one out.
    /// </summary>
    public required GameManager Game { get; init; }
    public required RecognitionItemListController Items { get; init; }
    public required SessionController Session { get; init; }
    public required UIController UI { get; init; }
    public required WalkController Walk { get; init; }
    public required PlayerController Player { get; init; }
    public required PlayerCameraController Head { get; init; }
    public required InputManager Input { get; init; }
    public required PhaseController Phases { get; init; }
    public required CameraController OverviewCamera { get; init; }
    public required CameraController PlayerCamera { get; init; }
    public required TestDataManager TestData { get; init; }
    public required CircuitController Circuits { get; init; }
    public required PopupPanel UserForm { get; init; }
    public required VibrationManager Vibration { get; init; }
    public required TutorialController Tutorial { get; init; }
    public required InactivityDetectionController Inactivity { get; init; }
    public required FocusDetectionController Focus { get; init; }
    public required ExitPopupController ExitPopup { get; init; }
    public required PopupController Popups { get; init; }
    public required NoRoomPopupController NoRoom { get; init; }
    public required ComplianceController Compliance { get; init; }

    protected override void OnStart()
    {
        // Registered before base.OnStart, so that the callback is in place whatever the base class
        // sets going.
        WhenLoadedAndInstalled(() =>
        {
            // Comes before StartGame, so that a camera has been chosen when the first phase
            // begins. Both camera controllers must have received the game bus by now.
            _gameEvents.Publish(this, new OnChangeActiveCameraSignal(AmbuloCameraType.Overview, true));
            Game.StartGame(_executionData);
        });
        base.OnStart();
        // Skipped without an error when there is no analytics manager.
        AnalyticsManager.Instance?.LogEvent(new OpenAppAnalyticsEvent());
    }

    protected override IEnumerator<Wait> StartUpSequence()
    {
        // The settings must come first, because InstallScene hands _executionData to the game
        // manager.
        yield return Wait.For(ReadStartSettings());
        yield return Wait.For(InstallScene());
        Log("Scene Startup Finished");
    }

    private IEnumerator<Wait> ReadStartSettings()
    {
        string stored = PreferencesIO.ReadData(PreferencesIO.EXECUTION_DATA);
        // Both branches assign the data, so the game manager has start data whether or not a
        // user's choice was stored.
        _executionData = stored == "" ? StartExecutionData.Default() : DataSerializer.DeserializeStartExecutionData(stored);
        yield return Wait.Frame;
    }

    // Handlers run in the order they subscribe: the player must come before the circuit controller.
    private IEnumerator<Wait> InstallScene()
    {
        yield return LoadLocalization();
        bool debugEnabled = ReadDebugMode();
        var game = _gameEvents = CreateBus("Game");
        var ui = CreateBus("UI");

        Install("Tutorial Controller", () => Tutorial.Initialize(game, ui));
        Install("Overview Camera Controller", () => OverviewCamera.Initialize(game));
        Install("Player Camera Controller", () => PlayerCamera.Initialize(game));
        Install("Input Manager", () => Input.Initialize(game, ui));
        Install("Session Controller", Session.StartSession);
        Install("Test Data Manager", TestData.Initialize);
        Install("Phase Controller", () => Phases.Initialize(Walk, Items, Input, game, UI, TestData));
        Install("UI", () => UI.Initialize(ui, game, debugEnabled));
        Install("Inactivity Detection Controller", () => Inactivity.Initialize(ui, game));
        Install("Exit Popup", () => ExitPopup.Initialize(ui));
        Install("Focus Detection Controller", () => Focus.Initialize(ui));
        Install("Walk Controller", () => Walk.Initialize(UI, Circuits, Player, game, ui, TestData, Tutorial, Inactivity));
        Install("Player Controller", () => Player.Initialize(game, Circuits, Walk));
        Install("Circuit Controller", () => Circuits.Initialize(game, Player, Walk));
        // Shares its label with an earlier step, so the two look alike by name: this is the
        // component on the head, that one the CameraController on the eyes.
        Install("Player Camera Controller", () => Head.Initialize(game, Circuits, Player));
        Install("Compliance Controller", () => Compliance.Initialize(game));
        // Takes Phases, Walk, UI, TestData and Compliance, so it follows the steps that initialize
        // them.
        Install("Game Manager", () => Game.Initialize(_executionData, Phases, Walk, ui, TestData, UserForm, UI, Compliance));
        Install("Vibration Manager", () => Vibration.Initiliaze(game, ui));
        Install("Game Popup Controller", () => Popups.Initialize(ui));
        Install("No Room Popup", () => NoRoom.Initialize(ui));
        LogCurrentUser();
        yield return Wait.Frame;
    }
}
