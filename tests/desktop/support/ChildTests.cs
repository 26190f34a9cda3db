using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tests.Hosting;

public class ChildTests
{
    [Theory]
    [InlineData("a line", "for a line from sh -c")]
    [InlineData("a line that ends so", "for \"ready\" from sh -c")]
    [InlineData("a given line", "for \"quit\" as the next line from sh -c")]
    [InlineData("the end", "for the end of sh -c")]
    public void AWaitForWhatNeverComesFailsWithinThePatienceAndSaysWhatItAwaited(string awaited, string told)
    {
        // The exec puts sleep in the shell's place, so the output stays open and silent: a read
        // blocks until the patience is over instead of returning null.
        using var child = new Child("sh", ["-c", "echo starting; exec sleep 30"]) { Patience = TimeSpan.FromSeconds(1) };
        Assert.Equal("starting", child.NextLine());

        var clock = Stopwatch.StartNew();
        var late = Assert.Throws<TimeoutException>(() =>
        {
            if (awaited == "a line")
                child.NextLine();
            else if (awaited == "the end")
                child.WaitForExit();
            else if (awaited == "a given line")
                child.ExpectLine("quit");
            else
                child.LinesUntil("ready");
        });

        // The clock starts after the first line, so start-up is not counted. The upper bound lies
        // well below the 30 seconds of sleep, so a wait that only ended with the process would
        // fail here.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.9, 10);
        Assert.StartsWith("Waited 1 s " + told, late.Message);
        Assert.EndsWith("whose last line was \"starting\".", late.Message);
    }

    [Fact]
    public void AWrongEndShowsTheLastLinesOfStandardErrorAndOfTheOutputReadOrNot()
    {
        using var child = new Child("sh", ["-c", "seq 30; echo trouble >&2; exit 3"]);
        // Reads 1 to 25, of which Child keeps the latest 20, 6 to 25. ExpectExit then reads 26 to
        // 30 from the pipe, which pushes out 6 to 10 and leaves 11 to 30.
        child.LinesUntil("25");

        var wrong = Assert.Throws<Xunit.Sdk.FailException>(() => child.ExpectExit(0));

        string shown = string.Join('\n', Enumerable.Range(11, 20));
        Assert.Equal(
            $"sh -c seq 30; echo trouble >&2; exit 3 ended with 3, not 0.\nThe last lines of its standard error:\ntrouble\nThe last lines of its output:\n{shown}",
            wrong.Message);
    }

    [Theory]
    [InlineData("a line", "a line")]
    [InlineData("a line that ends so", "\"ready\"")]
    public void AnOutputThatEndsBeforeWhatIsAwaitedFailsWithTheLastLinesOfStandardError(string awaited, string told)
    {
        using var child = new Child("sh", ["-c", "echo starting; echo trouble >&2; exit 3"]);
        Assert.Equal("starting", child.NextLine());

        var ended = Assert.Throws<EndOfStreamException>(() =>
        {
            // Both ways meet the null that marks the end of the output, and the exception waits
            // for the end of standard error before it quotes it.
            if (awaited == "a line")
                child.ExpectALine();
            else
                child.LinesUntil("ready");
        });

        Assert.Equal(
            $"sh -c echo starting; echo trouble >&2; exit 3 ended its output before {told}.\nThe last lines of its standard error:\ntrouble",
            ended.Message);
    }

    /// <summary>
    /// A thread or the process itself may end between the listing of the process's threads and the reading of what each of them
    /// started: a folder of a thread without its list, or a process without its folder of threads.
    /// </summary>
    [Fact]
    public void ThreadsAndProcessesThatEndWhileTheirChildrenAreReadHaveNone()
    {
        using var folder = new Scratch();
        string process = folder["process"];
        // Thread 2 has an empty list and thread 3 a folder without one; both must add nothing to
        // 4, 5 and 6.
        foreach (var (thread, children) in new[] { ("1", "4 5 "), ("2", ""), ("3", null), ("8", "6 ") })
        {
            Directory.CreateDirectory(Path.Combine(process, "task", thread));
            if (children != null)
                File.WriteAllText(Path.Combine(process, "task", thread, "children"), children);
        }

        // Sorted because the order in which directories are listed is not fixed.
        Assert.Equal([4, 5, 6], Lifeline.ChildrenOf(process).Order());
        Assert.Empty(Lifeline.ChildrenOf(folder["ended"]));
    }

    /// <summary>
    /// A runner may end the test process by a signal, or end itself and leave the test process running; either way what that
    /// started must not outlive it.
    /// </summary>
    [Theory]
    [InlineData("TERM", "runner")]
    [InlineData("KILL", "test process")]
    public void WhatATestProcessStartedEndsWithItsRunnerAndTakesItsFolderWithIt(string signal, string ended)
    {
        using var runner = new Child("dotnet", [typeof(Stage).Assembly.Location, StandIn.Runner]);
        string folder = runner.ExpectALine();
        // The test process writes to the output it inherits from the runner, its own id first, so
        // started[0] is that process. ToList matters: names and handles must be taken while the
        // processes still live.
        var started = runner.ExpectALine().Split(' ').Select(int.Parse).Select(id => (Id: id, Name: NameOf(id), End: Watch(id))).ToList();
        Assert.All(started, child => Assert.False(HasEnded(child.End, TimeSpan.Zero), $"{child.Name} ended early."));

        if (ended == "runner")
            runner.Signal(signal);
        else
            Child.Run("kill", [$"-{signal}", $"{started[0].Id}"]);

        var waited = Stopwatch.StartNew();
        // One patience is shared by all the waits; once it is used up, a process that has already
        // ended still counts as ended, since the poll then just returns at once.
        var left = started.Where(child => !HasEnded(child.End, runner.Patience - waited.Elapsed)).Select(child => child.Name);
        Assert.Empty(left);
        Assert.True(SpinWait.SpinUntil(() => !Directory.Exists(folder), runner.Patience - waited.Elapsed), $"{folder} is left.");
        started.ForEach(child => child.End.Dispose());
    }

    /// <summary>A process that has ended, and whose command line is gone or reads as empty, goes by its id.</summary>
    private static string NameOf(int process) =>
        Lifeline.ReadOf($"/proc/{process}/cmdline") is { Length: > 0 } command ? command.Replace('\0', ' ').Trim() : $"process {process}";

    private static SafeFileHandle Watch(int process)
    {
        // An invalid handle must fail here, because poll skips a negative descriptor and the
        // process would seem to run for ever.
        var handle = Lifeline.Watch(process);
        return handle.IsInvalid ? throw new InvalidOperationException($"No process {process}: {Marshal.GetLastPInvokeError()}") : handle;
    }

    private static bool HasEnded(SafeFileHandle process, TimeSpan within) => Lifeline.AnyEnds([process], within);
}
