using System.Globalization;
using ModelTool;
using ONNXModels;

const int TrainingSeed = 1, TrainingSize = 20_000, HeldOutSeed = 2, HeldOutSize = 10_000;

if (args is not [var path])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/model -- content/onnx/models/te.onnx");
    return 2;
}

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var model = LogisticModel.Train(SimulatedPerson.Cohort(TrainingSeed, TrainingSize));
File.WriteAllBytes(path, OnnxWriter.Write(model,
    $"Demonstration model: a regularised logistic regression trained by tools/model on {TrainingSize} simulated players "
    + $"(seed {TrainingSeed}). It has seen no data of real people and is not clinically validated."));

foreach (var (feature, weight) in Feature.All.Zip(model.Weights))
    Console.WriteLine($"{feature.Name,-22}{weight,10:F5}");

// The figures are those of the written file, run as the program runs it.
using var written = new TessarinONNX(path);
var scored = SimulatedPerson.Cohort(HeldOutSeed, HeldOutSize)
    .Select(sitting => (Age: sitting.Row[0], sitting.IsImpaired, Risk: written.ClassificationProbabilities(sitting.Row).P1))
    .ToArray();

Console.WriteLine("\n| Held-out simulated players | Number | Impaired, flagged | Unimpaired, favourable | Area under ROC |");
foreach (var (from, to) in new[] { (55, 99), (55, 69), (70, 84), (85, 99) })
{
    var risks = scored.Where(one => one.Age >= from && one.Age <= to).ToLookup(one => one.IsImpaired, one => one.Risk);
    var (impaired, unimpaired) = (risks[true].ToArray(), risks[false].ToArray());
    double area = impaired.Average(risk => Share(unimpaired, other => other < risk));
    Console.WriteLine($"| Aged {from} to {to} | {impaired.Length + unimpaired.Length} | {Share(impaired, risk => risk > 0.5):P0} "
        + $"| {Share(unimpaired, risk => risk <= 0.5):P0} | {area:F2} |");
}

return 0;

static double Share(float[] risks, Func<float, bool> holds) => (double)risks.Count(holds) / risks.Length;
