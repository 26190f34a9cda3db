using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tests.Hosting;

/// <summary>A process that a test starts and listens to. Its time limits only turn a hang into a failure that names the wait.</summary>
public sealed class Child : IDisposable
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    private const int Terminate = 15;

    /// <summary>How many of its last lines of output and of standard error a process that ended wrongly shows.</summary>
    private const int Shown = 20;

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _name;
    private readonly Queue<string> _lines = [];
    private string? _lastLine;

    /// <param name="environment">A null value removes the variable.</param>
    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Lifeline.Start(start);
        _name = string.Join(' ', arguments.Select(argument => Path.IsPathRooted(argument) ? Path.GetFileName(argument) : argument)
            .Prepend(program));
        Id = _process.Id;
        _errors = OnOwnThread(_process.StandardError.ReadToEnd);
    }

    /// <summary>Kept once the process has ended.</summary>
    public int Id { get; }

    /// <summary>
    /// How long a wait for a line or for the end may take, unless the test says otherwise. A first frame under software GL on a
    /// loaded machine takes seconds; a wait that passes this has lost what it waited for.
    /// </summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>All of standard error, once the process has ended.</summary>
    public string Errors => _errors.Wait(Patience) ? _errors.Result : throw Late(Patience, "the end of the standard error of");

    /// <summary>Runs a program to its end, which must be a good one, and returns its first line.</summary>
    public static string? Run(string program, IEnumerable<string> arguments, params (string, string?)[] environment)
    {
        using var child = new Child(program, arguments, environment);
        string? line = child.NextLine();
        child.ExpectExit(0);
        return line;
    }

    /// <summary>Null when the output has ended.</summary>
    public string? NextLine() => NextLine(Patience, "a line from");

    /// <summary>The next line of output, which must come: an output that ends first fails with the process's standard error.</summary>
    public string ExpectALine() => NextLine() ?? throw Ended("a line");

    /// <summary>Fails unless the next line of output is <paramref name="line"/>, or the output ends where that is null.</summary>
    public void ExpectLine(string? line) =>
        Assert.Equal(line, NextLine(Patience, line == null ? "the end of the output of" : $"\"{line}\" as the next line from"));

    /// <summary>The lines of output that come before the one that ends in <paramref name="last"/>, all within the patience.</summary>
    public List<string> LinesUntil(string last)
    {
        List<string> lines = [];
        var waited = Stopwatch.StartNew();
        for (string? line; (line = NextLine(Patience - waited.Elapsed, $"\"{last}\" from"))?.EndsWith(last) != true;)
            lines.Add(line ?? throw Ended($"\"{last}\""));
        return lines;
    }

    /// <summary>Throws the rest of the output away as it comes, so that a talkative process never waits for a full pipe.</summary>
    public void DiscardOutput() => _ = _process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);

    public void Signal(string name) => Run("sh", ["-c", $"kill -{name} {Id}"]);

    /// <summary>False once the process has gone. Each signal takes a shell of its own, a few milliseconds.</summary>
    public bool TrySignal(string name) => Run("sh", ["-c", $"kill -{name} {Id} 2>/dev/null; echo $?"]) == "0";

    /// <param name="within">The patience, unless the process is meant to run longer.</param>
    public int WaitForExit(TimeSpan? within = null) =>
        _process.WaitForExit(within ?? Patience) ? _process.ExitCode : throw Late(within ?? Patience, "the end of");

    /// <summary>Waits for the end, which must come with <paramref name="code"/>, or fails with what the process wrote last.</summary>
    /// <param name="within">As for <see cref="WaitForExit"/>.</param>
    public void ExpectExit(int code, TimeSpan? within = null)
    {
        int ended = WaitForExit(within);
        if (ended == code)
            return;

        // Output that a test did not read is still in the pipe.
        var rest = OnOwnThread(_process.StandardOutput.ReadToEnd);
        foreach (string line in rest.Wait(Patience) ? rest.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries) : [])
            Keep(line);
        string[] errors = ErrorLines();
        Assert.Fail($"{_name} ended with {ended}, not {code}." + LastOf(errors)
            + (_lines.Count > 0 ? $"\nThe last lines of its output:\n{string.Join('\n', _lines)}" : "")
            + (errors.Length == 0 && _lines.Count == 0 ? " It wrote nothing." : ""));
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill(Id, Terminate);
        if (!_process.WaitForExit(Lifeline.Notice))
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);

    private static Task<T> OnOwnThread<T>(Func<T> read) => Task.Factory.StartNew(read, TaskCreationOptions.LongRunning);

    private void Keep(string line)
    {
        _lines.Enqueue(line);
        if (_lines.Count > Shown)
            _lines.Dequeue();
    }

    /// <param name="left">What is left of the patience.</param>
    private string? NextLine(TimeSpan left, string awaited)
    {
        var task = OnOwnThread(_process.StandardOutput.ReadLine);
        if (!task.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero))
            throw Late(Patience, awaited);
        if (task.Result is { } line)
            Keep(_lastLine = line);
        return task.Result;
    }

    private string[] ErrorLines() => Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static string LastOf(string[] errors) =>
        errors.Length > 0 ? $"\nThe last lines of its standard error:\n{string.Join('\n', errors.TakeLast(Shown))}" : "";

    private EndOfStreamException Ended(string awaited) => new($"{_name} ended its output before {awaited}."
        + (LastOf(ErrorLines()) is { Length: > 0 } errors ? errors : " Its standard error was empty."));

    private TimeoutException Late(TimeSpan waited, string awaited) => new(
        $"Waited {waited.TotalSeconds:0.#} s for {awaited} {_name}, "
        + (_lastLine == null ? "which wrote no line." : $"whose last line was \"{_lastLine}\"."));
}
