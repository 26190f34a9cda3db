/*
 * Checks frame phases, routines, scene loads, suspension, transforms and data loading by moving a
 * world on by hand. Where callbacks matter, a test adds a Probe, which writes their names into the
 * list it was given, then lets time pass with World.Step, Frames or Seconds, or sends host events
 * with Post. That list is _calls when the callbacks themselves are under test, and a throwaway one
 * when they would only clutter what the routines write there. The assertions then compare the
 * order or the count of the entries.
 */
namespace Tests.Runtime;

public class RuntimeTests : WorldTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty without any
    /// clearing.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Scene.Add(new Probe(_calls));
        probe.Run(Note("end", Wait.EndOfFrame));
        probe.Run(Note("frame", Wait.Frame));
        probe.Run(Note("step", Wait.FixedStep));
        // Destruction is asked for before the frame, yet the probe still goes through all its
        // phases: "disabled" and "destroyed" come last, even after the routine that waits for the
        // end of the frame.
        probe.Object.Destroy();

        World.Step(0.02);

        Assert.Equal(
            ["wake", "enabled", "start", "fixed", "step", "update", "frame", "late", "end", "disabled", "destroyed"], _calls);
    }

    /// <summary>
    /// A fixed step is 0.02 s, so a second holds 50 of them at 30 as at 144 frames. At one frame a
    /// second the cap leaves 16 steps, 0.32 s worth, instead of 50. A scale of 0 stops the fixed
    /// steps, but updates still come once a frame.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 50)]
    [InlineData(144, 1, 50)]
    [InlineData(60, 0, 0)]
    [InlineData(1, 1, 16)]
    public void Fixed_steps_follow_scaled_time_and_a_long_frame_is_capped(int rate, float scale, int stepsInASecond)
    {
        Scene.Add(new Probe(_calls));
        (Clock.TargetFrameRate, Clock.Scale) = (rate, scale);

        Seconds(1);

        Assert.Equal(stepsInASecond, _calls.Count(call => call == "fixed"));
        Assert.Equal(rate, _calls.Count(call => call == "update"));
    }

    [Fact]
    public void A_waiter_goes_on_in_the_frame_in_which_its_routine_ends()
    {
        var probe = Scene.Add(new Probe([]));
        // The inner Run is evaluated first and ends at once, as its condition already holds. The
        // outer routine so waits for one that is over, and ends within its own Run too: both
        // entries are there before a frame has passed.
        probe.Run(Note("instant", probe.Run(Note("inner", Wait.Until(() => true)))));
        Assert.Equal(["inner", "instant"], _calls);

        probe.Run(Outer());
        // Half a second is 30 frames here. After 29 nothing has been added; the 30th ends the
        // inner wait and must also resume Outer, not leave it to the next frame.
        Frames(29);
        Assert.Equal(2, _calls.Count);
        Frames();
        Assert.Equal(["late", "outer"], _calls[2..]);

        IEnumerator<Wait> Outer()
        {
            yield return probe.Run(Note("late", Wait.Seconds(0.5f)));
            _calls.Add("outer");
        }
    }

    [Fact]
    public void Deactivation_stops_routines_and_an_exception_ends_only_its_own()
    {
        var (stopped, going) = (Scene.Add(new Probe([])), Scene.Add(new Probe([])));
        stopped.After(0.1f, () => _calls.Add("stopped"));
        going.After(0.1f, () => throw new InvalidOperationException("boom"));
        going.After(0.2f, () => _calls.Add("going"));

        // Switching off and on again within the same frame is enough to lose the pending call:
        // activation does not bring a stopped routine back.
        stopped.Object.IsActive = false;
        stopped.Object.IsActive = true;
        Seconds(1);

        Assert.Equal(["going"], _calls);
        ExpectError("boom");
    }

    [Fact]
    public void A_held_load_waits_and_the_old_scene_goes_before_the_new_one_wakes()
    {
        Scene.Add(new Probe(_calls, "old "));
        var survivor = Scene.Add(new Probe([]));
        survivor.Object.KeepAcrossScenes();
        World.Scenes.Register("Next", scene => scene.Add(new Probe(_calls, "new ")));

        var load = World.Scenes.Load("Next");
        load.HoldActivation = true;
        Frames(10);
        Assert.Equal(0.9f, load.Progress);

        // Drops what the old probe wrote while the load was held, so that the list begins with the
        // change of scenes.
        _calls.Clear();
        load.HoldActivation = false;
        Frames();
        // The frame begins with the change: there is no "old update" before "old disabled". Only
        // five entries are compared because the new probe goes on to its ordinary phases in the
        // same frame.
        Assert.Equal(["old disabled", "old destroyed", "new wake", "new enabled", "new start"], _calls[..5]);
        Assert.True(survivor.IsLive);
    }

    [Fact]
    public void Time_and_sound_stand_still_in_the_background_and_quitting_still_works()
    {
        Scene.Add(new Probe(_calls));
        Post(new HostEvent.SuspendChanged(true));
        double before = Clock.Now;
        Seconds(5);
        Assert.Equal(before, Clock.Now);
        Assert.True(Host.Audio.IsPaused);

        Post(new HostEvent.QuitRequested());
        Assert.True(World.HasQuit);
        Assert.Contains("quit", _calls);
    }

    /// <summary>
    /// Losing focus counts only after the window has had it, so a lone "lost" notes nothing, and a
    /// repeated "lost" is not told twice. A window that lost its focus while minimised stays in the
    /// background when restored, until it gains focus again.
    /// </summary>
    [Theory]
    [InlineData("lost", "")]
    [InlineData("gained lost", "background")]
    [InlineData("gained lost lost gained", "background back")]
    [InlineData("gained minimised lost restored", "background")]
    [InlineData("gained minimised lost restored gained", "background back")]
    [InlineData("minimised restored", "background back")]
    public void The_background_is_a_minimised_window_or_one_whose_focus_another_window_took(string changes, string notes)
    {
        Scene.Add(new Probe(_calls));
        Frames();
        foreach (string change in changes.Split(' '))
        {
            Post(change switch
            {
                "gained" => new HostEvent.FocusChanged(true),
                "lost" => new HostEvent.FocusChanged(false),
                "minimised" => new HostEvent.SuspendChanged(true),
                _ => new HostEvent.SuspendChanged(false),
            });
        }

        Assert.Equal(notes, string.Join(' ', _calls.Where(call => call.StartsWith("back"))));
        Assert.Equal(notes.EndsWith("background"), World.IsSuspended && Host.Audio.IsPaused);
    }

    [Fact]
    public void A_child_follows_its_parent_and_a_positive_yaw_turns_right()
    {
        var parent = Scene.AddObject("parent");
        var child = parent.AddChild("child").Place(new Vector3(0, 0, 2));
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        // The yaw of 90 turns the child's offset (0, 0, 2) into (2, 0, 0), and the parent's place
        // adds 1, which gives (3, 0, 0).
        parent.Place(new Vector3(1, 0, 0), new Vector3(0, 90, 0));
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 0), child.Position), 0.001);

        var direction = Vector3.Normalize(new Vector3(-1, 2, 3));
        child.Rotation = Turn.Toward(direction);
        Assert.Equal(0, Vector3.Distance(direction, child.Forward), 0.001);
    }

    /// <summary>
    /// The cases are a missing key, an array with too few numbers and a key the record does not
    /// have.
    /// </summary>
    [Theory]
    [InlineData("""{ "at": [1, 2, 3] }""", "speed")]
    [InlineData("""{ "at": [1, 2], "speed": 1 }""", "$.at")]
    [InlineData("""{ "at": [1, 2, 3], "speed": 1, "sped": 2 }""", "sped")]
    public void Malformed_data_names_its_file_and_key(string json, string key)
    {
        ReplaceContent("mover.json", json);

        string message = Assert.Throws<ContentException>(() => Content.Data<Mover>("mover")).Message;

        Assert.StartsWith("mover.json", message);
        Assert.Contains(key, message);
    }

    /// <summary>
    /// Waits once, then writes its entry, so the entry's place in the list shows when in the frame
    /// the wait ended.
    /// </summary>
    private IEnumerator<Wait> Note(string call, Wait wait)
    {
        yield return wait;
        _calls.Add(call);
    }

    private sealed record Mover(Vector3 At, float Speed);

    private sealed class Probe(List<string> calls, string prefix = "") : Component
    {
        protected override void OnWake() => calls.Add(prefix + "wake");
        protected override void OnEnabled() => calls.Add(prefix + "enabled");
        protected override void OnStart() => calls.Add(prefix + "start");
        protected override void OnFixedStep() => calls.Add(prefix + "fixed");
        protected override void OnUpdate() => calls.Add(prefix + "update");
        protected override void OnLateUpdate() => calls.Add(prefix + "late");
        protected override void OnDisabled() => calls.Add(prefix + "disabled");
        protected override void OnDestroyed() => calls.Add(prefix + "destroyed");
        protected override void OnQuit() => calls.Add(prefix + "quit");
        protected override void OnSuspendChanged(bool suspended) => calls.Add(prefix + (suspended ? "background" : "back"));
    }
}
