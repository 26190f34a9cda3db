using System.Diagnostics;

namespace Desktop.Video;

/// <summary>A program whose output is read. One that keeps a read waiting too long is killed, which ends its output.</summary>
internal sealed class ToolProcess : IDisposable
{
    private readonly Process _process;
    private readonly Timer _watchdog;
    private readonly TimeSpan _patience;

    /// <exception cref="System.ComponentModel.Win32Exception">The program is not installed.</exception>
    public ToolProcess(string program, IEnumerable<string> arguments, TimeSpan patience)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        _process = Process.Start(start)!;
        _watchdog = new Timer(_ => _process.Kill(entireProcessTree: true));
        _patience = patience;
    }

    /// <summary>Fills the buffer, or as much of it as there is output left.</summary>
    public int Read(Span<byte> buffer)
    {
        _watchdog.Change(_patience, Timeout.InfiniteTimeSpan);
        int count = _process.StandardOutput.BaseStream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        _watchdog.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        return count;
    }

    /// <summary>Call it when the output has ended.</summary>
    public void EnsureSuccess()
    {
        if (!_process.WaitForExit(_patience) || _process.ExitCode != 0)
            throw new IOException($"{Path.GetFileName(_process.StartInfo.FileName)} failed or stalled.");
    }

    public void Dispose()
    {
        _watchdog.DisposeAsync().AsTask().Wait();
        _process.Kill();
        _process.StandardOutput.Dispose();
        _process.Dispose();
    }
}
