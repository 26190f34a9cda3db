/*
 * Plays the card game through the simulated player's script and checks the stored record and the
 * pages around it. A test gives Start a plan that maps a round number to an answer, where negative
 * numbers are practice and the real rounds count from 1. It then plays to the end, or stops at a
 * condition to act by hand, and reads Stored or the screen. Tests that change the content or the
 * host do so before Start, so that the game loads with the change.
 */
using Engine.Headless;
using MenuSystem;
using Playthrough;
using Tessarin;
using Tessarin.Cartela;
using static ComplianceManager;
using static Playthrough.CartelaScript;

namespace Tests.PhotoCards;

public sealed class GameFlowTests : CartelaTest
{
    [Fact]
    public void A_second_visit_calls_nothing_of_a_first_that_was_left_before_its_first_test()
    {
        Start(_ => Right, rounds: 2);
        // Stopping at the introduction leaves the first visit before any of its rounds.
        Await(PageType.CartelaExplanationIntroScreen);
        var firstVisit = World.Live<RoundController>().Single();

        SceneController.Instance!.Load(SceneType.Cartela, reload: true);
        // Waiting for a controller other than the first makes sure that the new script drives the
        // second visit.
        Driver.WaitUntil(() => World.Live<RoundController>().Any(rounds => rounds != firstVisit), "the second visit");
        var script = new CartelaScript(Driver, _ => Right);

        // A handler left by the first visit would fail on its table, which is gone, and stop the game before its first round.
        script.PlayUntil(() => script is { Round: -1, AwaitsAnswer: true });
        Assert.Empty(Host.Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Right_wrong_late_and_omitted_answers_give_the_stored_record(int frameRate)
    {
        Driver.FrameRate = frameRate;
        Inspector.Watch(Driver);
        // Practice round -2 is answered wrongly, without any trace in the record. In the test, 5,
        // 6, 7 and 11 are wrong, 20 and 51 are omitted, and the other 45 are right, round 10 only
        // after 17 seconds.
        Start(round => round switch
        {
            -2 or 5 or 6 or 7 => Wrong,
            10 => new(true, 17),
            11 => new(false, 19),
            20 or 51 => Answer.None,
            _ => Right,
        }).PlayToTheEnd();

        var stored = Stored;
        Assert.Equal((45, 4, 2), (stored.Guesses, stored.Failures, stored.Omissions));
        // The sum is 47 points. An omission is worth half a point, as 51 of them giving 25.5 shows
        // in the next test.
        Assert.Equal(2 * 0.5f + 45 + 2 * 0.5f, stored.Points);

        // The player looks up ten times a second, so it may be late both in seeing a round and in answering it.
        const float Planned = 44 * 2 + 3 * 3 + 17 + 19 + 2 * 20;
        Assert.InRange(stored.TimeDuration, Planned, Planned + 49 * 0.25f);
        // The average divides by the 49 answered rounds, although the duration includes the 40
        // seconds of the omitted ones.
        Assert.Equal(stored.TimeDuration / 49, stored.AverageTime);
        Assert.True(IsCompliant());
        Assert.Equal(SceneController.SCENE_NAME_RESULTS, Driver.Scene);
        Assert.Equal(["cartela_start", "level_play_time", "cartela_end"],
            ((RecordedAnalytics)Host.Analytics).Events.Select(sent => sent.Name).Where(name => name != "user_data"));
    }

    [Fact]
    public void Omitting_every_round_stores_a_valid_record_and_is_not_compliant()
    {
        // Practice still gets answers, so that the game reaches the real rounds, of which none is
        // answered.
        Start(round => round < 0 ? Wrong : Answer.None).PlayToTheEnd();

        Assert.Equal((0, 0, 51, 25.5f, 0),
            (Stored.Guesses, Stored.Failures, Stored.Omissions, Stored.Points, Stored.AverageTime));
        // Each omitted round runs its full 20 seconds, 1020 in all, while the average stays 0 as
        // there is no answer to average.
        Assert.Equal(51 * 20, Stored.TimeDuration, tolerance: 1);
        Assert.Equal([new(NoComplianceReason.CartelaInteraction, CompliancePhase.Mission_3)], GetNoComplianceInstances());
    }

    [Fact]
    public void Practice_waits_without_a_clock_and_explains_the_answer()
    {
        var script = Start(_ => Right);
        script.PlayUntil(() => script.AwaitsAnswer);
        Driver.Wait(60);

        // After a minute the first practice round is still open, with no timer on screen and no
        // pause button on offer.
        Assert.Equal((-1, null, null), (script.Round, Shown<Label>("timer-display"), Driver.Offered("pause-button")));
        Assert.True(Driver.Shows(Localized.Cartela("CARTELA_TUTORIAL_5")));
        Driver.Tap(script.PlaceOf(right: false));
        Assert.True(Driver.Shows(Localized.Cartela("PRACTICE_1_WRONG")));
    }

    [Fact]
    public void The_countdown_announces_the_test()
    {
        var script = Start(_ => Right);
        // The points label marks the moment at which the announcement is checked.
        script.PlayUntil(() => Shown<Label>("points-text") != null);

        Assert.True(Driver.Shows(Localized.Cartela("TEST_STARTS")));
        Assert.DoesNotContain(Warnings, warning => warning.Contains("Sound not found"));
    }

    [Fact]
    public void The_instructions_can_be_heard_again()
    {
        Start(_ => Right).PlayUntil(() => Driver.Page == PageType.CartelaExplanationScreen);
        Driver.Click("REPETIR EXPLICACIÓN");
        Driver.Wait(1);

        Assert.True(Driver.Shows(Localized.Cartela("INSTRUCTIONS_1")));
        // The start button is withdrawn while the instructions are repeated, and must come back
        // for the last step to succeed.
        Assert.Null(Driver.Offered("EMPEZAR MISIÓN"));
        Go("EMPEZAR MISIÓN", PageType.CartelaMainGame);
    }

    [Fact]
    public void The_game_goes_on_with_no_narration_at_all()
    {
        foreach (var sound in SoundEntry.ReadTable("Cartela"))
            ReplaceContent(sound.ClipPath + ".ogg", null);
        Start(round => round == 1 ? Answer.None : Right, rounds: 2).PlayToTheEnd();

        Assert.Equal((1, 1), (Stored.Guesses, Stored.Omissions));
    }

    [Fact]
    public void A_lost_user_is_asked_for_and_gets_the_record()
    {
        var script = StartRealTest();
        // The user is lost in the middle of the real test, after the game has begun with one.
        DataManager.ResetAllUserData();
        script.PlayUntil(() => Driver.Offered("df-age") != null);
        Driver.ActUntil(
            () => Driver.Scene != SceneController.SCENE_NAME_CARTELA,
            () => MenuScript.FillInForm(Driver, new Player(Ability.Attentive)), "the results", limitSeconds: 60);

        // The id is read after the form was filled in, so both answers must be stored under the
        // new user.
        Assert.Equal((2, DataManager.GetCurrentUser().UserID), (Stored.Guesses, Stored.User));
    }

    /// <summary>
    /// The first list is not well-formed XML, the second is but holds no rounds. Both must lead to
    /// the same message.
    /// </summary>
    [Theory]
    [InlineData("<rounds>")]
    [InlineData("<rounds />")]
    public void Without_rounds_the_player_is_told_and_can_leave(string list)
    {
        ReplaceContent(RealList, list);
        Start(_ => Right).PlayUntil(() => Driver.Shows(Localized.Cartela("NO_ROUNDS")));
        Driver.Wait(1);
        Assert.Null(Shown<Label>("current-round-label"));
        Driver.Click("back-button");
        Driver.Wait(1);
        Driver.Click("SALIR");

        Assert.True(World.HasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_development_builds_count_frames_and_skip_rounds(bool isDevelopmentBuild)
    {
        Host.IsDevelopmentBuild = isDevelopmentBuild;
        var script = StartRealTest();

        Assert.Equal(isDevelopmentBuild, Driver.Shows("fps: "));
        // In a development build this click skips the first of the two rounds, which leaves one
        // right answer in the record. Otherwise there is no such button and both are played.
        Assert.Equal(isDevelopmentBuild, Driver.TryClick("button-exit"));
        script.PlayToTheEnd();
        Assert.Equal(isDevelopmentBuild ? 1 : 2, Stored.Guesses);
    }

    [Theory]
    [InlineData("awaits its answer")]
    [InlineData("is being dealt")]
    public void A_skip_in_practice_deals_the_last_round_and_judges_the_cards_on_screen(string whileTheRound)
    {
        Host.IsDevelopmentBuild = true;
        var script = Start(_ => Right);
        script.PlayUntil(() => script is { Round: -1, AwaitsAnswer: true });
        // The wait above ends in round -1. Going on until the number turns to -2 catches the next
        // round before it awaits an answer.
        if (whileTheRound == "is being dealt")
            script.PlayUntil(() => script.Round == -2);
        Driver.Click("button-exit");
        script.PlayUntil(() => script.AwaitsAnswer);

        // The last practice round asks for the bee that makes the honey.
        var cards = World.Live<CardManager>().Single();
        // From either starting point the skip must land on round -3, and the cards on screen must
        // belong to it.
        Assert.Equal((-3, "miel", "mariquita", "abeja"),
            (script.Round, cards.TopCard.CardData.TextNameKey, cards.LeftCard.CardData.TextNameKey, cards.RightCard.CardData.TextNameKey));
        // The tap goes to where the right-hand card is drawn, so the reply shows that this round
        // is judged and not the skipped one.
        Driver.Tap(Camera.Main!.ToCanvas(cards.RightCard.Object.Position)!.Value);
        Assert.True(Driver.Shows(Localized.Cartela("PRACTICE_3_RIGHT")));
    }

    [Fact]
    public void Only_the_cards_move_during_a_round()
    {
        StartRealTest();

        // Once a real round is open, no position modulator may be live, the blur must stay at 1
        // and no card may count as backdrop.
        Assert.Empty(World.Live<PositionModulator>());
        Assert.Equal(1, World.Live<DepthOfField>().Single().BlurRadius);
        Assert.DoesNotContain(World.Live<CardManager>().Single().Object.GetInTree<Renderer>(), card => card.IsBackdrop);
    }
}
