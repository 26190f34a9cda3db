/*
 * Checks the wheel's movement and measurements against numbers worked out by hand. Measure plays
 * the first phase with an action before every frame and returns the record that the wheel hands
 * over through OnSaveResults. ReplacePlan swaps in a plan with known steps and has to be called
 * before Measure, which starts the game. The other tests use the game's own plan, played by script
 * or by pointer events.
 */
using MenuSystem;
using Tessarin;
using Tessarin.Rotafin;

namespace Tests;

public sealed class WheelTests : RotafinTest
{
    /// <summary>
    /// 90 degrees at 9 degrees a second make a phase of 10 s.
    /// </summary>
    private const string Step = """{ "rotationSpeed": 9, "rotationDirection": 1, "handleScale": 1, "angleRotation": 90 }""";

    // A hundredth of a scene unit is 66.7 canvas pixels in the plane of the rim. Along the rim, the ball being a little
    // nearer and off the axis changes that by under 2 %.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(40, 0.6, true)]
    [InlineData(80, 1.2, false)]
    public void A_pointer_kept_at_an_offset_measures_what_geometry_predicts(float pixels, double deviation, bool isOverBall)
    {
        var record = Measure(() =>
        {
            // The pointer is moved at right angles to the line from the hub to the ball, that is,
            // along the rim. It is placed anew before each frame because the ball moves. 40 pixels
            // divided by 66.7 give the expected 0.6, and 80 give 1.2.
            var outward = Vector2.Normalize(Ball - Canvas.Bounds.Center);
            Driver.Hold(Ball + pixels * new Vector2(-outward.Y, outward.X));
        });

        Assert.Equal(deviation, record.Deviation, tolerance: 0.002 + 0.02 * deviation);
        Assert.Equal(isOverBall ? record.CursorPosition!.Count * Clock.FixedStep : 0, record.TimeOverball, tolerance: 0.005);
        // A pointer that is on the ball from the start is noticed at the first sample, one fixed
        // step in.
        Assert.Equal(isOverBall, record.TimeIniResponse == Clock.FixedStep);
    }

    [Fact]
    public void A_window_over_a_phase_holds_the_wheel_and_its_samples_until_the_person_goes_on()
    {
        PlayTo(PageType.RotafinExplanationGameScreen);
        Driver.WaitUntil(() => Driver.Offered("btn-next") != null, "the button");
        Driver.Click("btn-next");
        PhaseResultsModel? record = null;
        Wheel.OnSaveResults += saved => record = saved;
        Driver.Wait(3);
        var ball = Ball;

        // 1200 frames are 30 s at 40 frames a second, longer than the whole phase, so a wheel that
        // kept turning would be found out.
        LoseFocus(frames: 30 * 40);
        Assert.Equal(ball, Ball);

        ComeBackAndGoOn();
        Driver.Wait(1);
        Assert.NotEqual(ball, Ball);
        // As long as a phase that nothing interrupts, give or take a few frames.
        Driver.WaitUntil(() => record != null, "the phase's record");
        Assert.InRange(record!.Value.CursorPosition!.Count * Clock.FixedStep, 17.5, 18);
    }

    [Fact]
    public void A_hovering_mouse_is_measured_but_is_no_touch()
    {
        PlayTo(PageType.RotafinExplanationGameScreen);
        Driver.WaitUntil(() => Driver.Offered("btn-next") != null, "the button");
        // This press on the button starts the phase. It comes before the phase and must not count
        // as a touch within it; from here on the pointer only moves.
        Driver.Hold(Driver.Offered("btn-next")!.Bounds.Center);
        Frames();
        Driver.Release();
        PhaseResultsModel? record = null;
        Wheel.OnSaveResults += saved => record = saved;
        for (int frame = 0; frame < 1000 && record == null; frame++)
            Post(new HostEvent.PointerMoved(Ball));

        Assert.InRange(record!.Value.TimeOverball, 17, 18);
        Assert.False(ComplianceManager.IsCompliant());
    }

