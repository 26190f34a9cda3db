namespace Tessarin.Ambulo;

/// <summary>The walker's speed in metres a second. A change settles in about a quarter of a second.</summary>
internal sealed class Pace(float normal)
{
    private const float DebugFactor = 1.25f;

    // 0 when no change is pending.
    private float _newSpeed;
    private float _oldSpeed;
    private float _transitionSpeedTime;

    public float Current { get; private set; }

    public void Reset() => Current = _newSpeed = _oldSpeed = normal;

    public void Increase() => _newSpeed += Current * DebugFactor;

    public void SlowDown() => (_oldSpeed, _newSpeed) = (Math.Max(normal, Math.Max(Current, _newSpeed)), Current / 2);

    public void Resume() => _newSpeed = _oldSpeed;

    public void GraduallySpeed()
    {
        if (_newSpeed == 0)
            return;

        _transitionSpeedTime += Clock.Delta;
        Current = float.Lerp(Current, _newSpeed, Math.Min(4 * _transitionSpeedTime, 1));
        if (Math.Abs(Current - _newSpeed) < 0.01f)
            (Current, _newSpeed, _transitionSpeedTime) = (_newSpeed, 0, 0);
    }
}
