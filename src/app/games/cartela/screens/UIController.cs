/*
 * Puts one set of calls in front of the game's screens: page turns go to the PageController and
 * content goes to the screen controllers. Initialize has to run first, since page turns and pause
 * requests use the controller and event bus it stores. A pause or resume click turns no page here
 * but publishes OnPressPauseButton, leaving the reaction to its listeners. Callbacks for moving on
 * are handed to the screens rather than called here.
 */
using MenuSystem;
using Tessarin.Menu;
using UIComponents;

namespace Tessarin.Cartela;

/// <summary>The game's screens as its logic sees them: turns the pages and passes on what each must show.</summary>
public sealed class UIController : Component
{
    private const string ContinueText = "CONTINUAR";
    private const int InstructionSlides = 4;

    private PageController _pages = null!;
    private EventBus _uiEvents = null!;

    public required MainGameUIController Hud { get; init; }
    public required ExplanationScreenUIController Explanation { get; init; }
    public required PausePanelUIController PauseUI { get; init; }
    public required SplashScreenControllerV2 Splash { get; init; }
    public required ExplanationIntroScreenUIController Intro { get; init; }
    public required ExplanationFinishScreenUIController Finish { get; init; }
    public required ShowSlideUIController Slide { get; init; }
    public required DebugInfoPanelUIController DebugPanel { get; init; }

    /// <summary>
    /// An empty key and an empty translation both give an empty string and a warning, so a missing
    /// text shows in the log instead of stopping the game.
    /// </summary>
    public static string GetLocalizedString(string key)
    {
        if (key == "")
        {
            Journal.Warning("[UIController]: Localized string Key [] is empty");
            return "";
        }

        string text = Localized.Cartela(key);
        if (text == "")
            Journal.Warning($"[UIController]: Localized string for key [{key}] returned empty.");
        return text;
    }

    public void Initialize(bool debugEnabled, PageController pageController, EventBus uiEvents)
    {
        (_pages, _uiEvents) = (pageController, uiEvents);
        Hud.Initialize(debugEnabled, uiEvents);
        MainGame_ConnectButtons();
        DebugPanel.ShowIf(debugEnabled);
    }

    public void SplashScreenShow(Action onNextScreen) => Splash.Initialize(onNextScreen);

    public void ExplanationIntroScreenShow(Action onIntroAnimation)
    {
        Intro.Initialize(onIntroAnimation);
        _pages.TurnTo(PageType.CartelaExplanationIntroScreen, waitForExit: true);
    }

    public void ShowSlide(Action onShowSlideFinish)
    {
        _pages.TurnTo(PageType.CartelaShowSlide);
        Slide.ShowSlideText(onShowSlideFinish, ShowSlideUIController.LOADING_TIME);
    }

    public void ExplanationFinishScreenShow(Action onFinishGame)
    {
        _pages.TurnTo(PageType.CartelaExplanationFinishScreen);
        Finish.CreateUI(onFinishGame);
    }

    public void DisableLastPage() => _pages.TurnTo(PageType.None, waitForExit: true);

    public void MainGame_Show(bool skipAnimation) => _pages.TurnTo(PageType.CartelaMainGame, skipAnimation: skipAnimation);

    public void MainGame_ShowNoRounds()
    {
        // The page is turned first because HideRoundProgressLabel touches a display that the Hud
        // creates when it is enabled.
        MainGame_Show(skipAnimation: false);
        MainGame_SetTimerDisplay(false);
        Hud.HideRoundProgressLabel();
        MainGame_SetupRoundUI("NO_ROUNDS");
    }

    public void MainGame_SetupRoundUI(string explanationKey)
    {
        // The bar starts each round hidden; the first MainGame_UpdateGraceProgress shows it again
        // by itself.
        MainGame_SetGraceProgressDisplay(false);
        MainGame_UpdateExplanationText(explanationKey);
    }

