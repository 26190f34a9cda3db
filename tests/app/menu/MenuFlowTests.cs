/*
 * Walks the app from its splash video through the form and main menu to the preparation checklist,
 * and out again by quitting. OpenForm starts the app and waits for the form, and OpenMainMenu also
 * fills it in with age 81, so whatever replaces a video or other content has to come before either
 * call. Besides pages, the tests check what goes to the recorded analytics and what remains in the
 * data folder.
 */
using Engine.Headless;
using MenuSystem;
using Playthrough;
using Tessarin;
using Tessarin.User;

namespace Tests.Menu;

public sealed class MenuFlowTests : MenuTest
{
    private const string SplashVideo = "Packaged/UI_Video/splash_screen.mp4";

    [Fact]
    public void TheRoadLeadsFromTheSplashThroughEveryScreenToTheFirstGame()
    {
        Inspector.Watch(Driver);
        List<PageType> road = [];
        // Records the page at each step, repeats included. The handler is attached before OpenForm
        // because the splash is over by the time that returns.
        Driver.Stepped += () => road.Add(Driver.Page);
        OpenForm();
        Sitting.Play(Driver, new Player(Ability.Attentive) { Age = 99 }, stopAt: SceneType.Ambulo);

        PageType[] expected =
        [
            PageType.Cutscene, PageType.UserCreationPanel, PageType.MainMenu, PageType.FAQScreen, PageType.SciInfoScreen,
            PageType.TermsScreen, PageType.PreparationScreen, PageType.LoadingScreenON_withBG,
        ];
        // Distinct keeps the order of first visits, and the filter drops pages that are not
        // listed. The check is therefore on the order of first visits, and neither a return to the
        // main menu nor an extra page breaks it.
        Assert.Equal(expected, road.Distinct().Where(expected.Contains));
        Assert.Equal(99, DataManager.GetCurrentUser().UserData.Age);
        Assert.Equal(["app_open", "menu_start", "user_data"], Analytics.Events.Select(sent => sent.Name));
    }

    [Theory]
    [InlineData("Hombre", "male")]
    [InlineData("Prefiero no decirlo", "unknown")]
    public void TheUsageEventNamesAgeAndGender(string answer, string gender)
    {
        OpenMainMenu(answer);
        // The form's event is the last one sent. Its values are compared in order, age first, and
        // the age is a long: 81 from OpenMainMenu.
        Assert.Equal([81L, gender], Analytics.Events[^1].Parameters.Values);
    }

    [Fact]
    public void AMissingSplashVideoLeadsOnToTheForm()
    {
        ReplaceContent(SplashVideo, null);
        OpenForm();
        Assert.Contains(Warnings, line => line.Contains("Cutscene video file not found: ") && line.EndsWith(SplashVideo));
    }

    [Theory]
    [InlineData(VideoState.Ended)]
    [InlineData(VideoState.Preparing)]
    public void AVideoThatNeverPlaysLeadsOnToTheForm(VideoState state)
    {
        Host.Video = new BlankVideo(length: 1000, state);
        OpenForm();
        // Choosing an age proves that the form can be used and is not merely the current page
        // under a stuck video.
        Driver.Choose("df-age", "55");
    }

    [Theory]
    [InlineData("Sí", "Es mi primera vez")]
    [InlineData("No", "esperar 6 meses")]
    public void TheChecklistOpensTheWayOnlyWhileEveryRowIsTicked(string firstTime, string firstRow)
    {
        OpenMainMenu(firstTime: firstTime);
        Assert.Contains("EMPEZAR", Driver.OnScreen.OfType<TextElement>().Select(text => text.PlainText));
        Go("start-button", PageType.PreparationScreen);
        var rows = Driver.OnScreen.OfType<Toggle>().ToList();
        Assert.Contains(firstRow, rows[0].Caption);
        Assert.Null(Driver.Offered("submit-button"));

        // The last row gets a double click, which must leave it ticked.
        rows.ForEach(Driver.Click);
        // No wait separates this click from the row's first one, so the two count as a double
        // click. Taken as two single clicks they would untick the row and withdraw the button.
        Driver.Click(rows[^1]);
        Assert.NotNull(Driver.Offered("submit-button"));
        // Long enough that the next click stands on its own and unticks its row.
        Driver.Wait(0.5);
        Driver.Click(rows[2]);
        Assert.Null(Driver.Offered("submit-button"));

        Go("back-button", PageType.MainMenu);
        Go("start-button", PageType.PreparationScreen);
        // Ticks are not kept between visits: all four rows start empty again.
        Assert.Equal([false, false, false, false], Driver.OnScreen.OfType<Toggle>().Select(row => row.Value));
    }

    [Fact]
    public void QuittingLeavesOnlyTheSettings()
    {
        OpenMainMenu();
        // Read before quitting, since there is no logged-in user to ask afterwards.
        string user = DataManager.GetCurrentUser().UserID;
        ComplianceManager.NoComplianceDetected(default, default);
        World.Quit();
        Frames();

        Assert.Throws<UserNotLoggedInException>(UserLoginManager.GetLoggedUserID);
        Assert.True(ComplianceManager.IsCompliant());
        string[] left = Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories);
        // Path and contents are searched as one string, so the user's ID is found whether it names
        // a folder, a file or a line inside one.
        Assert.DoesNotContain(left, file => (file + File.ReadAllText(file)).Contains(user));
        Assert.Contains(left, file => file.EndsWith("user_settings.ini"));
    }
}
