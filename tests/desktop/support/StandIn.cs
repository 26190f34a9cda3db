using System.Diagnostics;

namespace Tests.Hosting;

/// <summary>
/// The test assembly as a stand-in for a test runner and for the test process that it starts, for a test that ends either as a
/// person or a runner can.
/// </summary>
public static class StandIn
{
    public const string Runner = "--stand-in-runner", TestProcess = "--stand-in-test-process";

    /// <summary>Null unless the arguments ask for a stand-in.</summary>
    public static int? Run(string[] arguments) => arguments switch
    {
        [Runner] => RunTheTestProcess(),
        [TestProcess] => StartAndWait(),
        _ => null,
    };

    /// <summary>Starts the test process as a runner does, with nothing that ties it to the runner, and waits for its end.</summary>
    private static int RunTheTestProcess()
    {
        using var test = Process.Start("dotnet", [typeof(StandIn).Assembly.Location, TestProcess]);
        test.WaitForExit();
        return test.ExitCode;
    }

    /// <summary>
    /// Makes a scratch folder and starts processes, from a thread that goes on and from one that has ended. Then it prints the
    /// folder, and its own id followed by the ids of every process that it started, and waits.
    /// </summary>
    private static int StartAndWait()
    {
        var folder = new Scratch();
        List<Child> children = [new("sleep", ["300"])];
        var ending = new Thread(() => children.Add(new Child("sleep", ["300"])));
        ending.Start();
        ending.Join();

        Console.WriteLine(folder.Root);
        Console.WriteLine(string.Join(' ', Lifeline.ChildrenOf("/proc/self").Prepend(Environment.ProcessId)));
        Thread.Sleep(Child.Limit);
        return 0;
    }
}
