/*
 * Extends Random with yes-or-no, normal, multiplying and counting draws, which all come down to
 * NextDouble.
 */
namespace ModelTool;

/// <summary>The distributions that the simulation draws from.</summary>
internal static class Draw
{
    extension(Random random)
    {
        public bool Chance(double probability) => random.NextDouble() < probability;

        // The Box-Muller transform. NextDouble can return 0 but not 1, so subtracting it from 1
        // keeps the logarithm finite.
        public double Normal(double spread = 1) =>
            spread * Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())) * Math.Cos(Math.Tau * random.NextDouble());

        /// <summary>A positive factor whose median is 1.</summary>
        public double Factor(double spread) => Math.Exp(random.Normal(spread));

        public int Successes(int tries, double logOdds) =>
            Enumerable.Range(0, tries).Count(_ => random.Chance(Logistic(logOdds)));
    }

    public static double Logistic(double logOdds) => 1 / (1 + Math.Exp(-logOdds));
}
