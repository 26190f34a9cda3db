using System.Diagnostics;

namespace Tests;

/// <summary>
/// A file system of a few hundred kilobytes mounted on a folder, which a test fills to leave the room it wants. It is a tmpfs, so
/// a full disk fails as it does on a person's computer. Mounting takes root, which the test machines are.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string _filler;

    public SmallDisk(string folder, long bytes)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", Folder);
        _filler = Path.Combine(Folder, "filler");
    }

    public string Folder { get; }

    public long Room => new DriveInfo(Folder).AvailableFreeSpace;

    /// <summary>Takes all the room but this much, which rounds to the file system's 4 KB pages.</summary>
    public void Leave(long bytes)
    {
        using var filler = new FileStream(_filler, FileMode.Append);
        filler.Write(new byte[Math.Max(0, Room - bytes)]);
    }

    /// <summary>Gives back what <see cref="Leave"/> took.</summary>
    public void Free() => File.Delete(_filler);

    // Lazily, so that a test that failed with the disk still open leaves no mount behind.
    public void Dispose() => Run("umount", "--lazy", Folder);

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} failed, and a test of a full disk needs root: {errors}");
    }
}
