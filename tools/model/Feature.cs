using Tessarin.Results;
using static ModelTool.Game;
using static ModelTool.GameRanges;

namespace ModelTool;

internal enum Game { Cards, Wheel, Walks }

/// <summary>A column of the row, and the limits within which the model may use it.</summary>
/// <param name="Game">Whose score it enters; the age, which is no game's, enters all three.</param>
/// <param name="RiskSign">+1 when more of it may only raise the risk, -1 when more of it may only lower it.</param>
/// <param name="Ceiling">Larger values count as this one, so that a break or a slipped hand cannot outweigh the rest.</param>
/// <param name="AtChance">The best value for the person that it can hold while its game is at chance level.</param>
internal sealed record Feature(string Name, Game? Game, int RiskSign, float Ceiling, float AtChance)
{
    public static readonly Feature[] All = [.. ResultDataFormatter.Header.Split(',').Select(Named)];

    public bool Enters(Game game) => Game == null || Game == game;

    /// <summary>Whether the row shows this game at chance level: none of its values better than there.</summary>
    public static bool AtChanceIn(Game game, float[] row) => All.Index().All(column => column.Item.Game != game
        || column.Item.RiskSign * (Math.Min(row[column.Index], column.Item.Ceiling) - column.Item.CappedAtChance) >= 0);

    public float CappedAtChance => Math.Min(AtChance, Ceiling);

    private static Feature Named(string name)
    {
        string measure = name.Split('*')[0].TrimEnd('1', '2', '3', '4');
        Game? game = measure switch
        {
            "yrs" => null,
            "desviation" or "initRespTime" or "timeOverBall" => Wheel,
            _ => name.Contains('*') ? Walks : Cards,
        };
        (int riskSign, double ceiling) = measure switch
        {
            // Age is an allowance: the same scores are never worse for being an older person's.
            "yrs" => (-1, OldestAge),
            "guesses" or "points" or "timeOverBall" => (-1, float.MaxValue),
            "failures" or "omissions" => (+1, float.MaxValue),
            "repetitions" => (+1, ItemsOfAKind),
            "timeDuration" => (+1, game == Walks ? SlowestWalk : Rounds * RoundLimit),
            "averageTime" => (+1, RoundLimit),
            "initRespTime" => (+1, 5),
            "desviation" => (+1, LargestDeviation),
            _ => throw new ArgumentException($"The column \"{name}\" has no limits."),
        };
        double atChance = (measure, game) switch
        {
            ("yrs", _) => OldestAge,
            ("guesses", Cards) => Chance.RightCards,
            ("points", _) => Chance.RightCards + OmissionPoints * (Rounds - Chance.RightCards) + TutorialPoints * TutorialRounds,
            ("desviation", _) => Chance.Deviation,
            ("timeOverBall", _) => Chance.ShareOverBall * WheelPhases[name[^1] - '1'].Seconds,
            ("guesses", _) => name.Contains("RCL") ? Chance.AskedItems : Chance.FreeItems,
            ("omissions", Walks) => ListItems - Chance.FreeItems + GoalZones,

            // Times, wrong answers, unanswered rounds and repeated touches: none at all.
            _ => 0,
        };
        return new Feature(name, game, riskSign, (float)ceiling, (float)atChance);
    }
}
