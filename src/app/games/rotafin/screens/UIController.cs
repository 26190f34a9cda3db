/*
 * Stands between the game's flow and its screens: a caller names a stage, and the page is turned
 * and its screen given the actions or values it needs. Initialize must come first, since page
 * turns go through the page controller it stores. The tutorial goes from PrepareGameTutorial
 * through the instructions and the touch prompt to GameTutorial_Finish. A measured phase goes from
 * MainGame_Start to ResultsUI_Show; the phase's values then free the button that leads back to
 * MainGame_Start and the next phase.
 */
using MenuSystem;
using Tessarin.Menu;
using UIComponents;

namespace Tessarin.Rotafin;

/// <summary>The game's one way to its pages: each operation turns to a page and fills it.</summary>
public sealed class UIController : Component
{
    private bool _debugEnabled;
    private PageController _pageController = null!;
    private EventBus _uiEvents = null!;

    public required SplashScreenControllerV2 Splash { get; init; }
    public required ExplanationScreenUIControllerV2 Intro { get; init; }
    public required GameTutorialUIController Tutorial { get; init; }
    public required ExplanationGameUIController PreGame { get; init; }
    public required MainGameUIController MainGame { get; init; }
    public required ResultsPhaseUIController Results { get; init; }
    public required ExplanationFinishGameUIController Finish { get; init; }
    public required ShowSlideUIController Slide { get; init; }
    public required ProgressDisplayController RoundCounter { get; init; }
    public required DebugInfoPanelUIController DebugPanel { get; init; }

    public static string GetLocalizedString(string key) => Localized.Rotafin(key);

    public void Initialize(bool debugEnabled, PageController pageController, EventBus uiEvents)
    {
        (_debugEnabled, _pageController, _uiEvents) = (debugEnabled, pageController, uiEvents);
        // The game page reads the bus when it is enabled, so it is passed on here, before a page
        // is turned.
        MainGame.Initialize(uiEvents);
        DebugPanel.ShowIf(debugEnabled);
    }

    public void StartMenu_Show(bool skipAnimation) =>
        _pageController.TurnTo(PageType.RotafinStartMenu, skipAnimation: skipAnimation);

    public void SplashScreen_Show(Action explanationScreen)
    {
        Splash.Initialize(explanationScreen);
        FadeTo(PageType.RotafinStartMenu);
    }

    public void ExplanationScreen_Show(Action onIntroFinish)
    {
        FadeTo(PageType.RotafinExplanationScreen);
        Intro.CreateUI(onIntroFinish);
    }

    public void ShowSlide(Action onShowSlideFinish)
    {
        FadeTo(PageType.RotafinShowSlide);
        Slide.ShowSlideText(onShowSlideFinish, ShowSlideUIController.LOADING_TIME);
    }

    /// <summary>
    /// Until this has run, the tutorial's start-mission button does nothing.
    /// </summary>
    public void PrepareGameTutorial(Action finish) => Tutorial.Initialize(finish);

    public void GameTutorial_StartInstructions(Action onStart, Action onRepeat)
    {
        Logger.Log(nameof(UIController), "Start Tutorial Instructions");
        // The turn comes first: enabling the page collects the steps, and LaunchSteps reads the
        // first of them at once.
        CutTo(PageType.RotafinGameTutorial);
        Tutorial.LaunchSteps(onStart, onRepeat);
        if (_debugEnabled)
            Tutorial.EnableDebugUI(_uiEvents);
    }

    public void GameTutorial_StartUserInteraction()
    {
        CutTo(PageType.RotafinGameTutorial);
        Tutorial.WaitUserInteraction();
    }

    public void GameTutorial_DisablePointAnimation() => Tutorial.DisablePointAnimation();

    /// <summary>
    /// Goes by way of the last explanation: the sound is stopped and the game page opened only when
    /// that page's button is pressed.
    /// </summary>
    public void GameTutorial_Finish() => MainGame_ExplanationShow(() =>
    {
        SoundManager.Instance?.StopAudioClipOneInstance();
        CutTo(PageType.RotafinMainGame);
    });

    public void MainGame_ExplanationShow(Action onMainGameStart)
    {
        FadeTo(PageType.RotafinExplanationGameScreen);
        PreGame.CreateUI(onMainGameStart);
    }

    public void MainGame_Start()
    {
        CutTo(PageType.RotafinMainGame);
        if (_debugEnabled)
            MainGame.EnableDebugUI(_uiEvents);
    }

    /// <summary><paramref name="current"/> counts from 0.</summary>
    public void UpdateRoundDisplay(bool show, int current, int max)
    {
        // With current 0 and max 5 the label is given 1 and 5. A hidden counter keeps its old
        // text.
        RoundCounter.Object.IsActive = show;
        if (show)
            RoundCounter.UpdateRoundProgressLabel(current + 1, max, GetLocalizedString("ROUND_COUNTER_WORD"));
    }

    public void ResultsUI_Show(Action onNextPhase)
    {
        CutTo(PageType.RotafinResultsPhase);
        // Connecting also disables the button, and the arriving values enable it. So this must
        // come before ResultsUI_UpdateUI for the same phase; the other way round, the button would
        // stay disabled.
        Results.ConnectCloseButton(() =>
        {
            // The game page is back before the next phase starts, so that the phase does not begin
            // behind the results.
            MainGame_Start();
            onNextPhase();
        });
    }

    public void OnEndPhaseEventHandler(float phaseTime, PhaseResultsModel phaseResults) =>
        ResultsUI_UpdateUI(phaseTime, phaseResults);

    /// <summary>
    /// The phase time comes from outside the record and goes second. All four values are floats, so
    /// a swapped pair would compile and appear under the wrong title.
    /// </summary>
    public void ResultsUI_UpdateUI(float timePhase, PhaseResultsModel results) =>
        Results.UpdateUIResults(results.Deviation, timePhase, results.TimeOverball, results.TimeIniResponse);

    /// <summary>
    /// Opens the finish page, whose button runs onFinish.
    /// </summary>
    public void FinishGame_DisableUI(Action onFinish)
    {
        CutTo(PageType.RotafinFinishGame);
        Finish.CreateUI(onFinish);
    }

    private void FadeTo(PageType page) => _pageController.TurnTo(page);

    private void CutTo(PageType page) => _pageController.TurnTo(page, skipAnimation: true);
}
