/*
 * Trains the model on simulated players, writes it to the path given as the only argument, and
 * prints its weights and then tables of how it does on other simulated players. The file must be
 * written before it is opened again, because all the tables are scored through the written file
 * and not through the model in memory. The local functions at the end turn lists of risks into the
 * printed shares and areas.
 */
using System.Globalization;
using ModelTool;
using ONNXModels;

// The seeds must differ: with the same seed, the held-out players would be the first 10,000 of the
// training cohort.
const int TrainingSeed = 1, TrainingSize = 20_000, HeldOutSeed = 2, HeldOutSize = 10_000;

if (args is not [var path])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/model -- content/onnx/models/te.onnx");
    return 2;
}

// Set before any number is formatted, so that the output does not vary with the machine's
// language.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var model = Training.Train(SimulatedPerson.Cohort(TrainingSeed, TrainingSize));
File.WriteAllBytes(path, OnnxWriter.Write(model,
    $"Demonstration model: a noisy-or of one regularised logistic score per game, trained by tools/model on {TrainingSize} "
    + $"simulated players (seed {TrainingSeed}). It has seen no data of real people and is not clinically validated."));

// Weights are per unit of each column's own measure, so their sizes cannot be compared between
// columns.
Console.WriteLine($"{"",-22}{string.Concat(NoisyOrModel.Games.Select(game => $"{game,10}"))}");
foreach (var (i, feature) in Feature.All.Index())
    Console.WriteLine($"{feature.Name,-22}{string.Concat(model.Weights.Select(game => $"{game[i],10:F5}"))}");
Console.WriteLine($"{"bias",-22}{string.Concat(model.Biases.Select(bias => $"{bias,10:F5}"))}");

// The figures are those of the written file, run as the program runs it.
using var written = new TessarinONNX(path);
var heldOut = SimulatedPerson.Cohort(HeldOutSeed, HeldOutSize);
// The age is read from the first column, so this relies on the formatter's column order. The array
// keeps each player from being scored again for every table.
var scored = heldOut
    .Select(sitting => (Age: sitting.Row[0], sitting.Impairment, Risk: written.ClassificationProbabilities(sitting.Row).P1))
    .ToArray();

Console.WriteLine("\n| Held-out simulated players | Number | Impaired, flagged | Unimpaired, favourable | Area under ROC |");
// The first range takes in all the simulated ages; the other three divide it without overlap.
foreach (var (from, to) in new[] { (55, 99), (55, 69), (70, 84), (85, 99) })
{
    var risks = scored.Where(one => one.Age >= from && one.Age <= to)
        .ToLookup(one => one.Impairment != Impairment.None, one => one.Risk);
    var (impaired, unimpaired) = (risks[true].ToArray(), risks[false].ToArray());
    Console.WriteLine($"| Aged {from} to {to} | {impaired.Length + unimpaired.Length} | {Share(impaired, IsRisk):P0} "
        + $"| {Share(unimpaired, risk => !IsRisk(risk)):P0} | {Area(impaired, unimpaired):F2} |");
}

Console.WriteLine("\n| Held-out impaired players | Number | Flagged |");
// Groups come in order of first appearance in the cohort, which is fixed by the player's index and
// not by the seed.
foreach (var kind in scored.GroupBy(one => one.Impairment).Where(kind => kind.Key != Impairment.None))
    Console.WriteLine($"| {Described(kind.Key)} | {kind.Count()} | {Share([.. kind.Select(one => one.Risk)], IsRisk):P0} |");

Console.WriteLine("\n| Held-out players with a game at chance | Number | Impaired | Flagged |");
foreach (var game in NoisyOrModel.Games)
{
    // A player at chance in several games counts in each of their rows. One such score is at least
    // 1, so the risk is at least 1 - 1/(1 + e) = 0.73.
    var atChance = heldOut.Where(sitting => Feature.AtChanceIn(game, sitting.Row)).ToArray();
    float[] risks = [.. atChance.Select(sitting => written.ClassificationProbabilities(sitting.Row).P1)];
    // With nobody at chance the share would be 0/0, so the cell stays blank.
    Console.WriteLine($"| {game} | {atChance.Length} | {atChance.Count(sitting => sitting.IsImpaired)} "
        + $"| {(risks.Length == 0 ? "" : $"{Share(risks, IsRisk):P0}")} |");
}

return 0;

static string Described(Impairment impairment) => impairment switch
{
    Impairment.AllThree => "In all three abilities",
    Impairment.Episodic => "In episodic memory alone",
    Impairment.Semantic => "In semantic memory alone",
    _ => "In motor skill alone",
};

// Exactly 0.5 is favourable, as in the graph's own label.
static bool IsRisk(float risk) => risk > 0.5;

static double Share(float[] risks, Func<float, bool> holds) => (double)risks.Count(holds) / risks.Length;

static double Area(float[] impaired, float[] unimpaired) => impaired.Average(risk => Share(unimpaired, other => other < risk));
