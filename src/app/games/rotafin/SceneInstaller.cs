/*
 * Starts the wheel game in a fixed order: localization, the debug mode and the two event buses,
 * then one Install step for each controller, and at last the game itself. The controllers already
 * exist and get references to each other here, so the order of the steps decides which of them are
 * initialized when another one's Initialize runs. The sequence is a coroutine and pauses only for
 * the localization, for one frame after the installs, and for the game's opening.
 */
using MenuSystem;

namespace Tessarin.Rotafin;

public sealed class SessionController() : SceneSession(frameRate: 40, GameManager.LevelName);

/// <summary>Connects the wheel game's controllers and starts the game, without waiting for the loading page.</summary>
public sealed class SceneInstaller : Installer
{
    public required CameraManager Cameras { get; init; }
    public required CutsceneCameraController CutsceneCamera { get; init; }
    public required NextsceneCameraController NextsceneCamera { get; init; }
    public required SessionController Session { get; init; }
    public required PageController Pages { get; init; }
    public required WheelController Wheel { get; init; }
    public required ComplianceController Compliance { get; init; }
    public required PhaseController Phases { get; init; }
    public required PhaseDemoController Demo { get; init; }
    public required TimerController Timer { get; init; }
    public required InactivityDetectionController Inactivity { get; init; }
    public required ExitPopupController ExitPopup { get; init; }
    public required FocusDetectionController Focus { get; init; }
    public required TestDataManager Data { get; init; }
    public required UIController UI { get; init; }
    public required GameTutorialController Tutorial { get; init; }
    public required GameManager Game { get; init; }
    public required PopupPanel UserForm { get; init; }
    public required PopupController Popups { get; init; }
    public required NoRoomPopupController NoRoom { get; init; }

    protected override IEnumerator<Wait> StartUpSequence()
    {
        yield return LoadLocalization();
        bool debugEnabled = ReadDebugMode();
        // The two buses keep their events apart, so a listener has to be given the right one: the
        // debug exit is heard on the UI bus, while the order to drop the measured phases is heard
        // on the game bus.
        var uiEvents = CreateBus("UI");
        var gameEvents = CreateBus("Game");

        Install("Camera Manager", Cameras.Initialize);
        Install("Session Controller", Session.StartSession);
        Install("UI Page Controller", () => Pages.Initialize());
        Install("Wheel Controller", () => Wheel.Initialize(uiEvents, gameEvents));
        Install("Compliance Controller", () => Compliance.Initialize(gameEvents));
        // UI is passed before its own Initialize has run, so this step can store it but can't
        // count on its being set up.
        Install("Phase Controller", () => Phases.Initialize(Data, UI, Wheel, Compliance));
        // The demo and the tutorial refer to each other, so whichever goes first receives a
        // partner that is not initialized yet.
        Install("Phase Demo Controller", () => Demo.Initialize(Tutorial, UI, Timer, Wheel));
        Install("Inactivity Detection Controller", () => Inactivity.Initialize(uiEvents, gameEvents));
        Install("Exit Popup", () => ExitPopup.Initialize(uiEvents));
        Install("Focus Detection Controller", () => Focus.Initialize(uiEvents));
        Install("Test Data Manager", () => Data.Initialize(gameEvents));
        Install("UI Controller", () => UI.Initialize(debugEnabled, Pages, uiEvents));
        Install("Game Tutorial Controller", () => Tutorial.Initialize(UI, Demo, gameEvents));
        // Has to follow the UI Controller step, because GameManager.Initialize already calls the
        // UI controller to prepare the tutorial.
        Install("Game Manager", () => Game.Initialize(
            Pages, Tutorial, Phases, UI, Cameras, CutsceneCamera, NextsceneCamera, UserForm, Data, uiEvents));
        Install("Game Popup Controller", () => Popups.Initialize(uiEvents));
        Install("No Room Popup", () => NoRoom.Initialize(uiEvents));
        yield return Wait.Frame;

        Log("Starting Game");
        // Ends one frame after the splash is requested, so the next log line marks the end of the
        // start-up, not of the game.
        yield return Wait.For(Game.StartGameOperations());
        Log("Scene Startup Finished");
    }
}
