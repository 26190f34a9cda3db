/*
 * Assembles the menu scene in code: services and background, then the pages with their
 * controllers, then the installer. Build only creates the objects and joins them. The installer's
 * start-up sequence later initializes the session, the UI controller and the popups in that order,
 * prepares the information pages and starts the splash video.
 */
using MenuSystem;

namespace Tessarin.Menu;

public static class MenuScene
{
    /// <summary>An empty page for a controller that brings its own frame.</summary>
    public const string FramePage = "UI/Pages/frame";

    public static void Build(Scene scene)
    {
        scene.AddServices();
        BackgroundUIController.AddTo(scene);

        var pages = scene.Add(new PageController { EntryPage = PageType.Blank });
        // The scene enters on this page. It shares the cutscene's layout and has no fade, and
        // PlaySplashVideo later turns from it to the cutscene page.
        pages.AddPage<BlankPage>(PageType.Blank, "UI/Pages/Menu/cutscene", fadeSeconds: 0);
        var ui = scene.Add(new UIController(pages)
        {
            Cutscene = pages.AddPage<CutsceneScreen>(PageType.Cutscene, "UI/Pages/Menu/cutscene").Add(new CutsceneController()),
            UserCreation = pages.AddPage<UserCreationScreen>(PageType.UserCreationPanel, FramePage)
                .Add(new UserCreationPanelUIController()),
            MainMenu = pages.AddPage<MainMenuScreen>(PageType.MainMenu, "UI/Pages/Menu/main").Add(new MainMenuUIController()),
            Faq = pages.AddPage<FAQScreen>(PageType.FAQScreen, FramePage).Add(new FAQScreenUIController()),
            Terms = pages.AddPage<TermsScreen>(PageType.TermsScreen, FramePage).Add(new TermsScreenUIController()),
            Help = pages.AddPage<HelpScreen>(PageType.SciInfoScreen, FramePage).Add(new HelpScreenUIController()),
            Preparation = pages.AddPage<PreparationScreen>(PageType.PreparationScreen, FramePage)
                .Add(new PreGamePreparationScreen()),
        });
        AddPagesOffTheRoad(pages);

        // The popups get no event bus here; the installer creates one and passes it to them during
        // start-up.
        scene.Add(new SceneInstaller(scene.Add(new SessionController()), ui, scene.AddPopupPanel())
        {
            Popups = scene.AddPopupRenderer(),
            NoRoom = scene.Add(new NoRoomPopupController()),
        });
    }

    // They work, but no button of the menu leads to them.
    private static void AddPagesOffTheRoad(PageController pages)
    {
        var splash = pages.AddPage<SplashScreenPage>(PageType.SplashScreen, "UI/Pages/Menu/splash");
        // The timer is an argument, so it joins the page before the controller that uses it.
        splash.Add(new SplashScreenController(splash.Add(new TimerController())));
        var intro = pages.AddPage<IntroScreen>(PageType.IntroScreen, "UI/Pages/Menu/intro");
        // The first timer fills the bar and the second does the waiting. Both have the same type,
        // so the compiler would not notice a swap.
        intro.Add(new IntroScreenUIController(intro.Add(new TimerController()), intro.Add(new TimerController())));
        pages.AddPage<SettingsScreenV2>(PageType.SettingsScreenV2, "UI/Pages/Menu/settings")
            .Add(new SettingsScreenV2UIController());
        pages.AddPage<SettingsScreen>(PageType.SettingsScreen, "UI/Pages/Menu/options").Add(new SettingsScreenUIController());
    }
}
