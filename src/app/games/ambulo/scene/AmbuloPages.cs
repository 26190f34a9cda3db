/*
 * Fills the scene with its user interface: one page per PageType, each with a controller added to
 * it, gathered in the UIController that AddTo returns. The PageController is made first, because
 * the local function Page adds to it. The background and the overlay text are no pages of that
 * controller; AmbuloScene asks for them separately and hands them to the overview camera and the
 * tutorial.
 */
using MenuSystem;
using Tessarin.Menu;
using UIComponents;

namespace Tessarin.Ambulo;

/// <summary>Makes the game's pages and the documents that lie over and under them.</summary>
internal static class AmbuloPages
{
    private const string Folder = "Ambulo/UI/Pages/";

    public static UIController AddTo(Scene scene)
    {
        var pages = scene.Add(new PageController { EntryPage = PageType.SplashScreen });
        // Not kept in the UIController below, unlike the other pages; it is only reachable through
        // the PageController by its type.
        Page<TransitionView>(PageType.AmbuloTransition, "transition").Add(new TransitionUIController());
        return scene.Add(new UIController
        {
            Pages = pages,
            Splash = pages.AddPage<SplashScreenPage>(PageType.SplashScreen, SplashScreenControllerV2.TemplatePath)
                .Add(new SplashScreenControllerV2(PageType.AmbuloStartMenu, "mission")),
            Explanation = Page<ExplanationScreen>(PageType.AmbuloExplanationScreen, "explanation")
                .Add(new ExplanationScreenUIController()),
            Slide = Page<ShowSlideView>(PageType.AmbuloShowSlide, "slide").Add(new ShowSlideUIController()),
            MissionStart = Page<PhaseInstructionsScreen>(PageType.AmbuloPhaseInstructions, "explanation")
                .Add(new PhaseInstructionsScreenUIController()),
            Round = Page<RoundScreenPage>(PageType.RoundScreen, "round")
                .Add(new RoundScreenUIController(scene.Add(new TimerController()))),
            WalkAutomatic = Page<WalkAutomaticView>(PageType.AmbuloWalkAutomatic, "walk-automatic")
                .Add(new WalkAutomaticUIController()),

            // No fade: a button pressed and held while its page fades in would never answer.
            WalkManual = pages.AddPage<WalkManualView>(PageType.AmbuloWalkManual, Folder + "walk-manual", fadeSeconds: 0)
                .Add(new WalkManualUIController()),
            ExitTutorial = Page<ExitPhaseScreen>(PageType.AmbuloExitPhaseScreen, "exit-phase")
                .Add(new ExitPhaseScreenUIController()),
            Finish = Page<ExplanationFinishGameScreen>(PageType.AmbuloFinishGame, "explanation")
                .Add(new ExplanationFinishGameScreenUIController()),
            DebugPanel = scene.AddDocument("DebugPanel", FrameRatePanel.TemplatePath, Layer.Debug, active: false)
                .Add(new DebugInfoPanelUIController()),
            ProgressDisplay = ProgressDisplayController.AddTo(scene),
            AmbuloBackground = Content.Picture("Ambulo/UI/Images/bunting"),
        });

        // Joins the folder and the template's name, and leaves the fade at its default. Several
        // pages may share one template: "explanation" serves the explanation, the mission start
        // and the finish, each with its own view type and controller.
        SceneObject Page<TView>(PageType type, string template) where TView : PageView, new() =>
            pages.AddPage<TView>(type, Folder + template);
    }

    /// <summary>
    /// Lies on the Backdrop layer and is created directly under the scene's root, so changing pages
    /// does not go through it.
    /// </summary>
    public static BackgroundController AddBackground(Scene scene) => scene.Add(
        new BackgroundController(PageView.Create(scene.Root, new BackgroundPage(), Folder + "background", Layer.Backdrop)));

    public static OverlayTextUIController AddOverlayText(Scene scene)
    {
        // Starts inactive, so the text stays out of sight until something activates the holder.
        // The modulator takes the fade time of the pages, to keep both in step.
        var holder = scene.AddDocument("OverlayText", Folder + "overlay-text", Layer.Hud, active: false);
        holder.Add(new UIDocumentAlphaModulator(PageView.FadeSeconds));
        return holder.Add(new OverlayTextUIController());
    }
}
