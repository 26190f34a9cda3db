/*
 * Joins the menu's screens by giving each controller the actions that lead on from it, nearly all
 * of which turn a page of the one PageController. Initialize must come first, since it fills the
 * navigation fields that the other methods read. PlaySplashVideo then starts the road: the video
 * leads to the form, the form to the main menu, and the preparation page to the first game.
 */
using MenuSystem;
using Tessarin.User;

namespace Tessarin.Menu;

/// <summary>The menu's road: splash video, form, main menu and its information screens, checklist, first game.</summary>
public sealed class UIController(PageController pageController) : Component
{
    private Routine? _checkContentWebRequest;
    private PopupPanel? _popupPanel;
    private EventBus? _settingsEvents;
    /// <summary>
    /// Null until Initialize has run, despite their type. PlaySplashVideo before that would pass on
    /// null actions and the road would end at the video.
    /// </summary>
    private Action _navigateMain = null!, _navigateTerms = null!, _navigateSciInfo = null!, _navigateFAQ = null!;
    private Action _navigateUserCreation = null!, _navigatePreparation = null!;

    public required CutsceneController Cutscene { private get; init; }

    public required UserCreationPanelUIController UserCreation { private get; init; }

    public required MainMenuUIController MainMenu { private get; init; }

    public required FAQScreenUIController Faq { private get; init; }

    public required TermsScreenUIController Terms { private get; init; }

    public required HelpScreenUIController Help { private get; init; }

    public required PreparationScreenController Preparation { private get; init; }

    /// <summary>The settings bus is kept for the menu's own settings screens.</summary>
    public void Initialize(PopupPanel popupPanel, EventBus settingsEvents)
    {
        (_popupPanel, _settingsEvents) = (popupPanel, settingsEvents);
        (_navigateMain, _navigateTerms, _navigateSciInfo, _navigateFAQ) = (ShowMenu, ShowTerms, ShowHelp, ShowFAQ);
        (_navigateUserCreation, _navigatePreparation) = (ShowUserCreation, ShowPreparation);

        MainMenu.Initialize(_navigatePreparation, _navigateFAQ, _navigateSciInfo, _navigateTerms);
        // Back and confirm both return to the menu, because the information pages have nothing to
        // confirm. Both are given, since a popup leaves out a button whose action is null.
        Terms.Initialize(_navigateMain, _navigateMain);
        Help.Initialize(_navigateMain, _navigateMain);
        Faq.Initialize(_navigateMain, _navigateMain);
        Preparation.Initialize(_navigateMain, LaunchFirstGame, onIncompleteConfirm: null);
        UserCreation.Initialize(Enrol);
        // Comes after the controllers have their actions, because a screen connects its buttons to
        // them when it is enabled.
        pageController.Initialize();
    }

    /// <summary>Builds the long information pages ahead of their first showing.</summary>
    public void PrepareInformation()
    {
        // Each prepared body serves one showing only; later showings build a new one. The texts
        // are read here, so localization must be loaded before.
        Faq.Prepare();
        Help.Prepare();
        Terms.Prepare();
    }

    /// <summary>
    /// Finishing, skipping and a missing video all lead to the form, so the user gets there in each
    /// case.
    /// </summary>
    public void PlaySplashVideo() =>
        ShowCutscene("UI_Video/splash_screen.mp4", _navigateUserCreation, _navigateUserCreation);

    /// <summary><paramref name="onSkipNavigation"/> runs when there is no such video in the packaged folder.</summary>
    public void ShowCutscene(string relativePath, Action? onFinishNavigation, Action? onSkipNavigation)
    {
        // The file is probed before any page turns, so a missing video does not bring up an empty
        // cutscene page.
        Restart(ref _checkContentWebRequest, PackagedVideo.Probe(relativePath, Found, Missing));

        // The video is set up in the callback, once the page has turned. ConfigureVideo takes the
        // way out for a skip, StartPlayback the one for the video's end.
        void Found(string _) => pageController.TurnTo(PageType.Cutscene, skipAnimation: true, onFinishTransition: () =>
        {
            Cutscene.ConfigureVideo(relativePath, onSkipNavigation);
            Cutscene.StartPlayback(onFinishNavigation);
        });

        void Missing(string fullPath)
        {
            Logger.LogWarning(nameof(UIController), "Cutscene video file not found: " + fullPath);
            // With a null action the current page simply stays.
            onSkipNavigation?.Invoke();
        }
    }

    public void ShowMenu() => Show(PageType.MainMenu);

    public void ShowUserCreation() => Show(PageType.UserCreationPanel);

    public void ShowHelp() => Show(PageType.SciInfoScreen);

    public void ShowTerms() => Show(PageType.TermsScreen);

    public void ShowFAQ() => Show(PageType.FAQScreen);

    public void ShowPreparation() => Show(PageType.PreparationScreen);

    public void ShowSplash() => Show(PageType.SplashScreen);

    public void ShowIntro() => Show(PageType.IntroScreen);

    private static void LaunchFirstGame()
    {
        // Needs a living SceneController; the loading screen is chosen before Load so that it
        // applies to this load.
        var loader = SceneController.Instance!;
        loader.SetLoadingScreenType(SceneController.LoadingScreenType.Background_Default);
        loader.Load(SceneType.Ambulo);
    }

    /// <summary>
    /// The cutscene does not come this way, as it turns without animation and needs a callback at
    /// the end.
    /// </summary>
    private void Show(PageType page) => pageController.TurnTo(page, waitForExit: true);

    /// <summary>
    /// Passes two ways out: on to the main menu, or back to the form.
    /// </summary>
    private void Enrol(UserData answers) => Enrolment.Enrol(answers, nameof(UIController), _navigateMain, ShowUserCreation);
}
