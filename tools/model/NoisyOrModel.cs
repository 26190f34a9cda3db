namespace ModelTool;

/// <summary>
/// Each game has a score, the log odds that it shows a risk: its bias plus the weighted sum of the capped values that enter
/// it. The sitting is favourable only if every game is, and the chance of that is the product of the three games' chances,
/// so that a game sure of a risk decides alone (a noisy-or).
/// </summary>
/// <param name="Weights">For each game, one weight for every column of the row; 0 for the columns that do not enter it.</param>
internal sealed record NoisyOrModel(float[][] Weights, float[] Biases)
{
    public static readonly Game[] Games = Enum.GetValues<Game>();

    /// <summary>The log odds of risk that each game's score holds at the least while the game is at chance level.</summary>
    public const double ChanceMargin = 1;
}
