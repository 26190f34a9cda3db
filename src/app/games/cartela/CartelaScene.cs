/*
 * Builds the card game's scene in code: the room, cards and cameras first, then the controllers
 * and pages that work on them. Staging supplies the layout for the cards, cameras, keepsakes and
 * cutscene. Everything made here is gathered in one SceneInstaller, so a new part has to be
 * created and also handed over there. Build adds one piece of behaviour of its own, which hides
 * the example pictures when the first test loads.
 */
using MenuSystem;
using Tessarin.Menu;
using UIComponents;

namespace Tessarin.Cartela;

/// <summary>The card game: a living room, the photographs on its table, and the pages over them.</summary>
public static class CartelaScene
{
    public static void Build(Scene scene)
    {
        scene.AddServices(soundTable: "Cartela");
        var staging = Staging.Load();
        LivingRoom.AddTo(scene);
        var cards = CardTable.AddTo(scene, staging.Cards);
        var (cameras, cutsceneCamera) = CameraRig.AddTo(scene, staging.Cameras);

        var rounds = scene.Add(new RoundController());
        // The event is static and would keep the handler, and with it the cards, beyond the
        // scene's life. It is therefore removed on the first load or when the rounds are
        // destroyed; removing it twice does no harm.
        RoundController.OnLoadTest += ClearTheExample;
        rounds.WhenDestroyed(() => RoundController.OnLoadTest -= ClearTheExample);
        scene.Add(new DisableDuringTest(Keepsakes.AddFloating(scene, staging)));

        // The names that cutscene steps use for their objects. It must be complete before the
        // sequencer is made below, as each step is cast from it there.
        Dictionary<string, SceneObject> cast = new(Keepsakes.AddLoose(scene, staging)) { ["cards"] = cards.Object };
        // Made ahead of the installer because AddScreens registers its pages with it.
        var pages = scene.Add(new PageController { EntryPage = PageType.CartelaStartMenu });
        scene.Add(new SceneInstaller
        {
            GameManager = scene.Add(new GameManager()),
            Session = scene.Add(new SessionController()),
            Pages = pages,
            UI = AddScreens(scene, pages),
            Cards = cards,
            Rounds = rounds,
            Score = scene.Add(new TestDataManager()),
            Input = scene.Add(new InputManager()),
            Pause = scene.Add(new PauseController()),
            Cameras = cameras,
            CutsceneCamera = cutsceneCamera,
            Sequencer = scene.Add(new CutsceneSequencer([.. staging.Cutscene.Select(step => step.Cast(cast))])),
            PopupPanel = scene.AddPopupPanel(),
            Popups = scene.AddPopupRenderer(),
            NoRoom = scene.Add(new NoRoomPopupController()),
            ExitPopup = scene.Add(new ExitPopupController()),
            FocusDetection = scene.Add(new FocusDetectionController()),
            Compliance = scene.Add(new ComplianceController()),
        });

        // The first round is dealt onto the cards as they lie, and its answers must not show before they develop.
        void ClearTheExample()
        {
            cards.ObscurePictures();
            // Runs for one load only, so that later tests keep their pictures as dealt.
            RoundController.OnLoadTest -= ClearTheExample;
        }
    }

    /// <summary>
    /// Pairs each page's view and template with its controller. The debug panel is not a page but a
    /// document on its own layer, outside the page controller, and starts hidden.
    /// </summary>
    private static UIController AddScreens(Scene scene, PageController pages) => scene.Add(new UIController
    {
        Splash = pages.AddPage<StartPage>(PageType.CartelaStartMenu, SplashScreenControllerV2.TemplatePath)
            .Add(new SplashScreenControllerV2(PageType.CartelaStartMenu, introSoundName: "mission")),
        Intro = pages.AddPage<ExplanationIntroScreenView>(PageType.CartelaExplanationIntroScreen, "Cartela/UI/mission")
            .Add(new ExplanationIntroScreenUIController()),
        Slide = pages.AddPage<ShowSlideView>(PageType.CartelaShowSlide, "Cartela/UI/slide").Add(new ShowSlideUIController()),
        Explanation = pages.AddPage<ExplanationScreenView>(PageType.CartelaExplanationScreen, "Cartela/UI/instructions")
            .Add(new ExplanationScreenUIController()),
        Hud = pages.AddPage<CartelaMainGameView>(PageType.CartelaMainGame, "Cartela/UI/hud").Add(new MainGameUIController()),
        PauseUI = pages.AddPage<PausePanel>(PageType.CartelaPausePanel, "UI/Pages/pause").Add(new PausePanelUIController()),
        Finish = pages.AddPage<ExplanationFinishScreenView>(PageType.CartelaExplanationFinishScreen, "Cartela/UI/finish")
            .Add(new ExplanationFinishScreenUIController()),
        DebugPanel = scene.AddDocument("DebugInfoPanel", FrameRatePanel.TemplatePath, Layer.Debug, active: false)
            .Add(new DebugInfoPanelUIController()),
    });
}
