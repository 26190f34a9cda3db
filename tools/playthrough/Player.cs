namespace Playthrough;

/// <summary>How well a simulated person plays. Each scene's script turns this into its own delays and mistakes.</summary>
public enum Ability
{
    /// <summary>Remembers and answers nearly everything, unhurried.</summary>
    Attentive,

    /// <summary>Forgets, lags and errs like a person.</summary>
    Impaired,

    /// <summary>Does only what is needed to get through.</summary>
    Absent,
}

public sealed record Player(Ability Ability, int Seed = 1)
{
    public int Age { get; init; } = 72;

    public bool Shares { get; init; }

    /// <summary>Seconds that it looks at a page before pressing on.</summary>
    public double ReadingSeconds { get; init; } = 0.8;

    /// <summary>
    /// A number from 0 to 1 that depends only on the seed and on what is being decided, so that a player makes the same choices
    /// at any frame rate and after any interruption.
    /// </summary>
    public double Chance(string decision) =>
        new Random(decision.Aggregate(Seed, (hash, letter) => hash * 31 + letter)).NextDouble();
}
