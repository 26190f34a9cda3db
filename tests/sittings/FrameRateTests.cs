/*
 * Plays the same sitting at 20, 60 and 144 frames per second and compares outcome and counts as
 * one string per run.
 */
using Playthrough;
using Tessarin.Results;

namespace Tests.Sittings;

public class FrameRateTests
{
    /// <summary>
    /// Prefixes of column names: a column is compared when its name starts with one of these.
    /// </summary>
    private static readonly string[] Counted = ["guesses", "failures", "omissions", "repetitions", "points"];

    [Fact]
    public void The_outcome_and_the_counts_do_not_depend_on_the_frame_rate()
    {
        string[] results = [.. new[] { "20", "60", "144" }.Select(PlayAt)];

        Assert.StartsWith("Good", results[0]);
        Assert.All(results, result => Assert.Equal(results[0], result));
    }

    private static string PlayAt(string frameRate)
    {
        using var rehearsal = Rehearsals.Of(new Options("--fps", frameRate));
        var summary = rehearsal.Play();
        Assert.Empty(summary.Errors);

        // Pairs names with values by position, so header and features must keep the same order.
        var columns = ResultDataFormatter.Header.Split(',').Zip(summary.Features);
        return $"{summary.Outcome} {string.Join(' ', columns.Where(column => Counted.Any(column.First.StartsWith)))}";
    }
}
