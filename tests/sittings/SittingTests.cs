/*
 * Plays sittings in process with simulated players and checks the outcome, the exported files, and
 * that only the settings file remains in the data folder. Some tests let Rehearsal.Play run the
 * sitting; others step the driver themselves to close the window or signal the program at a chosen
 * moment. Close and AssertOnlySettingsAreLeft serve both kinds. Events are posted to the world and
 * take effect on a later step, so a step must come before the assertions.
 */
using Playthrough;
using UglyToad.PdfPig;

namespace Tests.Sittings;

public class SittingTests
{
    [Theory]
    [InlineData("attentive", "Good", ".ics .pdf")]
    [InlineData("impaired", "Bad", ".ics .pdf")]
    [InlineData("absent", "NotCompliant", ".ics")]
    [InlineData("monkey", "Good", ".ics .pdf")]
    public void A_player_goes_from_the_landing_to_the_exit(string player, string outcome, string exported)
    {
        using var rehearsal = Rehearsals.Of(new Options("--player", player));

        var summary = rehearsal.Play();

        Assert.Empty(summary.Errors);
        Assert.Equal((outcome, 43), (summary.Outcome, summary.Features.Length));
        // Sorted extensions with repeats kept, so a second report would give ".ics .pdf .pdf" and
        // fail.
        Assert.Equal(exported, string.Join(' ', rehearsal.Exports.Files.Keys.Select(Path.GetExtension).Order()));
        Assert.DoesNotContain(rehearsal.Host.Logged(LogLevel.Warning), line => line.Contains("Sound not found"));
        AssertOnlySettingsAreLeft(rehearsal.Host.DataFolder);
    }

    [Fact]
    public void The_report_of_a_sitting_is_written_in_correct_Spanish()
    {
        using var rehearsal = Rehearsals.Of(new Options("--player", "attentive"));
        Assert.Empty(rehearsal.Play().Errors);

        byte[] report = Assert.Single(rehearsal.Exports.Files, file => file.Key.EndsWith(".pdf")).Value;
        using var document = PdfDocument.Open(report);
        // Words are joined by single spaces and blank ones dropped, so a phrase is found even
        // where the page breaks its line.
        string text = string.Join(' ', document.GetPages().SelectMany(page => page.GetWords())
            .Select(word => word.Text.Trim()).Where(word => word != ""));
        string[] mended =
        [
            "Más tarde", "Esta prueba consiste en una", "consiste en seguir", "entre sí,", "donde se combinan los",
            "semántica: se presentan", "actividades que le requieren", "lácteos) y, muy importante, evitar",
        ];
        string[] mistaken = ["Mas tarde", "En esta prueba consiste", "consiste seguir", "entre si,", "se combine los"];
        Assert.All(mended, phrase => Assert.Contains(phrase, text));
        // Checked besides the correct phrases, since a faulty wording could stand elsewhere in the
        // same report.
        Assert.All(mistaken, phrase => Assert.DoesNotContain(phrase, text));
    }

    [Theory]
    [InlineData("Menu", "Ambulo")]
    [InlineData("Rotafin", "Cartela")]
    [InlineData("Cartela", "Results")]
    public void Closing_the_window_as_a_scene_opens_leaves_nothing_of_the_person(string from, string until)
    {
        using var rehearsal = Rehearsals.Of(new Options("--player", "absent", "--from", from, "--until", until));

        Assert.Empty(rehearsal.Play().Errors);

        AssertOnlySettingsAreLeft(rehearsal.Host.DataFolder);
    }

    /// <summary>
    /// The number is how many closes it takes to quit: 1 quits at the first, 2 has one question in
    /// between.
    /// </summary>
    [Theory]
    [InlineData(SceneType.Menu, 1)]
    [InlineData(SceneType.Ambulo, 2)]
    [InlineData(SceneType.Rotafin, 2)]
    [InlineData(SceneType.Cartela, 2)]
    [InlineData(SceneType.Results, 2)]
    public void Closing_the_window_in_a_scene_asks_where_it_has_an_exit_popup_and_leaves_nothing_of_the_person(
        SceneType scene, int closes)
    {
        using var rehearsal = Rehearsals.Of(new Options());
        var driver = rehearsal.Driver;
        driver.StartAt(scene);
        driver.Wait(3);
        ComplianceManager.NoComplianceDetected(default, default);

        // Runs closes - 1 times: not at all for the menu, and once for the other scenes, where the
        // popup must show and the world must still be running.
        for (int close = 1; close < closes; close++)
        {
            Close(driver);
            Assert.True(driver.Shows(Localized.Common("EXIT_POPUP_HEADER")));
            Assert.False(driver.World.HasQuit);

            // A close sooner than that would count as this one again.
            driver.Wait(1.6);
        }

        Close(driver);
        Assert.True(driver.World.HasQuit);
        AssertOnlySettingsAreLeft(rehearsal.Host.DataFolder);
    }

    [Fact]
    public void Closing_the_window_behind_a_loading_page_quits_at_once()
    {
        using var rehearsal = Rehearsals.Of(new Options());
        rehearsal.Driver.StartAt(SceneType.Menu);
        Sitting.Play(rehearsal.Driver, new Player(Ability.Absent), SceneType.Ambulo);
        // Confirms that the sitting stopped while the next scene was still loading; otherwise the
        // close would test an ordinary scene.
        Assert.True(SceneController.Instance!.SceneIsLoading);

        Close(rehearsal.Driver);

        Assert.True(rehearsal.Driver.World.HasQuit);
        AssertOnlySettingsAreLeft(rehearsal.Host.DataFolder);
    }

    [Fact]
    public void A_signal_quits_at_once_in_a_game()
    {
        using var rehearsal = Rehearsals.Of(new Options());
        rehearsal.Driver.StartAt(SceneType.Rotafin);
        rehearsal.Driver.Wait(3);

        // A quit request, unlike a close request, gets no question: one step ends the world even
        // in Rotafin, where a close asks first.
        rehearsal.Driver.World.Post(new HostEvent.QuitRequested());
        rehearsal.Driver.Step();

        Assert.True(rehearsal.Driver.World.HasQuit);
        AssertOnlySettingsAreLeft(rehearsal.Host.DataFolder);
    }

    private static void Close(Driver driver)
    {
        driver.World.Post(new HostEvent.CloseRequested());
        driver.Step();
    }

    /// <summary>
    /// Compares the complete top level of the folder, files and directories alike, so any leftover
    /// fails, and so does a missing settings file.
    /// </summary>
    private static void AssertOnlySettingsAreLeft(string folder) =>
        Assert.Equal(["user_settings.ini"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
}
