/*
 * Trains a small model on a simulated cohort and compares it with the shipped one in structure,
 * signs of weights and behaviour. The first test follows the model from Training through
 * OnnxWriter into the classifier; the second checks what a constant column does to training. Both
 * start from the same static table.
 */
using ContentTool;
using Google.Protobuf;
using ModelTool;
using Onnx;
using ONNXModels;

namespace Tests;

public sealed class TrainingTests : WorldTest
{
    // Small enough to train in a moment, large enough to hold impaired and unimpaired players of every kind.
    private static readonly Sitting[] s_table = SimulatedPerson.Cohort(seed: 7, size: 240);

    [Fact]
    public void TrainingOnASmallTableWritesAModelOfTheShippedShape()
    {
        var model = Training.Train(s_table);
        var written = ModelProto.Parser.ParseFrom(OnnxWriter.Write(model, "a small table"));
        var shipped = ModelProto.Parser.ParseFrom(
            File.ReadAllBytes(Path.Combine(Repository.Find().Content, "onnx/models/te.onnx")));

        // Names, types, shapes and wiring must agree, but not the weights, which come from
        // different training data.
        Assert.Equal(Outline(shipped.Graph), Outline(written.Graph));
        Assert.Equal(shipped.MetadataProps.Select(entry => entry.Key), written.MetadataProps.Select(entry => entry.Key));
        float[] shippedWeights = [.. shipped.Graph.Initializer.Single(tensor => tensor.Name == "weights").FloatData];
        Assert.All(Feature.All.Index(), column => Assert.All(NoisyOrModel.Games.Index(), game =>
        {
            float weight = model.Weights[game.Index][column.Index];
            // The shipped tensor is flat, with a row per feature and a column per game, whereas
            // model.Weights is indexed by game first. With 5 games, feature 2 in game 1 would be
            // at 2 * 5 + 1 = 11.
            float shippedWeight = shippedWeights[column.Index * NoisyOrModel.Games.Length + game.Index];
            Assert.True(float.IsFinite(weight), $"{column.Item.Name} in {game.Item}: {weight}");
            // A weight may be zero or point the way of RiskSign, but not the opposite way.
            Assert.Contains(Math.Sign(weight), (int[])[0, column.Item.RiskSign]);
            if (!column.Item.Enters(game.Item))
                Assert.Equal((0, 0), (weight, shippedWeight));
        }));

        // At the best values that a game can show at chance level, its score alone says risk with a log odds of at least 1.
        Assert.All(NoisyOrModel.Games.Index(), game => Assert.True(model.Biases[game.Index]
            + Feature.All.Index().Sum(column => model.Weights[game.Index][column.Index] * column.Item.CappedAtChance)
            >= NoisyOrModel.ChanceMargin - 1e-4));

        // Run as the program runs it, the model tells the impaired from the others on the table it learnt from.
        using var classifier = new TessarinONNX(written.ToByteArray(), "small");
        var risks = s_table.ToLookup(
            sitting => sitting.IsImpaired, sitting => classifier.ClassificationProbabilities(sitting.Row).P1);
        Assert.True(risks[true].Average() > risks[false].Average() + 0.2);
    }

    [Theory]
    [InlineData("yrs", 70)]
    [InlineData("omissions", 0)]
    [InlineData("desviation2", 0.4319f)]
    [InlineData("repetitions*RI-A1", 0)]
    public void AColumnThatNeverChangesGetsNoWeightAndLeavesTheModelFinite(string name, float value)
    {
        // An unknown name gives -1, on which Set throws, so a renamed feature fails the test
        // instead of going unnoticed.
        int column = Array.FindIndex(Feature.All, feature => feature.Name == name);
        var model = Training.Train([.. s_table.Select(sitting => sitting with { Row = Set(sitting.Row) })]);

        Assert.All(model.Weights.Append(model.Biases).SelectMany(values => values), value => Assert.True(float.IsFinite(value)));
        Assert.All(model.Weights, game => Assert.Equal(0, game[column]));

        float[] Set(float[] row)
        {
            // The rows belong to the shared static table, so a change in place would leak into the
            // other tests.
            float[] copy = [.. row];
            copy[column] = value;
            return copy;
        }
    }

    /// <summary>
    /// Describes a graph as text in its stored order, so reordering counts as a difference. A float
    /// tensor "weights" of 3 by 2 reads "weights 1 3x2".
    /// </summary>
    private static string[] Outline(GraphProto graph) =>
    [
        .. graph.Input.Concat(graph.Output).Select(value => value.Name + value.Type),
        .. graph.Initializer.Select(tensor => $"{tensor.Name} {tensor.DataType} {string.Join('x', tensor.Dims)}"),
        .. graph.Node.Select(node => $"{node.OpType}({string.Join(',', node.Input)}) {string.Join(',', node.Output)}"),
    ];
}
