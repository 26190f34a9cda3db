namespace Engine;

/// <summary>What a routine yields: the thing it waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Goes on in the next frame, after the updates.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Goes on after the components' next fixed step.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>Goes on once the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Checks now and then once a frame. A condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Waits for work on another thread; this is how its result comes back to the main thread.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs the steps as a part of this routine: they stop when it is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>
    /// Calls <paramref name="show"/> once a frame with the fraction of <paramref name="seconds"/> (scaled) that has passed:
    /// 0 at once, and exactly 1 in the end.
    /// </summary>
    public static Wait Tween(float seconds, Action<float> show) => For(TweenSteps(seconds, show));

    public static Wait EndOfFrames(int count) => For(Enumerable.Repeat(EndOfFrame, count).GetEnumerator());

    /// <summary>Waits until a routine that runs by itself has ended or been stopped.</summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);

    private static IEnumerator<Wait> TweenSteps(float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            show(elapsed / seconds);
            yield return Frame;
        }

        show(1);
    }
}

internal enum WaitKind { Frame, FixedStep, EndOfFrame, Seconds, RealSeconds, Until, Steps, Routine }

internal enum RoutinePhase { FixedStep, Frame, EndOfFrame }
