/*
 * Starts the scene in a fixed order. StartUpSequence runs InstallScene as a nested routine, which
 * loads the localization, makes two event buses and passes them to the controllers through
 * labelled Install steps. ReadTests supplies the round lists on the way, and OnStart registers the
 * game's opening call for when loading and installation are done.
 */
using MenuSystem;

namespace Tessarin.Cartela;

public sealed class SessionController() : SceneSession(frameRate: 60, TestDataManager.GameId);

/// <summary>Connects the card game's controllers, reads the round lists and starts the game once the scene has loaded.</summary>
public sealed class SceneInstaller : Installer
{
    public required GameManager GameManager { get; init; }
    public required SessionController Session { get; init; }
    public required PageController Pages { get; init; }
    public required UIController UI { get; init; }
    public required CardManager Cards { get; init; }
    public required RoundController Rounds { get; init; }
    public required TestDataManager Score { get; init; }
    public required InputManager Input { get; init; }
    public required PauseController Pause { get; init; }
    public required CameraManager Cameras { get; init; }
    public required CutsceneCameraController CutsceneCamera { get; init; }
    public required CutsceneSequencer Sequencer { get; init; }
    public required PopupPanel PopupPanel { get; init; }
    public required PopupController Popups { get; init; }
    public required NoRoomPopupController NoRoom { get; init; }
    public required ExitPopupController ExitPopup { get; init; }
    public required FocusDetectionController FocusDetection { get; init; }
    public required ComplianceController Compliance { get; init; }

    public static IEnumerator<Wait> ReadStartSettings()
    {
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        WhenLoadedAndInstalled(GameManager.StartGameOperations);
        base.OnStart();
    }

    protected override IEnumerator<Wait> StartUpSequence()
    {
        // InstallScene runs to its end, its last frame wait included, before the log line is
        // written.
        yield return Wait.For(InstallScene());
        Log("Scene Startup Finished");
    }

    /// <summary>Both tests or neither: practice alone would end in a record with nothing measured.</summary>
    private static TestRounds[] ReadTests()
    {
        Log("Data Serializer Load Test Data");
        try
        {
            // Both parses are evaluated before the array exists, so a failure in the second also
            // discards the first.
            return [TestDataSerializer.ParseTest("elements-example", true), TestDataSerializer.ParseTest("elements-test", false)];
        }
        catch (Exception error)
        {
            LogWarning(
                $"Caught exception loading test data from serializer. Exception = [ {error.GetType().Name} ; {error.Message} ]");
            // Empty rather than null, so the steps after ReadTests still get a list and start-up
            // goes on.
            return [];
        }
    }

    private IEnumerator<Wait> InstallScene()
    {
        yield return LoadLocalization();
        bool debugEnabled = ReadDebugMode();
        // Pause and GameManager receive both buses, Compliance only the game one, and the other
        // steps that take a bus only the UI one.
        EventBus uiEvents = CreateBus("UI"), gameEvents = CreateBus("Game");
        // CameraRig builds the cameras inactive, so the scene needs one chosen before there is a
        // view to show.
        Cameras.ChangeActiveCamera(CameraManager.CartelaCameraType.IntroOrbit);

        Install("Pause Controller", () => Pause.Initialize(uiEvents, gameEvents));
        Install("Session Controller", Session.StartSession);
        // Stands ahead of ReadTests, which parses through the same class.
        Install("Data Serializer", TestDataSerializer.Initialize);
        Install("Test Data Manager", Score.ResetValues);
        Install("Game Popup Controller", () => Popups.Initialize(uiEvents));
        Install("No Room Popup", () => NoRoom.Initialize(uiEvents));
        Install("Exit Popup", () => ExitPopup.Initialize(uiEvents));
        Install("Focus Detection Controller", () => FocusDetection.Initialize(uiEvents));
        Install("UI Page Controller", () => Pages.Initialize());
        // Gives the answer cards the bus that their touches are published on and turns their
        // colliders off until a round is dealt.
        Install("Card Manager", () => Cards.Initialize(uiEvents));
        Install("UI Controller", () => UI.Initialize(debugEnabled, Pages, uiEvents));

        var tests = ReadTests();
        Install("Round Controller", () => Rounds.Initialize(Cards, uiEvents, UI, Input, tests, Score));
        Install("Compliance Controller", () => Compliance.Initialize(gameEvents));
        // Comes last because it takes the UI, the rounds, the score and the compliance controller,
        // which all have their own steps above.
        Install("Game Manager", () => GameManager.Initialize(
            UI, Rounds, gameEvents, uiEvents, [Rounds, Input],
            Cameras, CutsceneCamera, PopupPanel, Score, Sequencer, Compliance));

        LogCurrentUser();
        yield return Wait.Frame;
    }
}
