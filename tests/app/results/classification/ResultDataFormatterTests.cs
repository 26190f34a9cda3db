/*
 * Checks the CSV made from the three sample results and the user's answers, and the parser that
 * turns such text into floats.
 */
using Tessarin;
using Tessarin.Results;

namespace Tests.Results;

public sealed class ResultDataFormatterTests : WorldTest
{
    [Fact]
    public void TheRowHoldsAgeCardsWheelAndWalksInThatOrder()
    {
        var csv = ResultDataFormatter.GetAsCSV(SampleResults.Cards, SampleResults.Wheel, SampleResults.Walks, Users.Answers)!;

        // A repeated column name would bring the distinct count below 43.
        Assert.Equal(43, csv[0].Split(',').Distinct().Count());
        Assert.Equal(
            "71.0,256.0,3.0,46.0,5.0,0.0,47.0,0.4319,0.0,15.0,0.5037,0.2,10.9,0.4855,0.2,14.6,0.4946,0.5,14.4,59.0,12.0,4.0,0.0,"
            + "46.0,14.0,46.0,15.0,55.0,14.0,36.0,15.0,58.0,4.0,2.0,27.0,4.0,0.0,27.0,4.0,0.0,27.0,3.0,1.0",
            csv[1]);
    }

    /// <summary>
    /// Only 69.0, 0.5 and 3 survive: blank entries, a sign, a leading space, an exponent and
    /// non-finite words are dropped.
    /// </summary>
    [Fact]
    public void OnlyPlainUnsignedNumbersAreRead() =>
        Assert.Equal([69, 0.5f, 3], ResultDataFormatter.SampleValuesToFloatArray("69.0,,-2.0,0.5, 1,1e3,NaN,Infinity,3,"));
}
