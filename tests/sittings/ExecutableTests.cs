/*
 * Runs the built desktop program as a separate process and judges it by its log lines, its exit
 * code and what it leaves in DataFolder. Each test starts it, waits for known lines before acting,
 * and ends it by a signal or by closing its window. IntoTheFirstGame is the shared path from the
 * form to the first walk page, after which user data is on disk. The waits keep the test in step
 * with the program, so their order matters.
 */
using Engine.Headless;
using MenuSystem;
using Playthrough;
using Tests.Hosting;

namespace Tests.Sittings;

public class ExecutableTests : WindowTest
{
    [Fact]
    public void A_mouse_gets_into_the_first_game_and_a_kill_there_leaves_nothing_after_the_next_start()
    {
        var program = StartProgram();
        IntoTheFirstGame(program);

        program.Signal("KILL");
        program.WaitForExit();
        // Proves that the kill left user data behind; without it the empty folder after the second
        // start would show nothing.
        Assert.NotEmpty(Directory.GetFiles(DataFolder, "user_data.json", SearchOption.AllDirectories));

        program = StartProgram();
        // The folder is examined only once the menu opens, by which time the start must have
        // removed the leftovers.
        program.LinesUntil("Opening Main Menu...");
        Assert.Empty(Directory.GetDirectories(DataFolder));
        program.Signal("TERM");
        program.ExpectExit(0);
    }

    [Fact]
    public void In_a_game_another_window_pauses_it_and_closing_the_window_asks_before_it_quits()
    {
        StartWindowManager();
        var program = StartProgram();
        IntoTheFirstGame(program);
        string window = Window;

        StartOnDisplay(["zenity", "--info", "--text", "Otra ventana"]);
        program.LinesUntil("App paused: Background.");
        // The dialog holds the focus here, so Return answers it before the game's window is
        // activated again.
        X("key Return");
        X($"windowactivate --sync {window}");
        program.LinesUntil("App recovered from background!");

        X($"windowfocus --sync {window} key alt+F4");
        program.LinesUntil("Asking before the window closes");
        // This close follows the first too soon to count as an answer, so the program keeps
        // running and the user data is still there.
        X($"windowfocus --sync {window} key alt+F4");
        program.LinesUntil("the question stands");
        Assert.NotEmpty(Directory.GetFiles(DataFolder, "user_data.json", SearchOption.AllDirectories));

        // Only a close that comes more than a second and a half after the question is one of its own.
        X($"sleep 2 windowfocus --sync {window} key alt+F4");
        program.ExpectExit(0);
        Assert.Empty(Directory.GetDirectories(DataFolder));
    }

    /// <summary>Fills in the form and the checklist with the mouse, up to the first page of the walk game.</summary>
    private void IntoTheFirstGame(Child program)
    {
        // A headless twin plays along and tells where on the canvas each control lies.
        using var twin = new World(new HeadlessHost(Folder["twin"]) { Analytics = new RecordedAnalytics("no endpoint") });
        var driver = new Driver(twin);
        // Has to be attached before the first click, since each tap of the twin is repeated in the
        // real window. Coordinates shrink to two thirds and are rounded: (960, 540) becomes 640
        // 360.
        driver.Tapped += point => X($"mousemove --window {Window} {point.X * 2 / 3:F0} {point.Y * 2 / 3:F0} click 1");
        Tessarin.App.Start(twin);

        OnPage(PageType.UserCreationPanel, "df-gender", "Mujer", "df-age", "60", "submit-button");
        OnPage(PageType.MainMenu, "start-button");
        OnPage(PageType.PreparationScreen);
        // The list is fixed before the first click, so the clicks cannot disturb the enumeration.
        driver.OnScreen.OfType<Toggle>().ToList().ForEach(driver.Click);
        driver.Click("submit-button");
        program.LinesUntil("Starting game with user: [***; AGE = ***]");
        program.LinesUntil($"Page is on : {PageType.AmbuloExplanationScreen}");

        void OnPage(PageType page, params string[] controls)
        {
            // Both the program and the twin must have reached the page before a click, or the
            // mouse would hit a control's position on the wrong page.
            program.LinesUntil($"Page is on : {page}");
            driver.WaitUntil(() => driver.Page == page, $"{page}");
            Array.ForEach(controls, driver.Click);
        }
    }

    [Fact]
    public void The_terminal_says_in_Spanish_that_the_program_runs_and_shows_none_of_the_sound_library_s_complaints()
    {
        // The sound device that the machine has, or more often on a test machine has not.
        var program = StartOnDisplay(
            ["sh", "-c", "exec dotnet \"$0\" 2>&1", typeof(Desktop.Launcher).Assembly.Location],
            ("OTEL_EXPORTER_OTLP_ENDPOINT", null), ("SDL_AUDIO_DRIVER", null));

        var lines = program.LinesUntil(Desktop.Launcher.Running);
        program.Signal("TERM");
        program.ExpectExit(0);
        // Covers the lines read up to the running message, with standard error merged in by the
        // shell's 2>&1.
        Assert.DoesNotContain(lines, line => line.StartsWith("ALSA lib", StringComparison.Ordinal));
    }

    [Fact]
    public void Usage_events_for_a_collector_on_this_computer_pass_by_the_proxy_that_the_environment_names()
    {
        using var proxy = new LoopbackServer(reply: "");
        using var collector = new LoopbackServer(reply: "");
        var program = StartOnDisplay(
            ["dotnet", typeof(Desktop.Launcher).Assembly.Location],
            ("OTEL_EXPORTER_OTLP_ENDPOINT", collector.Address),
            ("HTTP_PROXY", proxy.Address),
            ("http_proxy", proxy.Address),
            ("HTTPS_PROXY", proxy.Address));

        // Either server ends the wait, so a request that takes the wrong way fails on the next
        // line and not by running out of time.
        Assert.True(SpinWait.SpinUntil(() => collector.WasAsked || proxy.WasAsked, Child.Limit));
        Assert.False(proxy.WasAsked);
        // A request sent through an HTTP proxy would name the full address here; the bare path
        // shows a direct one.
        Assert.Equal("POST /v1/logs HTTP/1.1", collector.Request.Head[0]);
        program.Signal("TERM");
        program.ExpectExit(0);
    }

    // Its log goes to standard output, where the test reads along.
    private Child StartProgram() => StartOnDisplay(
        ["sh", "-c", "exec dotnet \"$0\" 2>&1", typeof(Desktop.Launcher).Assembly.Location],
        ("OTEL_EXPORTER_OTLP_ENDPOINT", null));
}
