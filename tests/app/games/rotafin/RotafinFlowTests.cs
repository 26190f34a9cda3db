/*
 * Plays the wheel game page by page, from the tutorial and its practice through four measured
 * phases to the finish page and the card scene. A test usually gets to a page with PlayTo,
 * interferes there, and lets frames pass until Wheel.IsInPhase turns false. The wheel hands over
 * each phase's record through OnSaveResults, and the file with all four is read back through
 * Stored. Tests that listen for a record or an ending must subscribe before the phase ends.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using MenuSystem;
using Playthrough;
using Tessarin;
using Tessarin.Rotafin;
using static ComplianceManager;

namespace Tests;

public sealed class RotafinFlowTests : RotafinTest
{
    [Fact]
    public void A_game_with_a_repeated_tutorial_stores_one_record_of_four_phases_and_goes_on_to_the_cards()
    {
        var script = Start();
        script.Repeats = 1;
        script.PlayUntil(() => Driver.Scene == SceneController.SCENE_NAME_CARTELA);

        Assert.Single(StoredFiles);
        Assert.Equal("ROTAFIN", Stored.GameId);
        Assert.Equal([0, 1, 2, 3], Stored.Phases!.Select(phase => phase.PhaseNumber));
        Assert.All(Stored.Phases!, phase =>
        {
            // One sample is taken per fixed step, so the count times the step is the length of the
            // phase in seconds.
            Assert.InRange(phase.HandlePosition!.Count * Clock.FixedStep, 16, 20);
            Assert.InRange(phase.Deviation, 0.3, 0.6);
            Assert.InRange(phase.TimeOverball, 11, 16);
        });
        // The tutorial runs twice because of the repeat and each of the four phases once. The
        // practice logs the step but must not appear among the stored phases.
        Assert.Equal(2 + 4, Host.Logged(LogLevel.Info).Count(line => line.EndsWith("Running Step 1")));
        Assert.True(IsCompliant());
        Assert.DoesNotContain(Warnings, warning => warning.Contains("Sound not found"));
    }

    [Fact]
    public void The_monkey_neither_strands_the_player_nor_loses_a_phase()
    {
        var script = Start();
        // Constructing the monkey on the driver sets it going, and the fixed seed makes its run
        // repeatable.
        _ = new Monkey(Driver, seed: 3);
        script.PlayUntil(() => Driver.Scene == SceneController.SCENE_NAME_CARTELA);

        Assert.Single(StoredFiles);
        Assert.Equal([0, 1, 2, 3], Stored.Phases!.Select(phase => phase.PhaseNumber));
    }

    [Fact]
    public void A_phase_without_a_touch_is_not_compliant_and_reports_its_whole_length_as_the_first_contact()
    {
        PlayTo(PageType.RotafinFinishGame, Ability.Absent);

        // Four phases go by without a touch, but the reason is reported once, not once per phase.
        Assert.Equal([new(NoComplianceReason.RotafinInteraction, CompliancePhase.Mission_2)], GetNoComplianceInstances());
        Assert.All(Stored.Phases!, phase =>
        {
            Assert.Equal(0, phase.TimeOverball);
            // With no contact at all, the time to the first contact is the whole phase and not
            // zero.
            Assert.Equal(phase.CursorPosition!.Count * Clock.FixedStep, phase.TimeIniResponse, tolerance: 0.005);
        });
    }

    [Fact]
    public void The_page_after_a_phase_shows_its_values_and_cannot_be_left_before_its_record_has_come()
    {
        PlayTo(PageType.RotafinExplanationGameScreen);
        Assert.Null(Driver.Offered("btn-next"));
        PhaseResultsModel? record = null;
        // Subscribed before the click that starts the phase, so the record cannot be missed.
        Wheel.OnSaveResults += saved => record = saved;
        Driver.Click("btn-next");
        // At 1000 frames a second several frames fit into one fixed step. That opens up the short
        // time between the end of the phase and the arrival of its record, in which the button
        // must not be offered.
        Driver.FrameRate = 1000;
        while (Wheel.IsInPhase)
        {
            Driver.Hold(Ball + new Vector2(20, 0));
            Driver.Step();
        }

        Assert.Null(record);
        Assert.Null(Driver.Offered("btn-continue"));
        // One fixed step is enough for the record to come and the button to appear.
        Driver.Wait(Clock.FixedStep);

        // The wheel is modelled life-sized, and a metre of it is 2000 canvas pixels: the pointer was kept a centimetre away.
        Assert.NotNull(Driver.Offered("btn-continue"));
        Assert.Equal("1,0 cm", Shown("deviation-value"));
        Assert.Equal(record!.Value.TimeOverball, SecondsShown("overballtime-value"), tolerance: 0.005);
        Assert.Equal(record.Value.TimeIniResponse, SecondsShown("iniresponsetime-value"), tolerance: 0.005);
        Assert.InRange(SecondsShown("phasetime-value"), 17.5, 17.6);

        string Shown(string name) => Driver.OnScreen.OfType<Label>().Single(label => label.Name == name).Text;

        // The page writes numbers in the Spanish way: "17,5 s" loses its last two characters and
        // is parsed with a decimal comma as 17.5.
        float SecondsShown(string name)
        {
            string text = Shown(name);
            Assert.EndsWith(" s", text);
            return float.Parse(text[..^2], CultureInfo.GetCultureInfo("es-ES"));
        }
    }

    [Fact]
    public void The_page_after_a_phase_shows_no_text_for_a_key_that_is_empty_missing_or_without_text()
    {
        const string Table = "Strings/es-ES/Rotafin/game.json";
        // The parser rejects comments in JSON unless told to skip them.
        var texts = JsonNode.Parse(File.ReadAllText(Path.Combine(Host.ContentFolder, Table)), documentOptions: new()
        {
            CommentHandling = JsonCommentHandling.Skip,
        })!.AsObject();
        // One key is taken out and another left with an empty text, before the game starts. The
        // third case, an empty key, is put to GetLocalizedString directly at the end.
        texts.Remove("RESULTS");
        texts["DEVIATION"] = "";
        ReplaceContent(Table, texts.ToJsonString());

        PlayTo(PageType.RotafinResultsPhase);

        Assert.Equal(("", ""), (Shown("header-title"), Shown("deviation-title")));
        // An untouched key still shows its text, so the empty labels come from the changes above
        // and not from a table that failed to load.
        Assert.NotEqual("", Shown("phasetime-title"));
        // A missing key is logged as an error, whereas an empty text or an empty key gives only a
        // warning.
        ExpectError("[Results Phase UI Controller]: The table \"Rotafin\" has no key \"RESULTS\".");
        Assert.Contains("[Results Phase UI Controller]: Localized string for key DEVIATION returned empty.", Warnings);
        Assert.Equal("", ResultsPhaseUIController.GetLocalizedString(""));
        Assert.Contains("[Results Phase UI Controller]: Localized string key text is null or empty. key = []", Warnings);

        string Shown(string name) => Driver.OnScreen.OfType<Label>().Single(label => label.Name == name).Text;
    }

    [Fact]
    public void The_round_counter_counts_the_practice_and_then_the_measured_rounds()
    {
        var script = Start();
        // One script plays on through all three pages, so they must be listed in the order of the
        // game. The practice is round 1 of 1, and the measured rounds then count from 1 to 4 of 4.
        foreach (var (page, count) in (ReadOnlySpan<(PageType, string)>)[
            (PageType.RotafinExplanationGameScreen, "1 1"), (PageType.RotafinResultsPhase, "1 4"),
            (PageType.RotafinFinishGame, "4 4")])
        {
            script.PlayUntil(() => Driver.Page == page);
            // The labels are joined in screen order, which puts the current round before the
            // maximum.
            var numbers = Driver.OnScreen.OfType<Label>()
                .Where(label => label.Name is "current-round-label" or "max-round-label");
            Assert.Equal(count, string.Join(' ', numbers.Select(label => label.Text)));
        }
    }

    [Fact]
    public void Only_a_press_on_the_ball_answers_the_prompt()
    {
        PlayTo(PageType.RotafinGameTutorial);
        Await("Vamos a practicar");

        // Neither a pointer that merely rests on the ball nor a press 90 pixels beside it may
        // start the practice.
        Post(new HostEvent.PointerMoved(Ball));
        Seconds(1);
        Driver.Tap(Ball + new Vector2(90, 0));
        Assert.False(Wheel.IsInPhase);
        Assert.NotEmpty(World.Live<SpriteRenderer>());

        Driver.Tap(Ball);
        Assert.True(Wheel.IsInPhase);
        Assert.False(Driver.Shows("Vamos a practicar"));
        Assert.Empty(World.Live<SpriteRenderer>());
    }

    [Fact]
    public void A_touch_during_the_last_step_starts_the_demo_and_no_prompt_follows()
    {
        PlayTo(PageType.RotafinGameTutorial);
        Await("Si usas ratón");
        Driver.Tap(Ball);

        Assert.True(Wheel.IsInPhase);
        // The prompt would follow the last step, so its absence means something only once that
        // step's text has gone.
        Driver.WaitUntil(() => !Driver.Shows("Si usas ratón"), "the step's end");
        Assert.False(Driver.Shows("Vamos a practicar"));
        Assert.Empty(World.Live<SpriteRenderer>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_exit_stores_the_sample_and_ends_the_tutorial_or_the_phase(bool inPhase)
    {
        // Set before the game starts, because the exit button belongs to development builds.
        Host.IsDevelopmentBuild = true;
        PlayTo(inPhase ? PageType.RotafinExplanationGameScreen : PageType.RotafinGameTutorial);
        if (inPhase)
            Go("btn-next", PageType.RotafinMainGame);
        else
            Await("Si usas ratón");

        Go("button-exit", PageType.RotafinFinishGame);
        // After the exit the ball must be dead, and 25 s without a touch must bring up neither the
        // inactivity question nor another page.
        Driver.Tap(Ball);
        Assert.False(Wheel.IsInPhase);
        Seconds(25);

        Assert.False(Driver.Shows("¿Sigues ahí?"));
        Assert.Equal(PageType.RotafinFinishGame, Driver.Page);
        // The sample's phases are numbered 1 to 4 and carry a fixed text as their time, while
        // played phases are numbered 0 to 3. That tells the two apart.
        Assert.Equal([(1, "timestamp"), (2, "timestamp"), (3, "timestamp"), (4, "timestamp")],
            Stored.Phases!.Select(phase => (phase.PhaseNumber, phase.TimeStamp)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_practice_stopped_or_switched_off_early_hears_nothing_of_the_end_of_its_phase(bool switchOff)
    {
        PlayTo(PageType.RotafinGameTutorial);
        Await("Si usas ratón");
        var demo = World.Live<PhaseDemoController>().Single();
        int finished = 0;
        demo.OnFinishGameTutorial += () => finished++;
        Driver.Tap(Ball);
        Assert.True(Wheel.IsInPhase);

        // Stopping reports the finish once and switching off not at all. The wheel's phase is then
        // awaited in both cases, and its end must not add another report.
        if (switchOff)
            demo.Object.IsActive = false;
        else
            demo.StopGame();
        Driver.ActUntil(() => !Wheel.IsInPhase, () => Driver.Hold(Ball), "the end of the practice", 60);

        Assert.Equal(switchOff ? 0 : 1, finished);
    }

    [Fact]
    public void A_phase_runner_that_is_gone_takes_no_record_and_turns_no_page()
    {
        PlayTo(PageType.RotafinExplanationGameScreen);
        Go("btn-next", PageType.RotafinMainGame);

        // Only the runner is destroyed. The wheel still gets to the end of its phase, but with
        // nobody to take the record no phase is kept and the page stays.
        World.Live<PhaseController>().Single().Destroy();
        Driver.ActUntil(() => !Wheel.IsInPhase, () => Driver.Hold(Ball), "the end of the phase", 60);
        Seconds(1);

        Assert.Equal(PageType.RotafinMainGame, Driver.Page);
        Assert.Empty(World.Live<TestDataManager>().Single().GetResults("someone").Phases!);
    }

    [Fact]
    public void Results_wait_for_a_new_user_when_the_old_one_is_lost()
    {
        PlayTo(PageType.RotafinResultsPhase);
        // The user is lost after the phases are played but before they are stored, so the results
        // have no owner and must be held back until one is created.
        DataManager.ResetAllUserData();
        // PlayTo keeps its script to itself, so a new one carries on from the results page.
        new RotafinScript(Driver, new Player(Ability.Attentive))
            .PlayUntil(() => World.Live<Tessarin.Menu.UserCreationPanelUIController>().Any());
        Assert.Empty(StoredFiles);

        Driver.ActUntil(
            () => Driver.Page == PageType.RotafinFinishGame, () => MenuScript.FillInForm(Driver, new Player(Ability.Attentive)),
            "the finish page", limitSeconds: 30);
        // The single file has to hold all four phases, played before the new user existed.
        Assert.Single(StoredFiles);
        Assert.Equal(4, Stored.Phases!.Length);
    }
}
