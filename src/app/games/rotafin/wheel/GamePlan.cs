namespace Tessarin.Rotafin;

/// <summary>What the wheel does, as authored in "Rotafin/phases.json".</summary>
public sealed record GamePlan(float InactivitySeconds, PhaseData[] Demo, PhaseData[] Phases)
{
    public PhaseData[] Demo { get; } = Demo.Length > 0 ? Demo : throw new ArgumentException("\"demo\" needs a phase.");

    public PhaseData[] Phases { get; } =
        Phases.Length == 4 ? Phases : throw new ArgumentException("\"phases\" must hold the four that the classifier reads.");

    public static GamePlan Load() => Content.Data<GamePlan>("Rotafin/phases");
}

/// <summary>A phase ends with its last step; <paramref name="PhaseMaxTime"/> is only the author's note.</summary>
public sealed record PhaseData(PhaseStep[] Steps, float PhaseMaxTime = 0)
{
    public PhaseStep[] Steps { get; } = Steps.Length > 0 ? Steps : throw new ArgumentException("A phase needs \"steps\".");
}

/// <summary>One movement of the wheel. It takes the shorter way round, so the angle should stay under 180 degrees.</summary>
/// <param name="RotationSpeed">The movement lasts 90 seconds divided by this, whatever its angle.</param>
/// <param name="RotationDirection">1 is anticlockwise for the driver, and -1 clockwise.</param>
/// <param name="HandleScale">The size of the ball.</param>
/// <param name="AngleRotation">Degrees.</param>
public sealed record PhaseStep(float RotationSpeed, int RotationDirection, float HandleScale, float AngleRotation)
{
    public float RotationSpeed { get; } =
        RotationSpeed > 0 ? RotationSpeed : throw new ArgumentException("A step needs a \"rotationSpeed\" above 0.");

    public float Seconds => 90 / RotationSpeed;

    public static PhaseStep Default() => new(10, 1, 1, 180);
}
