namespace Tessarin;

/// <summary>Swings its object between two orientations, given as Euler angles, for as long as it is active.</summary>
public abstract class OrbitCamera : Component
{
    private const float ArrivedDegrees = 0.1f;

    private Quaternion _currentRotation;

    public Vector3 RotationA { get; init; } = new(0, 70, 0);

    public Vector3 RotationB { get; init; } = new(0, -70, 0);

    /// <summary>A swing lasts at most 90 seconds divided by this.</summary>
    public float RotationSpeed { get; init; } = 5;

    protected override void OnEnabled()
    {
        Object.Rotation = _currentRotation = Turn.Euler(RotationA);
        Run(Swing());
    }

    protected override void OnLateUpdate() => Object.Rotation = _currentRotation;

    private IEnumerator<Wait> Swing()
    {
        var (a, b, duration) = (Turn.Euler(RotationA), Turn.Euler(RotationB), 90 / RotationSpeed);
        while (true)
        {
            var target = Turn.Between(_currentRotation, a) <= ArrivedDegrees ? b : a;
            for (float elapsed = 0; Turn.Between(_currentRotation, target) > ArrivedDegrees; elapsed += Clock.Delta)
            {
                _currentRotation = Turn.Blend(_currentRotation, target, elapsed / duration);
                yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }
    }
}
