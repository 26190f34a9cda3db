using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tests.Hosting;

/// <summary>
/// The one way in which the tests start processes and make folders, so that none outlives the test process, and the test process
/// does not outlive its runner, however either ends.
/// </summary>
/// <remarks>
/// Each process starts with a parent-death signal, SIGTERM, which the system sends when the thread that started it ends. So every
/// process starts on one thread, which ends only with the test process, by a signal that it can catch or by SIGKILL. A process
/// started in the very instant that the test process ends may miss it.
/// <para/>
/// The runner is the chain of processes above the test process that run the same host, as the test command, its console and
/// the test process do. The console outlives a test command that was ended by a signal, and so would the test process, which
/// goes on with the tests until the console ends; so the test process ends as soon as any of that chain ends. The watch on it
/// begins with the first process or folder: a runner that had ended before goes unseen.
/// </remarks>
public static class Lifeline
{
    /// <summary>How long a process has to end on SIGTERM, tidying up after itself, before it is killed.</summary>
    public static readonly TimeSpan Notice = TimeSpan.FromSeconds(10);

    private const short Readable = 1;

    private const int Interrupted = 4, NoSuchProcess = 3;

    private static readonly BlockingCollection<(ProcessStartInfo Start, TaskCompletionSource<Process> Started)> Starts = Starter();

    private static readonly StreamWriter Keeper = StartKeeper();

    static Lifeline() => WatchRunner();

    /// <summary>
    /// Starts a process that ends with the test process, when the signal that it then gets ends it. The process runs under a
    /// command that sets that signal, which <paramref name="start"/> is changed to.
    /// </summary>
    public static Process Start(ProcessStartInfo start)
    {
        string[] command = ["--pdeathsig", "TERM", "--", start.FileName, .. start.ArgumentList];
        start.FileName = "setpriv";
        start.ArgumentList.Clear();
        foreach (string argument in command)
            start.ArgumentList.Add(argument);
        return Started(start);
    }

    /// <summary>Has the folder removed once the test process and every process that it started have ended.</summary>
    public static void RemoveAtTheEnd(string folder)
    {
        lock (Keeper)
            Keeper.WriteLine(folder);
    }

    /// <summary>A handle that stays with the process, whatever id the system gives out after it; invalid where there is none.</summary>
    public static SafeFileHandle Watch(int process) => new(PidfdOpen(process, 0), ownsHandle: true);

    /// <summary>Whether any of the processes ends, zombie or reaped, within the time, or at all where that is null.</summary>
    public static bool AnyEnds(IReadOnlyList<SafeFileHandle> processes, TimeSpan? within = null)
    {
        var handles = processes.Select(process => new PollFd { Descriptor = (int)process.DangerousGetHandle(), Events = Readable }).ToArray();
        var waited = Stopwatch.StartNew();
        for (; ; )
        {
            int left = within is { } limit ? (int)Math.Max(0, (limit - waited.Elapsed).TotalMilliseconds) : -1;
            int ready = Poll(handles, (nuint)handles.Length, left);
            if (ready >= 0)
                return ready > 0;
            if (Marshal.GetLastPInvokeError() != Interrupted)
                throw new IOException($"Cannot wait for processes: {Marshal.GetLastPInvokeError()}");
        }
    }

    /// <summary>The thread that starts every process. It knows nothing of this class, whose setting up waits for it.</summary>
    private static BlockingCollection<(ProcessStartInfo, TaskCompletionSource<Process>)> Starter()
    {
        var starts = new BlockingCollection<(ProcessStartInfo, TaskCompletionSource<Process>)>();
        new Thread(() =>
        {
            foreach (var (start, started) in starts.GetConsumingEnumerable())
            {
                try
                {
                    started.SetResult(Process.Start(start)!);
                }
                catch (Exception error)
                {
                    started.SetException(error);
                }
            }
        })
        { IsBackground = true, Name = "Starter of the test's processes" }.Start();
        return starts;
    }