    [Fact]
    public void The_same_player_gets_the_same_times_at_any_frame_rate()
    {
        // Three whole games are played one after the other, each leaving its four phases.
        PhaseResultsModel[][] games = [.. ((int[])[30, 40, 144]).Select(PlayAt)];

        // Regroups the results so that phases holds the same phase from each of the three games.
        foreach (var phases in Enumerable.Range(0, 4).Select(number => games.Select(game => game[number]).ToArray()))
        {
            // Two percent of the shortest of the three: for a phase of 17.5 s the times may differ
            // by 0.35 s.
            float allowed = 0.02f * phases.Min(phase => phase.CursorPosition!.Count) * Clock.FixedStep;
            Assert.InRange(Spread(phase => phase.TimeOverball), 0, allowed);
            Assert.InRange(Spread(phase => phase.TimeIniResponse), 0, allowed);
            Assert.InRange(Spread(phase => phase.CursorPosition!.Count * Clock.FixedStep), 0, allowed);

            float Spread(Func<PhaseResultsModel, float> time) => phases.Max(time) - phases.Min(time);
        }

        PhaseResultsModel[] PlayAt(int frameRate)
        {
            Driver.FrameRate = frameRate;
            PlayTo(PageType.RotafinFinishGame);
            return Stored.Phases!;
        }
    }

    [Fact]
    public void Inactivity_freezes_the_wheel_and_the_sampling_and_a_touch_resumes_them_with_no_jump()
    {
        ReplacePlan($"[{Step}]", inactivitySeconds: 3);
        Vector2? frozenAt = null;
        // Nothing is touched until the question appears. The action then lets 30 s pass in one
        // call, checks that the ball has not moved, and holds the ball from the next frame on,
        // which resumes the phase.
        var record = Measure(() =>
        {
            if (frozenAt != null)
            {
                Driver.Hold(Ball);
            }
            else if (Driver.Shows("¿Sigues ahí?"))
            {
                frozenAt = Ball;
                Seconds(30);
                Assert.Equal(frozenAt, Ball);
            }
        });

        // Nine degrees a second, 400 pixels from the hub, is 1.6 pixels a frame.
        var path = record.HandlePosition!.Select(place => Wheel.Target.Camera.ToCanvas(place)!.Value).ToArray();
        Assert.NotNull(frozenAt);
        Assert.InRange(path.Zip(path.Skip(1), Vector2.Distance).Max(), 1, 2);
        // The step lasts 90 / 9 = 10 s. Had sampling gone on during the freeze, there would be
        // about 30 s more.
        Assert.InRange(path.Length * Clock.FixedStep, 10, 10.15);
        Assert.False(Driver.Shows("¿Sigues ahí?"));
    }

    [Fact]
    public void The_phases_keep_to_what_a_hand_can_follow_and_no_control_covers_the_ball()
    {
        foreach (var phase in GamePlan.Load().Phases)
        {
            // Every phase turns both ways, and its signed angles add up to whole turns, so the
            // wheel ends where it began.
            Assert.Equal([-1, 1], phase.Steps.Select(step => step.RotationDirection).Distinct().Order());
            Assert.Equal(0, phase.Steps.Sum(step => step.AngleRotation * step.RotationDirection) % 360);
            // The wheel takes the shorter way to its angle, so a step of 180 degrees or more would
            // not turn in the direction the plan gives.
            Assert.All(phase.Steps, step => Assert.InRange(step.AngleRotation, 1, 179));
            Assert.All(phase.Steps, step => Assert.InRange(step.AngleRotation / step.Seconds, 30, 75));
        }

        var script = Start();
        Driver.Stepped += () =>
        {
            // Stepped is raised throughout the game, and only every tenth frame of the measured
            // phases is examined.
            if (Driver.Page != PageType.RotafinMainGame || Clock.Frame % 10 != 0)
                return;

            var (camera, ball) = Wheel.Target;
            // A point on the ball's rim, projected like its centre, gives the radius in canvas
            // pixels. Texts must keep 32 pixels clear of that rim.
            var edge = ball.Position + ball.Right * ball.Scale.X * ball.Require<SphereCollider>().Radius;
            float radius = Vector2.Distance(Ball, camera.ToCanvas(edge)!.Value);
            Assert.InRange(2 * radius, 66, 130);
            Assert.DoesNotContain(Driver.OnScreen.OfType<TextElement>(), text => text.Bounds.Grown(radius + 32).Contains(Ball));
        };
        script.PlayUntil(() => Driver.Page == PageType.RotafinFinishGame);
    }

