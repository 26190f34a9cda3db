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

    /// <summary>
    /// Chance level: the best that a game can show and still be at chance. A sitting in which any one game is there is never
    /// favourable. Times count for nothing here: at chance a game may have been played at any pace.
    /// </summary>
    public static class Chance
    {
        /// <summary>
        /// Right cards: the upper end of the 95 % range of answering all the rounds by guessing between the two answer cards.
        /// </summary>
        public static readonly int RightCards = GuessingUpperEnd(Rounds);

        /// <summary>Items found in each of the five free walks, and of the kind asked for in each of the four cued ones.</summary>
        public const int FreeItems = 2, AskedItems = 0;

        /// <summary>
        /// In each of the four wheel phases at once: the share of it spent over the ball, and a deviation two and a half times
        /// the most that following gives.
        /// </summary>
        public const double ShareOverBall = 0.1, Deviation = 1.5;

        // The 97.5th percentile of the number of right answers among so many fair coin tosses.
        private static int GuessingUpperEnd(int rounds)
        {
            double chance = Math.Pow(0.5, rounds), below = chance;
            int right = 0;
            while (below < 0.975)
            {
                chance *= (double)(rounds - right) / (right + 1);
                below += chance;
                right++;
            }

            return right;
        }
    }
}
