/*
 * Plays the walking game from end to end with scripted players and compares what was stored with
 * what the player did. AmbuloScript moves through the screens and keeps the taps of each walk;
 * Tally turns those into the expected counts, apart from the game's own scoring. The other tests
 * jump to a phase with StartWalk, or hand a result straight to the compliance check, to reach
 * cases a full run would not.
 */
using MenuSystem;
using Playthrough;
using Tessarin;
using Tessarin.Ambulo;
using static ComplianceManager;
using static Tessarin.Ambulo.AmbuloPhase;

namespace Tests;

public sealed class AmbuloGameTests : AmbuloTest
{
    /// <summary>
    /// Listed in playing order, which the comparison with the stored records relies on. A null
    /// means that no type is asked for and any item is right.
    /// </summary>
    private static readonly (AmbuloPhase Phase, ElementType? Asked)[] Protocol =
    [
        (RI_A1, null), (RI_A2, null), (RI_A3, null), (RI_B1, null), (RL_CP, null), (RCL_CP1, ElementType.Furniture),
        (RCL_CP2, ElementType.Profession), (RCL_CP3, ElementType.Vehicle), (RCL_CP4, ElementType.Business),
    ];

    /// <summary>
    /// Reads the disk again on each use and needs a logged-in user, so it follows a change of user
    /// during a test.
    /// </summary>
    private static PhaseResultsModel[] Stored =>
        DataPersistenceManager.GetPersistedAmbuloResults(DataManager.GetCurrentUser().UserID).Phases!;

    /// <summary>
    /// The two frame rates lie far apart, so scoring that depended on the number of frames would
    /// show up.
    /// </summary>
    [Theory]
    [InlineData(Ability.Attentive, 144)]
    [InlineData(Ability.Impaired, 20)]
    public void The_nine_records_equal_the_players_own_tally(Ability ability, int frameRate)
    {
        Driver.FrameRate = frameRate;
        var script = new AmbuloScript(Driver, new Player(ability));
        Driver.StartAt(SceneType.Ambulo);

        script.Play();

        Assert.Equal(
            Protocol.Select(walk => Tally(walk.Phase, walk.Asked, script.Strolls[walk.Phase].Taps)),
            Stored.Select(walk => (walk.Phase, walk.Guesses, walk.Failures, walk.Omissions, walk.Repetitions)));
        // Without a walk holding both errors and repeated touches, the comparison above could pass
        // with those counts at zero throughout.
        Assert.True(ability == Ability.Attentive || Stored.Any(walk => walk is { Failures: > 0, Repetitions: > 0 }));
        Assert.Equal(2, Host.Logged(LogLevel.Info).Count(line => line.EndsWith("Enter Phase: TUTORIAL")));
        Assert.DoesNotContain(Warnings, warning => warning.Contains("Sound not found"));
        Assert.Equal(SceneController.SCENE_NAME_ROTAFIN, Driver.Scene);
        Assert.True(IsCompliant());
    }

    [Fact]
    public void A_player_who_only_holds_forward_takes_25_seconds_a_walk_and_is_not_compliant()
    {
        Start();

        new AmbuloScript(Driver, new Player(Ability.Absent)).Play();

        Assert.All(Stored, walk => Assert.InRange(walk.TimeDuration, 23, 28));
        // Nothing is touched, so every target is an omission: 17 in the five walks without a type,
        // 4 in the others.
        Assert.Equal([17, 17, 17, 17, 17, 4, 4, 4, 4], Stored.Select(walk => walk.Omissions));
        // Nine untouched walks still give one entry, not one for each walk.
        Assert.Equal([new(NoComplianceReason.AmbuloInteraction, CompliancePhase.Mission_1)], GetNoComplianceInstances());
    }

    /// <summary>
    /// An asked walk with no touches fails, and one wrong touch is enough to pass it. The guided
    /// walk passes untouched.
    /// </summary>
    [Theory]
    [InlineData(RCL_CP3, 0, false)]
    [InlineData(RCL_CP3, 1, true)]
    [InlineData(WalkAuto_2, 0, true)]
    public void Wrong_touches_are_still_touches_and_guided_walks_need_none(AmbuloPhase phase, int failures, bool compliant)
    {
        Scene.Add(new ComplianceController())
            .CheckAmbuloResultsForCompliance(new("user", "os", [new("now", 30, 0, failures, 4, 0, phase)], "es", "AMBULO"));

        Assert.Equal(compliant, IsCompliant());
    }

    [Fact]
    public void A_lost_user_is_asked_for_and_the_walk_is_saved_for_the_new_one()
    {
        StartWalk(RCL_CP4);
        WalkToTheGoal();
        // The user vanishes after the walk but before it is saved, so the save has to wait until
        // the form has produced a new one.
        DataManager.ResetAllUserData();

        Driver.Click("continueButton");
        Driver.ActUntil(() => Driver.Scene != SceneController.SCENE_NAME_AMBULO,
            () => MenuScript.FillInForm(Driver, new Player(Ability.Attentive)), "the next game", limitSeconds: 60);

        Assert.Equal(RCL_CP4, Assert.Single(Stored).Phase);
    }

    [Fact]
    public void The_debug_strip_skips_a_walk_and_leaves_with_the_sample_results()
    {
        // Set before the scene is built, as the strip's buttons are for development builds.
        Host.IsDevelopmentBuild = true;
        StartWalk(WalkAuto_1);

        Driver.Click("button-next");
        Driver.Click("continueButton");
        Driver.WaitUntil(() => Driver.Page == PageType.AmbuloWalkManual, "the next walk");
        Assert.True(Driver.Shows("Phase:  [ RI_A1 ]"));
        Driver.Click("button-exit");

        // Leaving through the strip stores the sample records, not the walks that were skipped.
        Assert.Equal(SampleResults.Walks.Phases, Stored);
        Assert.True(IsCompliant());
    }

    // Where no type is asked for, the goal zone is a seventeenth item that nobody touches.
    private static (AmbuloPhase, int, int, int, int) Tally(
        AmbuloPhase phase, ElementType? asked, List<RecognitionElementData> taps)
    {
        // Counts each item once, however often it was tapped. If furniture is asked for and the
        // taps are one chair twice and a car, this gives 2 touched, 1 guess, 1 failure, 3
        // omissions and 1 repetition.
        var touched = taps.Distinct().ToList();
        int guesses = touched.Count(item => asked == null || item.Type == asked);
        return (phase, guesses, touched.Count - guesses, (asked == null ? 17 : 4) - guesses, taps.Count - touched.Count);
    }
}
