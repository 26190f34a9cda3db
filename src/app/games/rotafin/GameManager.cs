/*
 * Runs the wheel game as a chain of callbacks: a stage asks the UI controller to show something
 * and hands it the method that begins the next one. Initialize has to come before
 * StartGameOperations, since it stores the controllers and registers the two ways to the save, the
 * end of the phases and the debug exit. The chain leads from the splash to the explanation and the
 * tutorial's instructions, then through the main game's explanation to the phase controller. Once
 * the results are saved, the finishing page's callback leaves the scene.
 */
using MenuSystem;
using Tessarin.User;

namespace Tessarin.Rotafin;

/// <summary>Leads from the splash through the tutorial and the measured phases to the save, and on to the card game.</summary>
/// <param name="phaseDemoController">Held: the tutorial starts the practice.</param>
public sealed class GameManager(PhaseDemoController phaseDemoController) : GameFlow(LevelName, SceneType.Cartela)
{
    /// <summary>
    /// Goes to the base flow, to SessionController and into the results record, so a change here
    /// also changes the record that is written.
    /// </summary>
    public const string LevelName = "ROTAFIN";

    private readonly PhaseDemoController _phaseDemoController = phaseDemoController;
    private PageController _pageController = null!;
    private GameTutorialController _gameTutorialController = null!;
    private PhaseController _phaseController = null!;
    private UIController _uiController = null!;
    private CameraManager _cameraManager = null!;
    private CutsceneCameraController _cutsceneCameraController = null!;
    private NextsceneCameraController _nextsceneCameraController = null!;
    private TestDataManager _dataManager = null!;

    /// <summary>Holds the page controller, the tutorial and the two animated cameras without calling them.</summary>
    public void Initialize(
        PageController pageController, GameTutorialController gameTutorialController, PhaseController phaseController,
        UIController uiController, CameraManager cameraManager, CutsceneCameraController cutsceneCameraController,
        NextsceneCameraController nextsceneCameraController, PopupPanel popupPanel, TestDataManager dataManager,
        EventBus uiEvents)
    {
        (_pageController, _gameTutorialController, _phaseController) = (pageController, gameTutorialController, phaseController);
        (_uiController, _cameraManager) = (uiController, cameraManager);
        (_cutsceneCameraController, _nextsceneCameraController) = (cutsceneCameraController, nextsceneCameraController);
        (UserForm, _dataManager) = (popupPanel, dataManager);
        // Saves the sample phases in place of the played ones, by the same path as a finished
        // game.
        this.Listen<OnPressExitDebug>(uiEvents, () => SaveResultsAndExit(useDummyResults: true));
        phaseController.OnAllTestsFinished += () => SaveResultsAndExit(useDummyResults: false);
        // GameTutorial_Start passes no callback, so the step from the tutorial to the main game is
        // handed over here, before the tutorial can run.
        uiController.PrepareGameTutorial(MainGame_ExplanationMainGame);
    }

    public IEnumerator<Wait> StartGameOperations()
    {
        MarkStart();
        SplashScreen_Show();
        yield return Wait.Frame;
    }

    protected override bool WriteResults(UserModel user, bool useDummyResults) => DataManager.WriteTestResults(
        useDummyResults ? _dataManager.GetDummyResults(user.UserID) : _dataManager.GetResults(user.UserID), user);

    /// <summary>This game writes no line for it.</summary>
    protected override void OnUserUnread(Exception error) { }

    /// <summary>
    /// The scene is left from the callback, not from here, so it stays until FinishGame_DisableUI
    /// has called back.
    /// </summary>
    protected override void OnSaved() => _uiController.FinishGame_DisableUI(Launch_Nextscene);

    private void SplashScreen_Show() => _uiController.SplashScreen_Show(ExplanationScreen_Show);

    private void ExplanationScreen_Show() => _uiController.ExplanationScreen_Show(GameTutorial_Instructions);

    /// <summary>
    /// Hands itself over as the repeat action, so a repeat runs the whole method again. The camera
    /// request then changes nothing as long as Gameplay is still the active camera.
    /// </summary>
    private void GameTutorial_Instructions()
    {
        _cameraManager.ChangeActiveCamera(CameraManager.RotafinCameraType.Gameplay);
        _uiController.GameTutorial_StartInstructions(onStart: GameTutorial_Start, onRepeat: GameTutorial_Instructions);
    }

    private void GameTutorial_Start() => _uiController.GameTutorial_StartUserInteraction();

    private void MainGame_ExplanationMainGame()
    {
        _cameraManager.ChangeActiveCamera(CameraManager.RotafinCameraType.Gameplay);
        _uiController.MainGame_ExplanationShow(MainGame_Start);
    }

    private void MainGame_Start()
    {
        _uiController.MainGame_Start();
        _phaseController.StartGame();
    }

    private void Launch_Nextscene()
    {
        Logger.Log(this, "Finish scene, launching Cartela");
        LeaveScene();
    }
}
