/// <summary>Lets its object drift in a level circle or bob up and down, each one a little differently.</summary>
public sealed class PositionModulator : Component
{
    /// <summary>
    /// The centre of the path. Drift computes each position from it, so offsets do not add up over
    /// time.
    /// </summary>
    private Vector3 _initialPosition;
    private float _currentSpeed;
    private float _targetSpeed;
    private float _angle;

    public enum ModulationAxis { Horizontal, Vertical }

    public ModulationAxis modulationAxis { get; init; }

    /// <summary>
    /// OnStart shifts this by 0.1 to 0.15 up or down, so 0.2 ends as 0.05 to 0.1 or 0.3 to 0.35,
    /// and a radius of 0 still gives some movement.
    /// </summary>
    public float radius { get; set; } = 0.2f;

    /// <summary>Radians a second.</summary>
    public float speed { get; init; } = 1;

    public float directionChangeIntervalMin { get; init; } = 8;

    public float directionChangeIntervalMax { get; init; } = 40;

    public float smoothTransitionSpeed { get; init; } = 0.5f;

    protected override void OnStart()
    {
        _initialPosition = Object.LocalPosition += Object.Up * EitherWay(0, 0.1f) + Object.Right * EitherWay(0, 0.1f);
        _currentSpeed = _targetSpeed = speed * Dice.Sign();
        radius += EitherWay(0.1f, 0.15f);
        _angle = Dice.Between(0, MathF.Tau);
        Run(Drift());
        Run(ChangeDirection());
    }

    private static float EitherWay(float min, float max) => Dice.Between(min, max) * Dice.Sign();

    private IEnumerator<Wait> Drift()
    {
        while (true)
        {
            // Closes part of the gap to the target speed: with 0.5 and a frame of 0.02 seconds,
            // one hundredth of it. The cap of 1 keeps a long frame from overshooting.
            _currentSpeed = float.Lerp(_currentSpeed, _targetSpeed, Math.Min(smoothTransitionSpeed * Clock.Delta, 1));
            var (sin, cos) = MathF.SinCos(_angle += Clock.Delta * _currentSpeed);
            // The vertical movement is a tenth of the radius, so 0.2 bobs by 0.02.
            var offset = modulationAxis == ModulationAxis.Horizontal
                ? Object.Right * cos + Object.Forward * sin
                : Object.Up * sin / 10;
            Object.LocalPosition = _initialPosition + radius * offset;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ChangeDirection()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Between(directionChangeIntervalMin, directionChangeIntervalMax));
            // Just the sign can change here. Drift eases toward the new value through zero, so the
            // object slows down before it turns back.
            _targetSpeed *= Dice.Sign();
        }
    }
}