    private static Process Started(ProcessStartInfo start)
    {
        var started = new TaskCompletionSource<Process>();
        Starts.Add((start, started));
        return started.Task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Starts the process that removes the folders that it is told of, once the test process has ended, which the end of its
    /// input tells it, and every process started since, which the end of a pipe tells it. Each of those inherits the pipe's
    /// writing end, as no file that .NET opens is inherited, and holds it until it ends; so no folder goes while a process may
    /// still write into it. It waits no longer than twice what a process has to end on the signal that the end of the test
    /// process sends it. It ignores the signals that a terminal sends to the test process's whole group, since those end the
    /// test process too. It unmounts what is mounted in a folder, as a small disk of root's is.
    /// </summary>
    private static StreamWriter StartKeeper()
    {
        const string script = """
            exec >/dev/null 2>&1
            trap '' INT TERM HUP
            reading=$1 writing=$2 seconds=$3
            shift 3
            eval "exec $writing>&-"
            while IFS= read -r folder; do set -- "$@" "$folder"; done
            eval "timeout $seconds cat <&$reading"
            for folder; do
              awk -v under="$folder/" 'index($2, under) == 1 { print $2 }' /proc/self/mounts | xargs -r umount --lazy
              rm -rf -- "$folder"
            done
            """;
        int[] ends = new int[2];
        if (Pipe(ends) != 0)
            throw new IOException($"No pipe for the keeper of the scratch folders: {Marshal.GetLastPInvokeError()}");

        var keeper = Started(new ProcessStartInfo(
            "bash", ["-c", script, "keeper", $"{ends[0]}", $"{ends[1]}", $"{2 * Notice.TotalSeconds}"])
        {
            RedirectStandardInput = true,
        });
        Close(ends[0]);
        keeper.StandardInput.AutoFlush = true;
        return keeper.StandardInput;
    }

    private static void WatchRunner()
    {
        string? host = HostOf(Environment.ProcessId);
        List<SafeFileHandle> runner = [];
        for (int process = ParentOf(Environment.ProcessId); process > 1 && host != null && HostOf(process) == host; process = ParentOf(process))
        {
            if (Watch(process) is { IsInvalid: false } handle)
                runner.Add(handle);
        }

        if (runner.Count == 0)
            return;

        new Thread(() =>
        {
            AnyEnds(runner);
            Console.Error.WriteLine("The test runner has ended, and so does the test process.");
            Environment.Exit(1);
        })
        { IsBackground = true, Name = "Watch on the test runner" }.Start();
    }

    private static string? HostOf(int process)
    {
        try
        {
            return File.ResolveLinkTarget($"/proc/{process}/exe", returnFinalTarget: false)?.FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The processes that the threads of a process started, from its folder under /proc, such as "/proc/self". A thread that
    /// ends between the listing of the threads and the reading of what it started has started none, and so has a process that
    /// has ended.
    /// </summary>
    public static List<int> ChildrenOf(string process)
    {
        string[] threads;
        try
        {
            threads = Directory.GetDirectories(Path.Combine(process, "task"));
        }
        catch (IOException error) when (Gone(error))
        {
            return [];
        }

        return [.. threads.SelectMany(thread => (ReadOf(Path.Combine(thread, "children")) ?? "")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)).Select(int.Parse)];
    }

    /// <summary>
    /// The text of a file in the folder of a process or of a thread under /proc, or null once that has ended and gone, as it
    /// may between the listing of it and the reading. A zombie's command line and environment read as empty.
    /// </summary>
    public static string? ReadOf(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException error) when (Gone(error))
        {
            return null;
        }
    }

    /// <summary>The folder has gone, or the process or thread whose folder it is has while it was open.</summary>
    private static bool Gone(IOException error) =>
        error is FileNotFoundException or DirectoryNotFoundException || error.HResult == NoSuchProcess;

    /// <summary>Zero where it cannot be read. The name of the process, which comes before, may hold spaces and parentheses.</summary>
    public static int ParentOf(int process)
    {
        try
        {
            string status = File.ReadAllText($"/proc/{process}/stat");
            return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[1]);
        }
        catch (IOException)
        {
            return 0;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Descriptor;
        public short Events;
        public short ReturnedEvents;
    }

    [DllImport("libc", EntryPoint = "pidfd_open", SetLastError = true)]
    private static extern int PidfdOpen(int process, uint flags);

    [DllImport("libc", EntryPoint = "poll", SetLastError = true)]
    private static extern int Poll([In, Out] PollFd[] descriptors, nuint count, int milliseconds);

    [DllImport("libc", EntryPoint = "pipe", SetLastError = true)]
    private static extern int Pipe(int[] ends);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
