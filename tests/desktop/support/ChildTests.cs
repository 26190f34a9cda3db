using System.Diagnostics;

namespace Tests.Hosting;

public class ChildTests
{
    [Theory]
    [InlineData("a line", "for a line from sh -c")]
    [InlineData("a line that ends so", "for \"ready\" from sh -c")]
    [InlineData("the end", "for the end of sh -c")]
    public void AWaitForWhatNeverComesFailsWithinThePatienceAndSaysWhatItAwaited(string awaited, string told)
    {
        using var child = new Child("sh", ["-c", "echo starting; exec sleep 30"]) { Patience = TimeSpan.FromSeconds(1) };
        Assert.Equal("starting", child.NextLine());

        var clock = Stopwatch.StartNew();
        var late = Assert.Throws<TimeoutException>(() =>
        {
            if (awaited == "a line")
                child.NextLine();
            else if (awaited == "the end")
                child.WaitForExit();
            else
                child.LinesUntil("ready");
        });

        Assert.InRange(clock.Elapsed.TotalSeconds, 0.9, 10);
        Assert.StartsWith("Waited 1 s " + told, late.Message);
        Assert.EndsWith("whose last line was \"starting\".", late.Message);
    }
}
