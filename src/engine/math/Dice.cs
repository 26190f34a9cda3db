namespace Engine;

/// <summary>Uniform random numbers from the host, so that a seeded run repeats exactly.</summary>
public static class Dice
{
    public static float Between(float min, float max) => float.Lerp(min, max, World.Host.Random.NextSingle());

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public static int Below(int count) => World.Host.Random.Next(count);

    /// <summary>-1 or +1.</summary>
    public static int Sign() => Below(2) * 2 - 1;
}
