namespace Engine.UI;

/// <summary>Tells the second half of a double click, which would otherwise undo what the first half did.</summary>
internal sealed class DoubleClick
{
    private const double Seconds = 0.4;

    private double _beganAt = double.NegativeInfinity;

    public bool IsUnderWay => Clock.RealNow - _beganAt < Seconds;

    /// <summary>A click handler that runs <paramref name="action"/> once for a double click.</summary>
    public static Action Once(Action action)
    {
        var click = new DoubleClick();
        return () =>
        {
            if (click.IsUnderWay)
                return;

            click.Begin();
            action();
        };
    }

    public void Begin() => _beganAt = Clock.RealNow;
}
