/*
 * Assembles the wheel game's scene from the loaded plan: the car with its cameras, the
 * controllers, and the UI pages. Nothing is connected here; the parts are handed to
 * SceneInstaller, whose start-up sequence initializes them and starts the game. Parts that several
 * others need, such as the page controller, the tutorial and the demo, are made first and kept in
 * locals, so that their users share one instance.
 */
using MenuSystem;
using Tessarin.Menu;
using UIComponents;

namespace Tessarin.Rotafin;

/// <summary>The game that tests procedural memory: keep the pointer on a ball that the wheel carries round.</summary>
public static class RotafinScene
{
    public static void Build(Scene scene)
    {
        var plan = GamePlan.Load();
        scene.AddServices("Rotafin");
        // Comes before the tutorial, the cameras and the wheel controller, which are built around
        // its ball, its gameplay camera and its wheel.
        var car = new Car(scene);
        var pages = scene.Add(new PageController { EntryPage = PageType.RotafinStartMenu });
        var tutorial = scene.Add(new GameTutorialController(car.Target.Camera, car.Target.Ball));
        var demo = scene.Add(new PhaseDemoController(plan.Demo));
        // The rig has already put the two animated controllers on their own cameras. The camera
        // manager belongs to no object yet, so it alone is added to the scene below.
        var (cameras, cutsceneCamera, nextsceneCamera) = CameraRig.Build(car);

        // The initializer runs to its end before the installer itself is added, so the controllers
        // and pages exist by the time the start-up sequence can use them. Inactivity detection
        // gets a timer of its own, so it doesn't share the one in Timer, which the demo is given.
        scene.Add(new SceneInstaller
        {
            Cameras = scene.Add(cameras),
            CutsceneCamera = cutsceneCamera,
            NextsceneCamera = nextsceneCamera,
            Session = scene.Add(new SessionController()),
            Pages = pages,
            Wheel = scene.Add(new WheelController(car.Wheel, car.Target)),
            Compliance = scene.Add(new ComplianceController()),
            Phases = scene.Add(new PhaseController(plan.Phases)),
            Demo = demo,
            Timer = scene.Add(new TimerController()),
            Inactivity = scene.Add(new InactivityDetectionController(scene.Add(new TimerController()), plan.InactivitySeconds)),
            ExitPopup = scene.Add(new ExitPopupController()),
            Focus = scene.Add(new FocusDetectionController()),
            Data = scene.Add(new TestDataManager()),
            UI = scene.Add(BuildScreens(scene, pages, new GameTutorialUIController(tutorial, TutorialAnimations.Build(car)))),
            Tutorial = tutorial,
            Game = scene.Add(new GameManager(demo)),
            UserForm = scene.AddPopupPanel(),
            Popups = scene.AddPopupRenderer(),
            NoRoom = scene.Add(new NoRoomPopupController()),
        });
    }

    private static UIController BuildScreens(Scene scene, PageController pages, GameTutorialUIController tutorial)
    {
        // The pause page is only registered with the page controller and is not handed to
        // UIController. Its template lies outside the game's folder, so it doesn't go through
        // Page.
        pages.AddPage<PausePanel>(PageType.RotafinPausePanel, "UI/Pages/pause").Add(new PausePanelUIController());
        return new UIController
        {
            Splash = pages.AddPage<StartMenu>(PageType.RotafinStartMenu, SplashScreenControllerV2.TemplatePath)
                .Add(new SplashScreenControllerV2(PageType.RotafinStartMenu, "mission")),
            Intro = Page<ExplanationScreenView>(PageType.RotafinExplanationScreen, "explanation")
                .Add(new ExplanationScreenUIControllerV2()),
            Tutorial = Page<GameTutorialGameView>(PageType.RotafinGameTutorial, "tutorial").Add(tutorial),
            PreGame = Page<ExplanationGameScreenView>(PageType.RotafinExplanationGameScreen, "pre-game")
                .Add(new ExplanationGameUIController()),
            MainGame = Page<RotafinMainGameView>(PageType.RotafinMainGame, "main-game").Add(new MainGameUIController()),
            Results = Page<ResultsPhase>(PageType.RotafinResultsPhase, "phase-results").Add(new ResultsPhaseUIController()),
            Finish = Page<FinishGameView>(PageType.RotafinFinishGame, "explanation").Add(new ExplanationFinishGameUIController()),
            Slide = Page<ShowSlide>(PageType.RotafinShowSlide, "slide").Add(new ShowSlideUIController()),
            RoundCounter = ProgressDisplayController.AddTo(scene),
            DebugPanel = scene.AddDocument("DebugPanel", FrameRatePanel.TemplatePath, Layer.Debug, active: false)
                .Add(new DebugInfoPanelUIController()),
        };

        // Prefixes the game's template folder: "explanation" becomes "Rotafin/UI/explanation",
        // which the intro and the finishing page both use with different views and controllers.
        SceneObject Page<TView>(PageType type, string template) where TView : PageView, new() =>
            pages.AddPage<TView>(type, "Rotafin/UI/" + template);
    }
}
