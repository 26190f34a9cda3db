using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tests.Hosting;

/// <summary>A process that a test starts and listens to. The time limit only turns a hang into a failure.</summary>
public sealed class Child : IDisposable
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    /// <summary>How long a process has to end on SIGTERM, tidying up after itself, before it is killed.</summary>
    private static readonly TimeSpan Notice = TimeSpan.FromSeconds(10);

    private const int Terminate = 15;

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">A null value removes the variable.</param>
    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        Id = _process.Id;
        _errors = OnOwnThread(_process.StandardError.ReadToEnd);
    }

    /// <summary>Kept once the process has ended.</summary>
    public int Id { get; }

    /// <summary>All of standard error, once the process has ended.</summary>
    public string Errors => Within(_errors);

    /// <summary>Runs a program to its end, which must be a good one, and returns its first line.</summary>
    public static string? Run(string program, IEnumerable<string> arguments, params (string, string?)[] environment)
    {
        using var child = new Child(program, arguments, environment);
        string? line = child.NextLine();
        if (child.WaitForExit() != 0)
            Assert.Fail($"{program} failed: {child.Errors}");
        return line;
    }

    /// <summary>Null when the output has ended.</summary>
    public string? NextLine() => Within(OnOwnThread(_process.StandardOutput.ReadLine));

    /// <summary>The lines of output that come before the one that ends in <paramref name="last"/>.</summary>
    public List<string> LinesUntil(string last)
    {
        List<string> lines = [];
        for (string? line; (line = NextLine())?.EndsWith(last) != true;)
            lines.Add(line ?? throw new EndOfStreamException($"It ended before \"{last}\": {Errors}"));
        return lines;
    }

    public void Signal(string name) => Run("sh", ["-c", $"kill -{name} {Id}"]);

    public int WaitForExit() => _process.WaitForExit(Limit) ? _process.ExitCode : throw new TimeoutException();

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill(Id, Terminate);
        if (!_process.WaitForExit(Notice))
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);

    private static Task<T> OnOwnThread<T>(Func<T> read) => Task.Factory.StartNew(read, TaskCreationOptions.LongRunning);

    private static T Within<T>(Task<T> task) => task.Wait(Limit) ? task.Result : throw new TimeoutException();
}
