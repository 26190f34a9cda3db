namespace ModelTool;

/// <summary>
/// Fits a <see cref="NoisyOrModel"/> by maximum likelihood with an L2 penalty, with the signs of the weights and the promise
/// about chance level built into its parameters rather than checked afterwards.
/// </summary>
internal static class Training
{
    private const double Regularisation = 0.01, LearningRate = 0.05;
    private const int Steps = 3000;

    /// <remarks>
    /// Each column is standardised and turned so that more means more risk, and measured from its value at chance level. Then
    /// a game's score is <see cref="NoisyOrModel.ChanceMargin"/> plus a slack plus the weighted sum, and no weight and no
    /// slack may be negative: a better score can never raise the risk, and every value that a game can show at chance level
    /// is at least as risky as the one that the score is measured from.
    /// </remarks>
    public static NoisyOrModel Train(Sitting[] cohort)
    {
        var scales = Feature.All.Select((feature, i) => Scale.Of(feature, cohort.Select(sitting => sitting.Row[i]))).ToArray();
        double[][] rows = [.. cohort.Select(sitting => scales.Select((scale, i) => scale.FromChance(sitting.Row[i])).ToArray())];
        bool[] labels = [.. cohort.Select(sitting => sitting.IsImpaired)];

        // For each game its weights on every column, kept at 0 for those that do not enter it, and last its slack.
        int columns = Feature.All.Length;
        double[][] parameters = [.. NoisyOrModel.Games.Select(game =>
            Feature.All.Select(feature => feature.Enters(game) ? 0.1 : 0).Append(1.0).ToArray())];
        var optimiser = new Adam(parameters, LearningRate);
        for (int step = 0; step < Steps; step++)
        {
            double[][] gradient = Gradient(parameters, rows, labels);
            optimiser.Step(gradient);
            foreach (var (game, values) in NoisyOrModel.Games.Zip(parameters))
                for (int i = 0; i <= columns; i++)
                    values[i] = i < columns && !Feature.All[i].Enters(game) ? 0 : Math.Max(0, values[i]);
        }

        float[][] weights = [.. parameters.Select(values => scales.Select((scale, i) => (float)(values[i] * scale.Factor)).ToArray())];
        float[] biases = [.. parameters.Zip(weights, (values, game) => (float)(NoisyOrModel.ChanceMargin + values[columns]
            - Feature.All.Select((feature, i) => game[i] * (double)feature.CappedAtChance).Sum()))];
        return new NoisyOrModel(weights, biases);
    }

    /// <summary>Of the mean loss, plus the penalty on the weights.</summary>
    private static double[][] Gradient(double[][] parameters, double[][] rows, bool[] labels)
    {
        int columns = Feature.All.Length;
        double[][] gradient = [.. parameters.Select(values => new double[values.Length])];
        double[] scores = new double[parameters.Length];
        for (int n = 0; n < rows.Length; n++)
        {
            double lost = 0;
            for (int g = 0; g < parameters.Length; g++)
            {
                scores[g] = NoisyOrModel.ChanceMargin + parameters[g][columns];
                for (int i = 0; i < columns; i++)
                    scores[g] += parameters[g][i] * rows[n][i];
                lost += Softplus(scores[g]);
            }

            // The loss is the sum of the softplus of the scores when favourable, and -log(1 - exp(-that sum)) when impaired.
            double perSoftplus = labels[n] ? -1 / double.ExpM1(lost) : 1;
            for (int g = 0; g < parameters.Length; g++)
            {
                double byScore = perSoftplus * Draw.Logistic(scores[g]) / rows.Length;
                for (int i = 0; i < columns; i++)
                    gradient[g][i] += byScore * rows[n][i];
                gradient[g][columns] += byScore;
            }
        }

        for (int g = 0; g < parameters.Length; g++)
            for (int i = 0; i < columns; i++)
                gradient[g][i] += Regularisation * parameters[g][i];
        return gradient;
    }

    private static double Softplus(double x) => Math.Max(x, 0) + double.LogP1(Math.Exp(-Math.Abs(x)));

    private sealed record Scale(float Ceiling, float AtChance, double Factor)
    {
        public static Scale Of(Feature feature, IEnumerable<float> column)
        {
            double[] values = [.. column.Select(value => (double)Math.Min(value, feature.Ceiling))];
            double mean = values.Average();
            double spread = Math.Sqrt(values.Average(value => (value - mean) * (value - mean)));

            // A column that never changes tells nothing of risk, so it gets no weight: divided by its spread of 0, the weight
            // would be infinite.
            double factor = values.Min() == values.Max() ? 0 : feature.RiskSign / spread;
            return new Scale(feature.Ceiling, feature.CappedAtChance, factor);
        }

        public double FromChance(float value) => (Math.Min(value, Ceiling) - AtChance) * Factor;
    }

    private sealed class Adam(double[][] parameters, double rate)
    {
        private const double Decay = 0.9, SquareDecay = 0.999, Epsilon = 1e-8;

        // Steps after which the rate is half of what it was at first: a falling rate lets the fit settle.
        private const double RateHalving = 200;

        private readonly double[][] _mean = [.. parameters.Select(values => new double[values.Length])];
        private readonly double[][] _square = [.. parameters.Select(values => new double[values.Length])];
        private int _steps;

        public void Step(double[][] gradient)
        {
            _steps++;
            for (int g = 0; g < parameters.Length; g++)
                for (int i = 0; i < parameters[g].Length; i++)
                {
                    _mean[g][i] = Decay * _mean[g][i] + (1 - Decay) * gradient[g][i];
                    _square[g][i] = SquareDecay * _square[g][i] + (1 - SquareDecay) * gradient[g][i] * gradient[g][i];
                    double mean = _mean[g][i] / (1 - Math.Pow(Decay, _steps));
                    double square = _square[g][i] / (1 - Math.Pow(SquareDecay, _steps));
                    parameters[g][i] -= rate / (1 + _steps / RateHalving) * mean / (Math.Sqrt(square) + Epsilon);
                }
        }
    }
}
