/*
 * Gives the results tests their common steps, each building on the one before: Arrive shows the
 * checklist, OpenResult ticks it through to the result, and OpenReport goes on to the report page.
 * AssertQuitAndWiped is for the end, after the program has been left.
 */
using Engine.Headless;
using MenuSystem;
using Playthrough;
using Tessarin;
using Tessarin.Results;
using Tessarin.User;

namespace Tests.Results;

/// <summary>The real results scene after the sample sitting, with the inspector watching every page.</summary>
public abstract class ResultsSceneTest : AppTest
{
    private readonly RecordedAnalytics _analytics = new();

    protected ResultsSceneTest(long? diskBytes = null) : base(diskBytes)
    {
        Host.Analytics = _analytics;
        Inspector.Watch(Driver);
    }

    protected IEnumerable<string> Events => _analytics.Events.Select(sent => sent.Name);

    /// <summary>Opens the checklist. A <paramref name="label"/> takes the place of the model's.</summary>
    protected void Arrive(long? label = null, FirstTime firstTime = FirstTime.Yes, bool playedCards = true)
    {
        Driver.StartAt(SceneType.Results);
        // Clears what an earlier user may have left, and must come before the login and the writes
        // or it would wipe them.
        DataManager.ResetAllUserData();
        var user = Users.LogIn(Users.Answers with { IsFirstTime = firstTime });
        DataManager.WriteTestResults(SampleResults.Walks, user);
        DataManager.WriteTestResults(SampleResults.Wheel, user);
        if (playedCards)
            DataManager.WriteTestResults(SampleResults.Cards, user);

        Await(PageType.PreparationScreen);
        // Set once the checklist is showing and before the result page is opened, so the forced
        // label is the one displayed.
        if (label is { } forced)
            ResultProcessingController.Instance!.ClassifiedSampleData = new(forced, 1, 0, 0);
    }

    protected void OpenReport()
    {
        Arrive(label: 1);
        OpenResult();
        Go("Mi informe", PageType.ReportScreen);
    }

    protected void OpenResult()
    {
        // Ticking is repeated until the result page is up, and the test fails if that takes too
        // long.
        Driver.ActUntil(() => Driver.Page == PageType.ResultsScreen, () => MenuScript.TickChecklist(Driver), "the result", 20);
        Driver.Wait(1);
    }

    protected void AssertQuitAndWiped()
    {
        Assert.True(World.HasQuit);
        // Looks at full paths in all subfolders, so a result folder's name counts as well as a
        // file's.
        Assert.DoesNotMatch(@"_results|user_data|\.pdf|\.ics",
            string.Join('\n', Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories)));
    }
}