    // The movement lasts 2.57 s, so at 40 frames a second its last frame falls most of a degree short of its end.
    [Theory]
    [InlineData(90, -1)]
    [InlineData(270, 1)]
    public void A_movement_ends_exactly_on_its_angle_having_taken_the_shorter_way(float angle, int direction)
    {
        // 90 degrees backwards and 270 forwards end in the same place, so both cases are checked
        // against a turn of -90.
        ReplacePlan($$"""[{ "rotationSpeed": 35, "rotationDirection": {{direction}}, "handleScale": 1, "angleRotation": {{angle}} }]""");
        Quaternion? start = null;
        float widest = 0;
        Measure(() =>
        {
            // Measure calls the action once before the phase starts, so this catches the wheel at
            // rest.
            start ??= WheelRotation;
            widest = Math.Max(widest, Turn.Between(start.Value, WheelRotation));
        });

        Assert.InRange(Turn.Between(start!.Value * Turn.Euler(0, 0, -90), WheelRotation), 0, 0.01);
        // Taking the long way round would pass through 180 degrees, and overshooting would exceed
        // 90.
        Assert.InRange(widest, 89.9, 90.01);
    }

    [Theory]
    [InlineData("[]", "steps")]
    [InlineData("""[{ "rotationSpeed": 0, "rotationDirection": 1, "handleScale": 1, "angleRotation": 90 }]""", "rotationSpeed")]
    public void A_phase_that_cannot_be_played_is_refused_at_load(string steps, string key)
    {
        // A phase without steps and a step without speed must both fail in GamePlan.Load, with a
        // message naming the file and the key to correct.
        ReplacePlan(steps);

        string message = Assert.Throws<ContentException>(GamePlan.Load).Message;
        Assert.Contains("Rotafin/phases.json", message);
        Assert.Contains(key, message);
    }

    /// <summary>
    /// The ball hangs on the wheel, so its parent's rotation is the wheel's.
    /// </summary>
    private static Quaternion WheelRotation => Wheel.Target.Ball.Parent!.Rotation;

    /// <summary>
    /// The same steps serve as the practice and as all four phases. The default of 60 s keeps the
    /// inactivity question out of phases that end sooner.
    /// </summary>
    private void ReplacePlan(string steps, int inactivitySeconds = 60)
    {
        string phase = $$"""{ "steps": {{steps}} }""";
        ReplaceContent("Rotafin/phases.json", $$"""
            { "inactivitySeconds": {{inactivitySeconds}}, "demo": [{{phase}}],
              "phases": [{{phase}}, {{phase}}, {{phase}}, {{phase}}] }
            """);
    }

    /// <summary>Runs the first phase with the pointer already in place, acting before every frame.</summary>
    private PhaseResultsModel Measure(Action act)
    {
        PlayTo(PageType.RotafinExplanationGameScreen);
        // A frame passes with the pointer in place before the start, so that the first sample
        // already sees it.
        act();
        Frames();
        PhaseResultsModel? record = null;
        Wheel.OnSaveResults += saved => record = saved;
        // Started directly, because pressing btn-next would take the pointer away from the ball.
        World.Live<PhaseController>().Single().StartGame();
        // At 40 frames a second the limit is 25 s. A phase that has not delivered its record by
        // then fails at the NotNull below instead of looping forever.
        for (int frame = 0; frame < 1000 && record == null; frame++)
        {
            act();
            Frames();
        }

        return Assert.NotNull(record);
    }
}
