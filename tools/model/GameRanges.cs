namespace ModelTool;

/// <summary>What the three games can measure. When a game's content changes, change it here and train again.</summary>
internal static class GameRanges
{
    public const int YoungestAge = 55, OldestAge = 99;

    // Ambulo. A list has four kinds of item. Its goal zone is never touched, and is an omission when no kind is asked for.
    public const int ListItems = 16, ItemsOfAKind = 4, GoalZones = 1;

    /// <summary>Seconds: with Forward simply held, and the longest walk that the model tells apart from a longer one.</summary>
    public const double FastestWalk = 25, SlowestWalk = 240;

    // Rotafin. Deviations are hundredths of a scene unit; following well gives 0.3 to 0.6, and 11 to 16 s over the ball.
    // A ball that is never followed gives about 7; all beyond the largest count alike.
    public const double TypicalDeviation = 0.48, SmallestDeviation = 0.1, LargestDeviation = 2;

    /// <summary>Each phase's length in seconds, and the ball's radius in the unit of the deviations.</summary>
    public static readonly (double Seconds, double BallRadius)[] WheelPhases =
        [(17.8, 0.85), (18.2, 0.78), (18.1, 0.72), (18.1, 0.66)];

    // Cartela. A round that is not answered within its 15 s and 5 s of grace is omitted.
    public const int TutorialRounds = 3, Rounds = 51;
    public const double FastestAnswer = 0.8, RoundLimit = 20;
    public const float TutorialPoints = 0.5f, OmissionPoints = 0.5f;
}