    /// <summary>
    /// An empty key is a valid way to blank the prompt, so it bypasses GetLocalizedString and its
    /// warning. The Hud hides the label when the text is empty.
    /// </summary>
    public void MainGame_UpdateExplanationText(string localizedStringKey) =>
        Hud.UpdateExplanationText(localizedStringKey == "" ? "" : GetLocalizedString(localizedStringKey));

    /// <summary>
    /// The scale is 0 to 100, not 0 to 1: 130 is cut to 100 and -5 is raised to 0.
    /// </summary>
    public void MainGame_UpdateGraceProgress(float value) => Hud.UpdateGraceCountdownbar(Math.Clamp(value, 0, 100));

    public void MainGame_SetTimerDisplay(bool show) => Hud.SetTimerDisplay(show);

    public void MainGame_SetGraceProgressDisplay(bool show) => Hud.SetGraceCountdownBarDisplay(show);

    public void MainGame_UpdateTimer(float elapsedTimeSeconds) => Hud.UpdateTimerDisplay(elapsedTimeSeconds);

    public void MainGame_UpdateRoundProgress(int current, int max) => Hud.UpdateRoundProgressLabel(current, max);

    /// <summary>
    /// Works before the main page has been shown, because the Hud only stores the action.
    /// </summary>
    public void MainGame_ConnectButtons() => Hud.ConnectPauseButton(() => RequestPause(true, "Pause Button"));

    public void PausePanel_Show()
    {
        _pages.TurnTo(PageType.CartelaPausePanel, skipAnimation: true);
        PauseUI.SetLocalizedPauseText(GetLocalizedString("PAUSE"));
        PauseUI.SetLocalizedResumeButtonText(GetLocalizedString("PAUSE_BUTTON_RESUME"));
        PauseUI.ConnectButtons(() => RequestPause(false, "Resume Button"));
    }

    public void ExplanationScreen_Show()
    {
        _pages.TurnTo(PageType.CartelaExplanationScreen);
        // The empty key clears whatever an earlier instruction left, so the page stays bare until
        // a later call sets a text.
        Explanation.ShowText("", [], audioKey: "");
    }

    /// <summary>
    /// The text is a localization key. Its one button is never shown, and without audio the delay
    /// is 0, so onContinue runs almost at once and not on a click. A null onContinue just leaves
    /// the text standing.
    /// </summary>
    public void ExplanationScreen_SetText(string text, Action? onContinue) =>
        Explanation.ShowText(text, [new(ContinueText, onContinue)], audioKey: "");

    public void ExplanationScreen_ShowIntro(Action onIntroFinishedCallback)
    {
        Show(1);

        // Slides 1 to 3 have one button, which the screen presses itself when the narration's
        // delay is over, so each leads to the next without a click. Slide 4 has two and waits for
        // the user: one goes back to slide 1, the other runs the callback.
        void Show(int slide) => Explanation.ShowText(
            $"INSTRUCTIONS_{slide}",
            slide < InstructionSlides
                ? [new(ContinueText, () => Show(slide + 1))]
                : [new("REPETIR EXPLICACIÓN", () => Show(1)), new("EMPEZAR MISIÓN", onIntroFinishedCallback)],
            $"CARTELA_TUTORIAL_{slide}");
    }

    public IEnumerator<Wait> ExplanationScreen_DoCountdown(int countFrom)
    {
        Explanation.ShowCountDown();
        // Progress counts up: with countFrom 3 it reports 1, 2 and 3 of 3, each held for a second
        // and a frame, so the routine ends slightly more than three seconds after it began. With 0
        // the view appears but no step follows.
        for (int point = 1; point <= countFrom; point++)
        {
            Explanation.SetCountdownProgress(countFrom, point);
            yield return Wait.Seconds(1);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// targetPause is the state wanted, true to pause and false to resume, and not a toggle, so a
    /// repeated click asks for the same thing again.
    /// </summary>
    private void RequestPause(bool targetPause, string message)
    {
        Journal.Info("[UIController]: " + message);
        _uiEvents.Publish(this, new OnPressPauseButton(targetPause));
    }
}
