namespace Engine.UI;

/// <summary>Tells the second half of a double click, which would otherwise undo what the first half did.</summary>
internal sealed class DoubleClick
{
    private const double Seconds = 0.4;

    // Canvas pixels that an unsteady hand strays between the two halves.
    private const float Reach = 40;

    private double _beganAt = double.NegativeInfinity;
    private Vector2 _place;

    public bool IsUnderWay => Clock.RealNow - _beganAt < Seconds && Vector2.Distance(Pointer.Position, _place) < Reach;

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

    public void Begin() => (_beganAt, _place) = (Clock.RealNow, Pointer.Position);
}
