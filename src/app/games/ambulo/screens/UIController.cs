/*
 * Turns the page controller to the page asked for and hands that page's screen controller its
 * texts and callbacks. The order of the two steps matters: screens that read their values in
 * OnEnabled are prepared before the turn, while those that write to Root from CreateUI are filled
 * after it. Initialize must run before a walk page is shown, because it gives the walk screens the
 * buses they publish to and listen on.
 */
using MenuSystem;
using Tessarin.Menu;
using UIComponents;

namespace Tessarin.Ambulo;

/// <summary>The one door through which the game shows its pages. It holds no state of the flow.</summary>
public sealed class UIController : Component
{
    private EventBus _uiEvents = null!;
    private bool _debugEnabled;

    public required PageController Pages { get; init; }
    public required SplashScreenControllerV2 Splash { get; init; }
    public required ExplanationScreenUIController Explanation { get; init; }
    public required ShowSlideUIController Slide { get; init; }
    public required PhaseInstructionsScreenUIController MissionStart { get; init; }
    public required RoundScreenUIController Round { get; init; }
    public required WalkAutomaticUIController WalkAutomatic { get; init; }
    public required WalkManualUIController WalkManual { get; init; }
    public required ExitPhaseScreenUIController ExitTutorial { get; init; }
    public required ExplanationFinishGameScreenUIController Finish { get; init; }
    public required DebugInfoPanelUIController DebugPanel { get; init; }
    public required ProgressDisplayController ProgressDisplay { get; init; }
    public required Texture? AmbuloBackground { get; init; }

    /// <summary>
    /// The manual walk needs both buses: presses go out on the UI bus, and permission to move or
    /// look comes in on the game bus.
    /// </summary>
    public void Initialize(EventBus UIEventBus, EventBus gameEventBus, bool debugEnabled)
    {
        (_uiEvents, _debugEnabled) = (UIEventBus, debugEnabled);
        Pages.Initialize();
        DebugPanel.ShowIf(debugEnabled);
        WalkManual.Initialize(UIEventBus, gameEventBus);
        WalkAutomatic.Initialize(UIEventBus);
    }

    public void SplashScreenShow(Action onNextScreen) => Splash.Initialize(onNextScreen);

    public void ExplanationScreenShow(Action onNextScreen)
    {
        Pages.TurnTo(PageType.AmbuloExplanationScreen);
        Explanation.CreateUI(onNextScreen, AmbuloBackground);
    }

    public void GameUI_ShowSlide(Action onLoadEnd)
    {
        Log("Game UI -> Show Slide");
        Pages.TurnTo(PageType.AmbuloShowSlide);
        Slide.ShowSlideText(onLoadEnd, -1);
    }

    public void GameUI_EndFakeLoading() => Slide.StopFakeLoading();

    /// <summary>
    /// The screen is filled from the transition's callback, so that happens when the transition
    /// finishes and not as soon as TurnTo returns.
    /// </summary>
    public void GameUI_MissionStart(Action onClickExit, MissionStartScreenStrings strings) => Pages.TurnTo(
        PageType.AmbuloPhaseInstructions, waitForExit: true,
        onFinishTransition: () => MissionStart.CreateUI(onClickExit, strings, AmbuloBackground));

    public void GameUI_RoundScreen(string localizationKey, Action next)
    {
        // Must precede the turn, since enabling the screen shows this text and starts the timer
        // that calls next. One key serves both as the text's key and as the narration's name.
        Round.Prepare(AmbuloBackground, Localized.Ambulo(localizationKey), next, narration: localizationKey);
        Pages.TurnTo(PageType.RoundScreen, waitForExit: true);
    }

    public void GameUI_Transition() => Pages.TurnTo(PageType.AmbuloTransition);

    public void GameUI_WalkAutomatic()
    {
        Log("Game UI -> Walk Automatic");
        Pages.TurnTo(PageType.AmbuloWalkAutomatic);
        // Comes after the turn because the debug strip is added to the page's Root. With no bus
        // passed, it publishes on the one from Initialize.
        if (_debugEnabled)
            WalkAutomatic.EnableDebugUI();
    }

    public void GameUI_WalkManual(bool isTutorial)
    {
        Log("Game UI -> Walk Manual");
        // Read when the page is enabled, so it has to be set before the turn. In the tutorial the
        // buttons then stay greyed until an OnSetPlayerManualControl allows them.
        WalkManual.StartDeactivated = isTutorial;
        Pages.TurnTo(PageType.AmbuloWalkManual);
        // Enabling the page connects the buttons too; repeating it is harmless, as the old
        // handlers are removed first.
        WalkManual.ConnectButtons();
        if (_debugEnabled)
            WalkManual.EnableDebugUI(_uiEvents);
    }

    public void UpdateRoundDisplay(bool show, int current, int max)
    {
        // When hidden, the label keeps its last text, and current and max are ignored.
        ProgressDisplay.Object.IsActive = show;
        if (show)
            ProgressDisplay.UpdateRoundProgressLabel(current, max, Localized.Ambulo("ROUND_COUNTER_WORD"));
    }

    public void ExitPhaseScreen_Show(
        string headerKey, string detailKey, string acceptKey, string cancelKey, Action? acceptAction, Action? cancelAction)
    {
        // The keys and actions are stored first, because the screen fills its popup from them as
        // it is enabled.
        ExitTutorial.Initialize(headerKey, detailKey, acceptKey, cancelKey, acceptAction, cancelAction);
        Pages.TurnTo(PageType.AmbuloExitPhaseScreen, waitForExit: true);
    }

    public void ExplanationFinishGameScreenShow(Action onFinishGame)
    {
        Pages.TurnTo(PageType.AmbuloFinishGame);
        Finish.CreateUI(onFinishGame, AmbuloBackground);
    }

    public void DisableLastPage() => Pages.TurnTo(PageType.None, waitForExit: true);

    public void Debug_ShowPhase(AmbuloPhase phase)
    {
        if (_debugEnabled)
            DebugPanel.UpdatePhaseInfo($"Phase:  [ {phase} ]");
    }

    private static void Log(string message) => Logger.Log("UI Controller", message);
}
