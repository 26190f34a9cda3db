namespace Engine;

/// <summary>
/// A value over time, through keys of (time, value). A smooth curve starts and ends at rest and never overshoots a key. In data
/// it is written <c>{ "keys": [[0, 0], [1, 1]], "smooth": true }</c>.
/// </summary>
public sealed record Curve(Vector2[] Keys, bool Smooth = true)
{
    public static readonly Curve EaseInOut = new([Vector2.Zero, Vector2.One]);

    public Vector2[] Keys { get; } = Keys.Length > 0 && Keys.Zip(Keys.Skip(1)).All(pair => pair.First.X < pair.Second.X)
        ? Keys
        : throw new ArgumentException("A curve needs \"keys\", in order of time.");

    /// <summary>Before the first key and after the last the value stays at theirs.</summary>
    public float At(float time)
    {
        if (time <= Keys[0].X)
            return Keys[0].Y;
        if (time >= Keys[^1].X)
            return Keys[^1].Y;

        int next = 1;
        while (Keys[next].X < time)
            next++;

        Vector2 from = Keys[next - 1], to = Keys[next];
        float span = to.X - from.X, t = (time - from.X) / span;
        if (!Smooth)
            return float.Lerp(from.Y, to.Y, t);

        float lean = t * (1 - t) * span * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t)) + lean;
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == Keys.Length - 1)
            return 0;

        Vector2 before = Keys[key] - Keys[key - 1], after = Keys[key + 1] - Keys[key];
        float a = before.Y / before.X, b = after.Y / after.X;
        return a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
