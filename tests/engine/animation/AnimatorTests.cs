/*
 * Checks when an Animator starts its states, raises their events and sets their values, and how a
 * Curve read from data runs between its keys. Motions write to _value through Pose or Track, and
 * to _events through the actions that Note makes. Long steps of 0.3 s carry several event times,
 * or a motion's end, in one frame.
 */
namespace Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly List<string> _events = [];
    private float _value;

    [Fact]
    public void A_long_frame_raises_each_event_once_in_order_and_ends_on_the_last_pose()
    {
        var animator = Scene.Add(new Animator
        {
            ["idle"] = new Motion(),
            ["exit"] = new Motion(0.2f).Pose(t => _value = t).Event(0.2f, Note("finish")).Event(0, Note("start")),
        });

        animator.Play("exit");
        // Play raises nothing itself: even the event at time 0 waits for the next frame.
        Assert.Empty(_events);
        World.Step(0.3);
        Frames(5);

        Assert.Equal(["start", "finish"], _events);
        Assert.Equal((1, false), (_value, animator.IsPlaying));
    }

    [Fact]
    public void The_first_state_waits_for_the_switch_and_a_loop_raises_its_events_every_turn()
    {
        var animator =
            Scene.Add(new Animator { Enabled = false, ["spin"] = new Motion(0.1f, loops: true).Event(0.05f, Note("turn")) });
        Seconds(1);
        Assert.Empty(_events);

        animator.Enabled = true;
        World.Step(0.3);
        // Turns of 0.1 s put the event at 0.05, 0.15 and 0.25 s, three times within one frame of
        // 0.3 s.
        Assert.Equal(3, _events.Count);
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_its_own()
    {
        var animator = Scene.Add(new Animator());
        animator["first"] = new Motion(0.1f).Event(0.05f, () => animator.Play("second")).Event(0.1f, Note("late"));
        animator["second"] = new Motion(2).Track(value => _value = value, (0, 10), (2, 20));

        World.Step(0.3);
        Seconds(1);

        Assert.Empty(_events);
        // The rest of the long frame is not passed on: "second" starts at 0 and stands at 15 after
        // one second. With the 0.25 s left over it would be at 16.25.
        Assert.Equal(15, _value, 0.01);
    }

    [Fact]
    public void A_curve_from_data_passes_through_its_keys_without_overshooting()
    {
        ReplaceContent("curve.json", """{ "keys": [[0, 0], [0.2, 0.95], [1, 1]] }""");
        var curve = Content.Data<Curve>("curve");
        // Samples from -0.05 to 1.05, so both ends are also tried beyond their keys, where the
        // curve must hold its end values.
        float[] values = [.. Enumerable.Range(-5, 111).Select(step => curve.At(step / 100f))];

        Assert.Equal(0.95, curve.At(0.2f), 0.0001);
        Assert.Equal(values.Order(), values);
        Assert.Equal((0, 1), (values[0], values[^1]));

        // Keys whose times run backwards are refused on loading.
        ReplaceContent("curve.json", """{ "keys": [[1, 0], [0, 1]] }""");
        Assert.Throws<ContentException>(() => Content.Data<Curve>("curve"));
    }

    private Action Note(string name) => () => _events.Add(name);
}
