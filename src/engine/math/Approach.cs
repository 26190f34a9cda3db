namespace Engine;

/// <summary>Moves a value toward a target by at most a given step, and stops exactly on it.</summary>
public static class Approach
{
    public static float Value(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 Point(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }
}
