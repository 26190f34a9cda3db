using Tessarin.Results;
using static ModelTool.GameRanges;

namespace ModelTool;

/// <summary>A column of the row, and the limits within which the model may use it.</summary>
/// <param name="RiskSign">+1 when more of it may only raise the risk, -1 when more of it may only lower it.</param>
/// <param name="Ceiling">Larger values count as this one, so that a break or a slipped hand cannot outweigh the rest.</param>
internal sealed record Feature(string Name, int RiskSign, float Ceiling)
{
    public static readonly Feature[] All = [.. ResultDataFormatter.Header.Split(',').Select(Named)];

    private static Feature Named(string name)
    {
        (int riskSign, double ceiling) = name.Split('*')[0].TrimEnd('1', '2', '3', '4') switch
        {
            // Age is an allowance: the same scores are never worse for being an older person's.
            "yrs" => (-1, OldestAge),
            "guesses" or "points" or "timeOverBall" => (-1, float.MaxValue),
            "failures" or "omissions" => (+1, float.MaxValue),
            "repetitions" => (+1, ItemsOfAKind),
            "timeDuration" => (+1, name.Contains('*') ? SlowestWalk : Rounds * RoundLimit),
            "averageTime" => (+1, RoundLimit),
            "initRespTime" => (+1, 5),
            "desviation" => (+1, LargestDeviation),
            _ => throw new ArgumentException($"The column \"{name}\" has no limits."),
        };
        return new Feature(name, riskSign, (float)ceiling);
    }
}
