namespace Engine;

/// <summary>Every kind of time. Durations are seconds; "scaled" time runs at <see cref="Scale"/> times real time.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>The scaled length of this frame, or <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float Delta => State.InFixedStep ? FixedStep : (float)State.Delta;

    public static float RealDelta => (float)State.RealDelta;

    /// <summary>Scaled time since the start. It is the same throughout a frame.</summary>
    public static double Now => State.Now;

    public static double RealNow => State.RealNow;

    public static long Frame => State.Frame;

    /// <summary>At 0 frames go on and fixed steps do not. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value;
    }

    /// <summary>Frames a second that the host paces itself to.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    public static DateTimeOffset UtcNow => World.Host.UtcNow;

    public static DateTime LocalNow => ToLocal(UtcNow);

    private static ClockState State => World.Current.Time;

    public static DateTime ToLocal(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, World.Host.TimeZone).DateTime;
}

internal sealed class ClockState
{
    private const double LongestFrame = 1.0 / 3;

    // Absorbs the rounding of frame lengths such as 1/30 s, so that a second always holds exactly fifty steps.
    private const double Tolerance = 1e-7;

    private const double StepLength = 0.02;

    private double _unstepped;

    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;
    public double Delta { get; private set; }
    public double RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }
    public bool InFixedStep { get; private set; }
    public long FixedSteps { get; private set; }

    public void BeginFrame(double realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = Math.Min(realSeconds, LongestFrame) * Scale;
        Now += Delta;
        _unstepped += Delta;
    }

    public bool BeginFixedStep()
    {
        if (Scale == 0 || _unstepped < StepLength - Tolerance)
            return false;

        _unstepped -= StepLength;
        FixedSteps++;
        return InFixedStep = true;
    }

    public void EndFixedStep() => InFixedStep = false;
}
