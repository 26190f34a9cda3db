/*
 * Assembles the results scene in code. Build adds the services and some standalone components,
 * then a PageController, then a SceneInstaller that is handed the remaining components. The
 * installer's start-up sequence later initialises what it was given and starts the scene, so a
 * component that needs initialising must be both added here and passed to the installer.
 */
using MenuSystem;
using Tessarin.Menu;

namespace Tessarin.Results;

public static class ResultsScene
{
    private const string Page = "UI/Pages/results";

    public static void Build(Scene scene)
    {
        scene.AddServices();
        BackgroundUIController.AddTo(scene);
        scene.Add(new ResultExportingController());
        scene.Add(new InAppReviewController());
        scene.Add(new InAppReviewActivator());

        // Kept in a local because UIController takes it and AddPage must put the screens on that
        // same instance.
        var pages = scene.Add(new PageController());
        // The initialiser is evaluated before the outer Add, so the components are already in the
        // scene when the installer joins it.
        scene.Add(new SceneInstaller
        {
            GameManager = scene.Add(new GameManager()),
            Session = scene.Add(new SessionController()),
            Calendar = scene.Add(new ICSController()),
            WebService = scene.Add(new TessarinWebService()),
            ResultProcessing = scene.Add(new ResultProcessingController()),
            ExitPopup = scene.Add(new ExitPopupController()),
            Popups = scene.AddPopupRenderer(),
            Interface = scene.Add(new UIController(pages)
            {
                Preparation = pages.AddPage<PreparationScreen>(PageType.PreparationScreen, MenuScene.FramePage)
                    .Add(new PostGamePreparationScreen()),
                Warning = pages.AddPage<PreparationWarningScreen>(PageType.PreparationScreenResultsWarning, Page)
                    .Add(new PreparationWarningController()),
                Result = pages.AddPage<ResultsScreen>(PageType.ResultsScreen, Page).Add(new ResultsScreenUIController()),
                Habits = pages.AddPage<HealthyHabitsScreen>(PageType.HealthyHabitsScreen, Page)
                    .Add(new HealthyHabitsUIController()),
                Report = pages.AddPage<ReportScreen>(PageType.ReportScreen, Page).Add(new ReportUIController()),
                Reminder = pages.AddPage<ReminderScreen>(PageType.ReminderScreen, Page).Add(new ReminderScreenUIController()),
                SciInfo = pages.AddPage<HelpScreen>(PageType.SciInfoScreen, MenuScene.FramePage)
                    .Add(new HelpScreenUIController()),
            }),
        });
    }
}

public sealed class SessionController() : SceneSession(frameRate: 60, "RESULTS");
