/*
 * Runs the card game as a chain of callbacks: splash, mission, slide, cutscene, camera flight,
 * explanation, then play. StartGame loads the first test and hands over to RoundController, whose
 * static OnAllTestsFinished brings control back for the finish page and the saving. WriteResults
 * supplies the record and checks it for a test without answers. Pause changes from the game bus
 * are passed on to every pausable. Initialize must run before StartGameOperations, which uses the
 * controllers stored there.
 */
using Tessarin.User;
using static Tessarin.Cartela.CameraManager;

namespace Tessarin.Cartela;

/// <summary>Leads from the mission splash through the cutscene and the two tests to the saved record.</summary>
public sealed class GameManager() : GameFlow(TestDataManager.GameId, nextScene: SceneType.Results)
{
    private UIController _ui = null!;
    private RoundController _rounds = null!;
    private CameraManager _cameras = null!;
    private CutsceneCameraController _cutsceneCamera = null!;
    private TestDataManager _score = null!;
    private CutsceneSequencer _sequencer = null!;
    private ComplianceController _compliance = null!;
    private IPausable[] _pausables = [];
    /// <summary>
    /// False until the first round has been started, which makes LoadTest skip its first transition
    /// on the first run.
    /// </summary>
    private bool _gameInitiated;

    /// <summary>
    /// Read when the step is reached, so setting it later than that has no effect on the current
    /// run.
    /// </summary>
    public bool SkipIntroExplanation { get; set; }

    public bool SkipIntroCutscene { get; set; }

    public void Initialize(
        UIController uiController, RoundController roundController, EventBus gameEvents, EventBus uiEvents, IPausable[] pausables,
        CameraManager cameraManager, CutsceneCameraController cutsceneCameraController, PopupPanel popupPanel,
        TestDataManager dataManager, CutsceneSequencer cutsceneSequencer, ComplianceController complianceController)
    {
        (_ui, _rounds, _pausables, UserForm) = (uiController, roundController, pausables, popupPanel);
        (_cameras, _cutsceneCamera, _sequencer) = (cameraManager, cutsceneCameraController, cutsceneSequencer);
        (_score, _compliance) = (dataManager, complianceController);

        this.Listen<OnPausedStateChange>(gameEvents, OnPausedStateChangeEventHandler);
        this.Listen<OnPressExitDebug>(uiEvents, OnExitButtonPressedHandler);
        RoundController.OnAllTestsFinished += OnAllTestsFinished;
        // The event is static, so without this it would go on calling a manager whose scene is
        // gone.
        WhenDisabled(() => RoundController.OnAllTestsFinished -= OnAllTestsFinished);
    }

    public void StartGameOperations()
    {
        MarkStart();
        _ui.SplashScreenShow(ShowMission);

        // Each step receives the next as its callback, so the functions below run in written
        // order, each after the screen or movement before it has finished.
        void ShowMission() => _ui.ExplanationIntroScreenShow(ShowSlide);
        void ShowSlide() => _ui.ShowSlide(SetTheTable);
        void SetTheTable()
        {
            // The slide has to go first, or it would cover the cutscene.
            _ui.DisableLastPage();
            _cameras.ChangeActiveCamera(CartelaCameraType.IntroCutscene);
            _sequencer.StartCutscene(FlyToTheTable);
        }

        void FlyToTheTable() => GameStart_ShowIntroWalk(Instruct);
        void Instruct() => GameStart_ShowIntroExplanation(GameStart_StartMainGameplay);
    }

    public void GameStart_ShowIntroWalk(Action onCutsceneFinish)
    {
        // Both branches must lead to the callback, since nothing else carries the game on from
        // here.
        if (SkipIntroCutscene)
            onCutsceneFinish();
        else
            Run(_cutsceneCamera.PlayCutsceneAnimation(onCutsceneFinish));
    }

    public void GameStart_ShowIntroExplanation(Action executeAfterIntro)
    {
        if (SkipIntroExplanation)
        {
            executeAfterIntro();
            return;
        }

        _ui.ExplanationScreen_Show();
        _ui.ExplanationScreen_ShowIntro(executeAfterIntro);
    }

    public void GameStart_StartMainGameplay()
    {
        _cameras.ChangeActiveCamera(CartelaCameraType.Gameplay);
        Run(StartGame());
    }

    protected override bool WriteResults(UserModel user, bool useDummyResults)
    {
        var results = useDummyResults ? TestDataManager.GetDummyResults(user.UserID) : _score.GetResults(user.UserID);
        // A record that could not be written is not checked either, and the caller learns of the
        // failure from the result.
        if (!DataManager.WriteTestResults(results, user))
            return false;

        // The total is built from the three outcomes a round can have. With 0 guesses, 0 failures
        // and 12 omissions it is 12, equal to the omissions, and the check reports it; a single
        // guess makes it 13 and nothing is reported.
        int omissions = (int)results.Omissions, rounds = (int)results.Guesses + (int)results.Failures + omissions;
        Journal.Guard(() => _compliance.CartelaOmissionComplianceCheck(omissions, rounds));
        return true;
    }

    private IEnumerator<Wait> StartGame()
    {
        // Without a test to load, the page says so and the routine ends, leaving _gameInitiated
        // false.
        if (!_rounds.LoadTest(0, skipFirstTransition: !_gameInitiated))
        {
            _ui.MainGame_ShowNoRounds();
            yield break;
        }

        Logger.Log(this, "Starting game from test 0 in 2 seconds");
        yield return Wait.Seconds(2);
        _ui.MainGame_Show(skipAnimation: false);
        _ui.MainGame_UpdateExplanationText("");
        yield return Wait.For(_rounds.StartCurrentRound());
        _gameInitiated = true;
        yield return Wait.Frame;
    }

    /// <summary>
    /// Saving waits for the finish page's callback, so the person sees that page before the scene
    /// is left.
    /// </summary>
    private void OnAllTestsFinished() => _ui.ExplanationFinishScreenShow(() =>
    {
        _ui.DisableLastPage();
        SaveResultsAndExit(useDummyResults: false);
    });

    private void OnPausedStateChangeEventHandler(OnPausedStateChange change)
    {
        foreach (var pausable in _pausables)
        {
            if (change.IsPaused)
                pausable.Pause();
            else
                pausable.Unpause();
        }
    }

    private void OnExitButtonPressedHandler() => _rounds.ForcedFinish();
}
