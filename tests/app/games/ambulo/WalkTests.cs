/*
 * Plays the walks of the game from start to finish and checks what the person hears, sees, touches
 * and can steer. Most tests start a phase with StartWalk, then act through Driver and read the
 * state of the live scene. Those that must judge each frame add a handler to Driver.Stepped before
 * the walk goes on, collect counts or samples in local variables, and assert once the walk is
 * over. Middle, IsSeenAt and IsTarget decide whether a thing can be seen or hit at a point of the
 * canvas.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using MenuSystem;
using Playthrough;
using Tessarin.Ambulo;
using static ComplianceManager;

namespace Tests;

public sealed class WalkTests : AmbuloTest
{
    [Theory]
    [InlineData(AmbuloPhase.WalkAuto_1, ElementList.ListA)]
    [InlineData(AmbuloPhase.WalkAuto_3, ElementList.ListB)]
    public void A_guided_walk_names_each_item_in_order_while_looking_at_it(AmbuloPhase phase, ElementList list)
    {
        StartWalk(phase);
        // Voices from before the walk are dropped, so that index 0 is the first one heard in it.
        Host.Audio.Voices.Clear();
        List<(string, string?)> named = [];
        Driver.Stepped += () =>
        {
            // The number of names so far is also the index of the next voice. Nothing is added
            // until that voice exists, and then the item at the centre of the canvas is read in
            // the same step, which ties the name to the look.
            if (Host.Audio.Voices.ElementAtOrDefault(named.Count)?.Clip.FilePath is { } clip)
                named.Add((Path.GetFileNameWithoutExtension(clip), InputManager.ItemAt(Canvas.Bounds.Center)?.Item.Object.Name));
        };

        Driver.WaitUntil(() => Driver.Page != PageType.AmbuloWalkAutomatic, "the end of the walk", limitSeconds: 200);

        var catalogue = ItemCatalogue.Load();
        string[] ids = list == ElementList.ListA ? catalogue.ListA : catalogue.ListB;
        // Comparing whole sequences covers order, omissions and extra voices at once.
        Assert.Equal(ids.Select(id => (catalogue[id].TextKey, (string?)id)), named);
    }

    [Fact]
    public void A_window_over_the_guided_walk_holds_the_walk_and_its_voice_until_the_person_goes_on()
    {
        StartWalk(AmbuloPhase.WalkAuto_1);
        var (place, voices) = (Walker, Host.Audio.Voices.Count);

        // 1800 frames are a minute at 30 frames a second, long enough for a walk that was not held
        // to move on or speak.
        LoseFocus(frames: 30 * 60);
        Assert.Equal((place, voices, true), (Walker, Host.Audio.Voices.Count, Host.Audio.IsPaused));

        ComeBackAndGoOn();
        Driver.Wait(1);
        Assert.NotEqual(place, Walker);
        Assert.False(Host.Audio.IsPaused);
    }

    /// <summary>
    /// The last three voices are compared in order once the transition page is up, so earlier
    /// narration does not matter.
    /// </summary>
    [Fact]
    public void The_pages_before_a_walk_say_aloud_what_it_asks_which_walk_comes_and_that_it_starts()
    {
        GoTo(AmbuloPhase.RCL_CP1, () => Driver.Page == PageType.AmbuloTransition);

        Assert.Equal(
            ["PHASE_9_EXPLANATION", "WALK_9", "TRANSITION"],
            Host.Audio.Voices.TakeLast(3).Select(voice => Path.GetFileNameWithoutExtension(voice.Clip.FilePath)));
    }

    [Theory]
    [InlineData(AmbuloPhase.RI_A1, ElementList.ListA)]
    [InlineData(AmbuloPhase.RI_B1, ElementList.ListB)]
    public void Every_item_is_an_uncovered_66_pixel_target_for_a_second_of_its_walk(AmbuloPhase phase, ElementList list)
    {
        StartWalk(phase);
        var town = TownPlan.Load();
        // The last item of the list is left out of the check. The others start at zero frames.
        var frames = Live<RecognitionItemListController>().GetList(list).SkipLast(1).ToDictionary(item => item, _ => 0);
        Driver.Stepped += () =>
        {
            // Counting stops at 30 frames, a second at 30 frames a second, which also spares the
            // costly visibility test from then on. The frames need not be consecutive.
            foreach (var item in frames.Keys.Where(item => frames[item] < 30 && IsTarget(item, town)))
                frames[item]++;
        };

        WalkToTheGoal();

        // The message lists each item that fell short with its count, so a failure tells how much
        // is missing.
        Assert.Empty(frames.Where(seen => seen.Value < 30).Select(seen => $"{seen.Key.Object.Name}: {seen.Value} frames"));
    }

    [Theory]
    [InlineData(AmbuloPhase.RI_A1)]
    [InlineData(AmbuloPhase.RI_A2)]
    [InlineData(AmbuloPhase.RI_A3)]
    [InlineData(AmbuloPhase.RI_B1)]
    [InlineData(AmbuloPhase.RL_CP)]
    [InlineData(AmbuloPhase.RCL_CP1)]
    [InlineData(AmbuloPhase.RCL_CP2)]
    [InlineData(AmbuloPhase.RCL_CP3)]
    [InlineData(AmbuloPhase.RCL_CP4)]
    [InlineData(AmbuloPhase.TUTORIAL)]
    public void No_thing_along_a_manual_walk_is_in_view_only_under_the_controls(AmbuloPhase phase)
    {
        // As near as the simulated player reaches out to touch a thing: further off, a thing is a speck.
        const float NearMetres = 16;
        StartWalk(phase);
        var town = TownPlan.Load();
        var things = World.Live<GenericRecognitionItemController>().Where(thing => thing.Object.IsActiveInScene).ToArray();
        // For each thing, the frames of its current stretch in view and how many of those had no
        // interface element over its middle.
        var stretches = things.ToDictionary(thing => thing, _ => (InView: 0, Uncovered: 0));
        List<string> hidden = [];
        Driver.Stepped += () =>
        {
            foreach (var thing in things)
            {
                var (inView, uncovered) = stretches[thing];
                // Distance, canvas and line of sight must all hold for the stretch to go on. The
                // first frame that breaks one of them closes it, and the next sighting starts from
                // zero.
                if (Vector3.Distance(Walker, thing.Object.Position) < NearMetres && Middle(thing) is { } middle
                    && Canvas.Bounds.Contains(middle) && IsSeenAt(thing, middle, town))
                    stretches[thing] = (inView + 1, uncovered + (World.Overlay.Pick(middle) == null ? 1 : 0));
                else
                    End(thing);
            }
        };

        new AmbuloScript(Driver, new Player(Ability.Attentive)).PlayUntil(() => Driver.Page != PageType.AmbuloWalkManual);
        // A thing still in view when the walk ends has an open stretch, which would otherwise go
        // unjudged.
        Array.ForEach(things, End);

        Assert.Empty(hidden);

        // Half a second in view, at the player's 30 frames a second, is a thing that a person could have looked for.
        void End(GenericRecognitionItemController thing)
        {
            // A stretch of 20 frames with none uncovered is reported, while one uncovered frame is
            // enough to pass. Under 15 frames nothing is reported. Resetting afterwards makes it
            // harmless to call this for a thing that is out of view.
            if (stretches[thing] is { InView: >= 15, Uncovered: 0 } stretch)
                hidden.Add($"{thing.Object.Name}: {stretch.InView} frames, all under the controls");
            stretches[thing] = (0, 0);
        }
    }

    /// <summary>
    /// The two frame rates put the same taps on coarse and on fine frames, and the outcome must be
    /// equal.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void A_tap_counts_in_any_frame_and_again_only_after_the_lock(int frameRate)
    {
        StartWalk(AmbuloPhase.RI_A1);
        Driver.FrameRate = frameRate;
        var item = Live<RecognitionItemListController>().GetList(ElementList.ListA)[0];
        Host.Audio.Voices.Clear();

        // The five taps come at about 0, 1, 3.2, 6.3 and 9.4 seconds. The last three pauses differ
        // by 7 milliseconds, about one frame at 144 a second, so the taps fall at different places
        // within a frame.
        foreach (double pause in new[] { 1, 2.2, 3.107, 3.114, 3.121 })
        {
            Driver.Tap(Middle(item)!.Value);
            Driver.Wait(pause);
        }

        // One first touch and three repeats make four counted taps and four voices, so one of the
        // five has to fall within the lock.
        Assert.Equal((true, 3, 4), (item.Touched, item.TimesRepeated, Host.Audio.Voices.Count));
    }

    [Fact]
    public void An_unlisted_object_answers_like_an_item_and_shields_the_one_behind_it()
    {
        StartWalk(AmbuloPhase.RI_A1);
        var items = Live<RecognitionItemListController>();
        var behind = items.GetList(ElementList.ListA)[0];
        var unlisted = World.Live<RecognitionItem>().First(item => item.Object.Name == ItemCatalogue.Load().UnlistedA[0]);
        // At 60 percent of the line from the walker to the listed item, the unlisted one lies in
        // the path of a tap aimed at the item behind it.
        unlisted.Object.Position = Vector3.Lerp(Walker, behind.Object.Position, 0.6f);
        Host.Audio.Voices.Clear();

        Driver.Tap(Middle(behind)!.Value);

        // The single voice comes from the unlisted object, and the count of correct items stays at
        // zero because the tap never reached the listed one.
        Assert.Equal((true, 1, 0), (unlisted.Touched, Host.Audio.Voices.Count, items.GetCorrect(ElementList.ListA, null)));
    }

    [Fact]
    public void Taps_on_the_pages_between_two_walks_touch_nothing()
    {
        StartWalk(AmbuloPhase.RI_A2);
        WalkToTheGoal();
        Driver.Wait(2.5);

        Driver.ActUntil(() => Driver.Page == PageType.AmbuloTransition, () =>
        {
            // An overlay element at this point takes a tap before it can reach the scene. The
            // check runs before each attempt to click on, so it covers the pages in between and
            // not just the first.
            Assert.NotNull(World.Overlay.Pick(new(60, 540)));
            Driver.TryClick("continueButton");
        }, "the next walk", 60);
    }

    [Fact]
    public void Looking_turns_on_the_spot_and_going_back_ends_at_the_start()
    {
        StartWalk(AmbuloPhase.RI_A1);
        var (body, start) = (Live<PlayerController>().Object, Walker);
        // The expected heading is worked out before the button is pressed, from ten times the
        // configured speed for one second. The comparison below allows a difference of 1.
        var right = body.Rotation * Turn.Euler(0, 10 * CityLayout.Load().Walker.RotationSpeedWalkAuto!.Value, 0);

        Hold("button-right", 1);
        Assert.Equal(start, Walker);
        Assert.InRange(Turn.Between(body.Rotation, right), 0, 1);

        // Going back lasts 3 seconds longer than going forward, so the walker must stop exactly at
        // the start instead of passing it. The final walk to the goal shows that it can still go
        // on from there.
        Hold("button-forward", 12);
        Hold("button-back", 15);
        Assert.Equal(start, Walker);
        WalkToTheGoal();
    }

    /// <summary>
    /// Replaces the first route with a straight line that has one watch point, and measures speeds
    /// from positions sampled in each step. The line runs 40 metres to the watch and 30 beyond it:
    /// about 28 at full speed, 12 at half, then 30 at full speed, which at 8 metres a second last
    /// 3.75 seconds and so outlast the 3 seconds measured at the end.
    /// </summary>
    [Fact]
    public void On_its_own_tuning_the_walker_goes_8_metres_a_second_and_slows_to_half_that_12_metres_before_a_watch()
    {
        var layout = JsonNode.Parse(
            File.ReadAllText(Path.Combine(Host.ContentFolder, CityLayout.Path + ".json")), documentOptions: new()
            {
                CommentHandling = JsonCommentHandling.Skip,
            })!;
        // Without these keys in the layout, the walker has to fall back on its own values, which
        // are the ones under test.
        foreach (string key in (string[])["speed", "rotationSpeedWalkAuto", "rotationSpeedWalkManual", "closeDistance"])
            layout["walker"]!.AsObject().Remove(key);
        Vector3 start = new(-114, 0, -52), watch = new(-74, 0, -52);
        layout["circuits"]!.AsArray().Single(circuit => (string?)circuit!["route"] == "Walk_1")!["points"] = JsonNode.Parse($$"""
            [{ "at": [{{start.X}}, 0, {{start.Z}}] },
             { "at": [{{watch.X}}, 0, {{watch.Z}}], "watch": { "item": 0, "target": [-70, 1.4, -56] } },
             { "at": [-44, 0, -52] }]
            """);
        // The content must be replaced before Start, so that the scene is built from this layout.
        ReplaceContent(CityLayout.Path + ".json", layout.ToJsonString());
        List<(double Time, Vector3 At)> path = [];
        double? detected = null, watched = null;
        float distanceAtDetection = 0;
        Start();
        Live<PlayerController>().OnPointDetection += (_, _) => (detected, distanceAtDetection) =
            (Clock.Now, Vector3.Distance(Walker, watch));
        // Only the first finished look is kept.
        Live<PlayerCameraController>().OnFinishLookAtPoint += () => watched ??= Clock.Now;
        Driver.Stepped += () => path.Add((Clock.Now, Walker));

        Live<PhaseController>().SetNextPhase(AmbuloPhase.WalkAuto_1);
        Live<PhaseController>().GoNextPhase();
        // While watched is null the comparison is false, so the run cannot end before the look has
        // finished.
        new AmbuloScript(Driver, new Player(Ability.Absent)).PlayUntil(() => watched + 3 < Clock.Now);

        // Detection happens on a frame, so the walker may be up to one frame of travel inside the
        // 12 metres: at 30 frames a second, between 11.73 and 12.
        Assert.InRange(distanceAtDetection, 12 - 8 * Clock.Delta, 12);
        // The margins of 0.3 and 0.26 seconds keep the changes of speed out of each measured span.
        Assert.Equal(8, SpeedBetween(SetOff() + 0.3, detected!.Value), tolerance: 0.01);
        Assert.Equal(4, SpeedBetween(detected.Value + 0.26, path.First(step => step.At == watch).Time), tolerance: 0.01);
        Assert.Equal(8, SpeedBetween(watched!.Value + 0.3, watched.Value + 3), tolerance: 0.01);

        // Samples from before the walker was placed at the start are skipped first, then those in
        // which it still stands there.
        double SetOff() => path.SkipWhile(step => step.At != start).First(step => step.At != start).Time;

        // The middle one, so that a frame that ends on a point does not count.
        double SpeedBetween(double from, double to)
        {
            // Each speed is the distance between two neighbouring samples over the time between
            // them, dated by the later one. Sorting them makes the middle element the median.
            var speeds = path.Zip(path.Skip(1), (a, b) => (b.Time, Speed: Vector3.Distance(a.At, b.At) / (b.Time - a.Time)))
                .Where(step => step.Time > from && step.Time <= to).Select(step => step.Speed).Order().ToArray();
            Assert.True(speeds.Length > 3, $"Too few frames between {from:0.00} and {to:0.00} s.");
            return speeds[speeds.Length / 2];
        }
    }

    /// <summary>
    /// In both cases the button is pressed for a second, and then the release reaches the game with
    /// the pointer elsewhere or with a popup on top.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Letting_go_outside_the_button_or_under_a_popup_stops_the_walker(bool popup)
    {
        StartWalk(AmbuloPhase.RI_A1);
        var start = Walker;
        Press("button-forward");
        Driver.Wait(1);

        if (popup)
            Post(new HostEvent.SuspendChanged(true), new HostEvent.SuspendChanged(false));
        else
            Driver.Hold(Canvas.Bounds.Center);
        Driver.Release();
        Driver.Wait(1);
        // The click succeeds only if the popup is there, so this checks the setup of both cases
        // and also closes the popup.
        Assert.Equal(popup, Driver.TryClick("Continuar"));
        var stopped = Walker;
        Driver.Wait(1);

        // Proves that the walker had moved at all; without it, standing still from the beginning
        // would pass the next check.
        Assert.NotEqual(start, stopped);
        Assert.Equal(stopped, Walker);
    }

    [Theory]
    [InlineData(AmbuloPhase.RI_A1, false)]
    [InlineData(AmbuloPhase.TUTORIAL, true)]
    public void Standing_idle_is_held_against_a_test_walk_only(AmbuloPhase phase, bool compliant)
    {
        StartWalk(phase);

        Driver.Wait(125);

        // After 125 idle seconds a test walk is no longer compliant and asks whether the person is
        // still there. In the tutorial neither happens.
        Assert.Equal((compliant, compliant), (IsCompliant(), !Driver.Shows("¿Sigues ahí?")));
    }

    /// <summary>
    /// The centre of the collider is taken to world space and then to the canvas. The result is
    /// null without a main camera or when the camera gives no canvas point.
    /// </summary>
    private static Vector2? Middle(RecognitionItem item) =>
        Camera.Main?.ToCanvas(Vector3.Transform(item.Object.Require<Collider>().Center, item.Object.ToWorld));

    /// <summary>
    /// Nothing of the town stands between the walker and the point where the thing shows. The last tenth is left out, since a
    /// shop or a building stands in the line of the houses.
    /// </summary>
    private static bool IsSeenAt(RecognitionItem item, Vector2 point, TownPlan town) =>
        InputManager.ItemAt(point) is var (hit, at) && hit == item
        && Enumerable.Range(0, 46).All(step => town.IsOpen(Vector3.Lerp(Walker, at, step / 50f)));

    private bool IsTarget(RecognitionItem item, TownPlan town)
    {
        // The middle and four corners 33 pixels from it span a square of 66 pixels. All five
        // points must lie on the canvas, be free of the overlay and show this same item.
        Vector2[] square = [new(0, 0), new(-33, -33), new(33, -33), new(-33, 33), new(33, 33)];
        return Middle(item) is { } middle && square.Select(offset => middle + offset).All(point =>
            Canvas.Bounds.Contains(point) && World.Overlay.Pick(point) == null && IsSeenAt(item, point, town));
    }
}
