/*
 * Drives TimerController through the test clock and counts its ticks and end calls. It covers
 * pausing and resuming, the stop at the target, a restart from inside the end action, and a timer
 * without one.
 */
namespace Tests.Foundation;

public sealed class TimerTests : WorldTest
{
    [Fact]
    public void ATimerKeepsItsTimeAcrossAStopAndEndsOnce()
    {
        var timer = Scene.Add(new TimerController());
        var (ticks, ends) = (new List<float>(), 0);
        timer.Initialize(ticks.Add, () => ends++, usesTargetDuration: true, maxDurationSeconds: 2);

        timer.StartTimer(reset: true);
        Seconds(1);
        timer.StopTimer();
        float kept = timer.ElapsedTimeSeconds;
        Seconds(5);
        timer.StartTimer(reset: false);
        // The five stopped seconds add nothing, and resuming without a reset keeps the last
        // reported time.
        Assert.Equal((0, kept, 0), (ticks[0], ticks[^1], ends));

        Seconds(5);
        Assert.Equal(1, ends);
        Assert.Equal(2, timer.ElapsedTimeSeconds, 0.02);
    }

    [Fact]
    public void AnEndActionMayStartTheNextCountAndWithoutOneTheTimerRunsOn()
    {
        var (repeating, endless, ends) = (Scene.Add(new TimerController()), Scene.Add(new TimerController()), 0);
        // Restarting inside the callback works only if the timer finishes its own ending before it
        // calls out. Over 3.5 s a 1 s count then ends three times.
        repeating.Initialize(null, () => { ends++; repeating.StartTimer(reset: true); }, true, 1);
        endless.Initialize(null, null, true, 1);

        repeating.StartTimer(reset: true);
        endless.StartTimer(reset: true);
        Seconds(3.5);

        Assert.Equal(3, ends);
        Assert.Equal(3.5, endless.ElapsedTimeSeconds, 0.02);
    }
}
