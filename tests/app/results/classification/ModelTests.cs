using Google.Protobuf;
using Onnx;
using ONNXModels;
using Tessarin;
using Tessarin.Results;
using static Onnx.AttributeProto.Types;

namespace Tests.Results;

/// <summary>What the shipped model promises, checked on the shipped file.</summary>
public sealed class ModelTests : WorldTest
{
    private static readonly string[] s_columns = ResultDataFormatter.Header.Split(',');

    private static byte[] Shipped => Content.Bytes("onnx/models/te", ".onnx");

    private static float[] Sample => ResultDataFormatter.SampleValuesToFloatArray(
        ResultDataFormatter.GetAsCSV(SampleResults.Cards, SampleResults.Wheel, SampleResults.Walks, SampleResults.Answers)![1]);

    [Fact]
    public void DoingBetterOnAMeasureNeverRaisesTheRisk()
    {
        using var model = new TessarinONNX(Shipped, "TE");
        Assert.Equal(s_columns, model.featureList);
        Assert.All(s_columns.Index().Skip(1), column =>
        {
            bool moreIsBetter = column.Item.StartsWith("guesses") || column.Item == "points" || column.Item.Contains("OverBall");
            float[] risks = Array.ConvertAll([0, 0.5f, 1, 4, 16, 50, 300, 2000], value =>
            {
                float[] row = Sample;
                row[column.Index] = value;
                return model.ClassificationProbabilities(row).P1;
            });
            Assert.Equal(moreIsBetter ? risks.OrderDescending() : risks.Order(), risks);
        });
    }

    [Theory]
    [InlineData(16, 51, 45, 3, 15, 0)]
    [InlineData(16, 51, 600, 10, 11, 0)]
    [InlineData(16, 51, 240, 6, 2, 0)]
    [InlineData(6, 40, 45, 3, 15, 1)]
    [InlineData(0, 0, 25, 20, 0, 1)]
    public void MemoryDecidesAtEveryAgeAndPaceDoesNot(
        int recalled, int rightCards, float walkSeconds, float answerSeconds, float overBall, long label)
    {
        using var model = new TessarinONNX(Shipped, "TE");
        float[] cards = [51 * answerSeconds, answerSeconds, rightCards, 51 - rightCards, 0, rightCards + 1.5f];
        float[] turn = [overBall > 10 ? 0.6f : 2, 2, overBall];
        float[] free = [walkSeconds, recalled], cued = [walkSeconds, recalled / 4, 0];
        Assert.All(Enumerable.Range(55, 45), age => Assert.Equal(label, model.ClassifySample(
        [
            age, .. cards, .. turn, .. turn, .. turn, .. turn,
            .. free, 17 - recalled, 0, .. free, .. free, .. free, .. free, .. cued, .. cued, .. cued, .. cued,
        ]).Label));
    }

    [Fact]
    public void APublishersModelMayGiveItsProbabilitiesAsMapsAndNameNoFeatures()
    {
        var zipped = ModelProto.Parser.ParseFrom(Shipped);
        zipped.MetadataProps.Clear();
        zipped.Graph.Output[1] = new ValueInfoProto { Name = "output_probability" };
        var labels = new AttributeProto { Name = "classlabels_int64s", Type = AttributeType.Ints, Ints = { 0, 1 } };
        zipped.Graph.Node.Add(new NodeProto
        {
            OpType = "ZipMap",
            Domain = "ai.onnx.ml",
            Input = { "probabilities" },
            Output = { "output_probability" },
            Attribute = { labels },
        });

        foreach (float[] row in (float[][])[Sample, new float[43]])
        {
            var result = Test.GetSampleClassification(zipped.ToByteArray(), row, "zipped");
            Assert.Equal(Test.GetSampleClassification(Shipped, row, "TE"), result);
            Assert.Equal(Math.Max(result.P0, result.P1), result.Probability);
        }
    }
}
