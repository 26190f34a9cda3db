/*
 * Runs the shipped classifier on made-up rows and checks how its verdict moves with the measures.
 * A row is the age followed by the values that Cards, Wheel and Walks build for the three games,
 * in the column order of the formatter's header. Label 1 is the unfavourable verdict and P1 its
 * probability. One test also rewires the model's output to check that the reader accepts other
 * forms of the same result.
 */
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
    /// <summary>
    /// Gives the meaning of each position in a row, so the helpers below must follow the same
    /// order.
    /// </summary>
    private static readonly string[] s_columns = ResultDataFormatter.Header.Split(',');

    // The other two games of a row at chance, played perfectly at an ordinary pace.
    private static readonly float[] s_cards = Cards(51, 0, 3), s_wheel = Wheel(15, 0.5f, 0.4f), s_walks = Walks(16, 4, 0, 45);

    /// <summary>
    /// 45 ages from 55: 55 to 99.
    /// </summary>
    private static IEnumerable<int> Ages => Enumerable.Range(55, 45);

    private static byte[] Shipped => Content.Bytes("onnx/models/te", ".onnx");

    private static float[] Sample => ResultDataFormatter.SampleValuesToFloatArray(
        ResultDataFormatter.GetAsCSV(SampleResults.Cards, SampleResults.Wheel, SampleResults.Walks, SampleResults.Answers)![1]);

    [Fact]
    public void DoingBetterOnAMeasureNeverRaisesTheRisk()
    {
        using var model = new TessarinONNX(Shipped, "TE");
        Assert.Equal(s_columns, model.featureList);
        // Index comes before Skip, so the numbers still match positions in the row. Column 0, the
        // age, is left out, as it is no measure of performance.
        Assert.All(s_columns.Index().Skip(1), column =>
        {
            // More is better for these columns; for the rest, such as times and deviations, less
            // is.
            bool moreIsBetter = column.Item.StartsWith("guesses") || column.Item == "points" || column.Item.Contains("OverBall");
            float[] risks = Array.ConvertAll([0, 0.5f, 1, 4, 16, 50, 300, 2000], value =>
            {
                // The property builds the row again on each read, so one value changes at a time
                // and the others stay at the sample's.
                float[] row = Sample;
                row[column.Index] = value;
                return model.ClassificationProbabilities(row).P1;
            });
            // The values tried are ascending, so the risks must already be in sorted order. Ties
            // pass: 0.9, 0.9, 0.4 is fine for a measure where more is better, but 0.4, 0.9 is not.
            Assert.Equal(moreIsBetter ? risks.OrderDescending() : risks.Order(), risks);
        });
    }

    /// <summary>
    /// The first four cases have full recall and differ in pace and in the wheel game, and all get
    /// label 0. The last two recall 6 and 0 items and get label 1, however quick they are.
    /// </summary>
    [Theory]
    [InlineData(16, 51, 45, 3, 15, 0.6f, 2, 0)]
    [InlineData(16, 51, 600, 10, 11, 0.6f, 2, 0)]
    [InlineData(16, 51, 240, 6, 11, 0.9f, 5, 0)]
    // A first touch at 12 s, and the ball followed from then on: over it for what is left of the shortest phase.
    [InlineData(16, 51, 600, 10, 5.8f, 0.6f, 12, 0)]
    [InlineData(6, 40, 45, 3, 15, 0.6f, 2, 1)]
    [InlineData(0, 0, 25, 20, 0, 2, 2, 1)]
    public void MemoryDecidesAtEveryAgeAndPaceDoesNot(int recalled, int rightCards, float walkSeconds, float answerSeconds,
        float overBall, float deviation, float firstContact, long label)
    {
        using var model = new TessarinONNX(Shipped, "TE");
        // Makes 6 card, 12 wheel and 24 walk values, 43 with the age. The items asked for are a
        // whole-number quarter of those recalled: 16 gives 4, and 6 gives 1.
        float[] games =
        [
            .. Cards(rightCards, 51 - rightCards, answerSeconds),
            .. Wheel(overBall, deviation, firstContact),
            .. Walks(recalled, recalled / 4, 0, walkSeconds),
        ];
        Assert.All(Ages, age => Assert.Equal(label, model.ClassifySample([age, .. games]).Label));
    }

    /// <summary>
    /// Each case spoils one game and takes the other two from the perfect rows, so nothing but the
    /// spoiled game can turn the verdict.
    /// </summary>
    public static TheoryData<string, float[]> OneGameAtChance => new()
    {
        { "25 of 51 cards right", [.. Cards(25, 26, 3), .. s_wheel, .. s_walks] },
        { "32 cards right and the rest unanswered, quickly", [.. Cards(32, 0, 1), .. s_wheel, .. s_walks] },
        { "32 cards right and 19 wrong, slowly", [.. Cards(32, 19, 12), .. s_wheel, .. s_walks] },
        { "the pointer almost never over the ball", [.. s_cards, .. Wheel(0.5f, 4, 0.3f), .. s_walks] },
        { "over the ball a tenth of each phase, touching at once", [.. s_cards, .. Wheel(1.7f, 1.5f, 0), .. s_walks] },
        { "never over the ball", [.. s_cards, .. Wheel(0, 7, 0.1f), .. s_walks] },
        { "nothing found in any walk", [.. s_cards, .. s_wheel, .. Walks(0, 0, 0, 25)] },
        { "2 of 16 in each free walk and none asked for, quickly", [.. s_cards, .. s_wheel, .. Walks(2, 0, 0, 25)] },
        { "one in each free walk and only the wrong kind", [.. s_cards, .. s_wheel, .. Walks(1, 0, 3, 240)] },
    };

    [Theory]
    [MemberData(nameof(OneGameAtChance))]
    public void AnyOneGameAtChanceIsNeverFavourable(string atChance, float[] games)
    {
        using var model = new TessarinONNX(Shipped, "TE");
        // Gathers the ages that fail instead of stopping at the first, so that the message shows
        // the whole range.
        int[] favourable = [.. Ages.Where(age => model.ClassifySample([age, .. games]).Label != 1)];
        Assert.True(favourable.Length == 0, $"{atChance}: favourable at {string.Join(' ', favourable)}");
    }

    [Fact]
    public void APublishersModelMayGiveItsProbabilitiesAsMapsAndNameNoFeatures()
    {
        var zipped = ModelProto.Parser.ParseFrom(Shipped);
        // Removes the feature names along with the other metadata.
        zipped.MetadataProps.Clear();
        // ZipMap belongs to the ai.onnx.ml operator set, which a model has to import before a node
        // can use it.
        zipped.OpsetImport.Add(new OperatorSetIdProto { Domain = "ai.onnx.ml", Version = 1 });
        // Takes the place of the second output, so the probabilities now leave the model only
        // through the node added below. That node turns each row of the tensor into a map from
        // label, 0 or 1, to probability.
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

        // The second row is all zeros and has the same 43 values as a real one.
        foreach (float[] row in (float[][])[Sample, new float[43]])
        {
            var result = Test.GetSampleClassification(zipped.ToByteArray(), row, "zipped");
            Assert.Equal(Test.GetSampleClassification(Shipped, row, "TE"), result);
            // The reported probability is that of the likelier label, whichever it is.
            Assert.Equal(Math.Max(result.P0, result.P1), result.Probability);
        }
    }

    /// <param name="seconds">Taken over each answer; an unanswered round takes its 20 s.</param>
    private static float[] Cards(int right, int wrong, float seconds)
    {
        // The three counts always add up to the 51 rounds.
        int unanswered = 51 - right - wrong;
        // An unanswered round counts as half a right one in the last value. Cards(32, 0, 1) leaves
        // 19 unanswered: the time is 32 + 380 = 412 s, and the last value is 32 + 9.5 + 1.5 = 43.
        return [(right + wrong) * seconds + 20 * unanswered, seconds, right, wrong, unanswered, right + unanswered / 2f + 1.5f];
    }

    /// <summary>The same in each of the four phases.</summary>
    private static float[] Wheel(float overBall, float deviation, float firstContact) =>
        [.. Enumerable.Repeat<float[]>([deviation, firstContact, overBall], 4).SelectMany(phase => phase)];

    /// <param name="free">Of the 16 items of each free walk.</param>
    /// <param name="asked">Of the 4 items of the kind asked for in each cued walk; <paramref name="wrong"/> are of another kind.</param>
    private static float[] Walks(int free, int asked, int wrong, float seconds)
    {
        // A free walk has two values and a cued one three, and the same figures serve for each
        // walk of a kind.
        float[] walk = [seconds, free], cued = [seconds, asked, wrong];
        // Five free walks, the first followed by two values of its own, then four cued ones: 2 + 2
        // + 8 + 12 = 24 values. For 16 items found, the first of the two extra values is 1.
        return [.. walk, 17 - free, 0, .. walk, .. walk, .. walk, .. walk, .. cued, .. cued, .. cued, .. cued];
    }
}
