using Microsoft.ML;
using Microsoft.ML.Data;
using Microsoft.ML.Trainers;
using Tessarin.Results;

namespace ModelTool;

/// <summary>The log odds of risk are <paramref name="Bias"/> plus the weighted sum of the capped values.</summary>
internal sealed record LogisticModel(float[] Weights, float Bias)
{
    private const float Regularisation = 200;

    /// <summary>
    /// Each column is standardised and turned so that more means more risk, and no weight may be negative. That is what keeps
    /// a better score from ever raising the risk.
    /// </summary>
    public static LogisticModel Train(Sitting[] cohort)
    {
        var scales = Feature.All.Select((feature, i) => Scale.Of(feature, cohort.Select(sitting => sitting.Row[i]))).ToArray();
        var examples = cohort.Select(sitting => new Example
        {
            Features = [.. scales.Zip(sitting.Row, (scale, value) => scale.Apply(value))],
            Label = sitting.IsImpaired,
        });

        var context = new MLContext(seed: 0);
        var options = new LbfgsLogisticRegressionBinaryTrainer.Options
        {
            EnforceNonNegativity = true,
            L1Regularization = 0,
            L2Regularization = Regularisation,
            NumberOfThreads = 1,
        };
        var trainer = context.BinaryClassification.Trainers.LbfgsLogisticRegression(options);
        var fit = trainer.Fit(context.Data.LoadFromEnumerable(examples.ToList())).Model.SubModel;

        float[] weights = [.. scales.Zip(fit.Weights, (scale, weight) => weight * scale.Factor)];
        return new LogisticModel(weights, fit.Bias - scales.Zip(weights, (scale, weight) => scale.Mean * weight).Sum());
    }

    private sealed record Scale(float Ceiling, float Mean, float Factor)
    {
        public static Scale Of(Feature feature, IEnumerable<float> column)
        {
            float[] values = [.. column.Select(value => Math.Min(value, feature.Ceiling))];
            float mean = values.Average();
            float spread = MathF.Sqrt(values.Average(value => (value - mean) * (value - mean)));
            return new Scale(feature.Ceiling, mean, feature.RiskSign / spread);
        }

        public float Apply(float value) => (Math.Min(value, Ceiling) - Mean) * Factor;
    }

    private sealed class Example
    {
        [VectorType(ResultDataFormatter.FeatureCount)]
        public required float[] Features { get; init; }

        public required bool Label { get; init; }
    }
}
