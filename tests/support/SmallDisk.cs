using System.Diagnostics;

namespace Tests;

/// <summary>
/// A file system of a few hundred kilobytes mounted on a folder, which a test fills to leave the room it wants. It is a tmpfs, so
/// a full disk fails as it does on a person's computer. Root mounts it in place. Anyone else mounts it inside a user namespace
/// of its own, which a process keeps open, and reaches it through that process's view of the file system. Its root is private,
/// as a data folder must be.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    /// <summary>A remount of the folder's own mount as read-only, which a user namespace allows for a mount that it made.</summary>
    private const string ReadOnly = "remount,bind,ro";

    private const string Test = "a full disk";

    private readonly string _filler;
    private readonly Process? _keeper;

    public SmallDisk(string folder, long bytes)
    {
        folder = Directory.CreateDirectory(folder).FullName;
        if (Environment.IsPrivilegedProcess)
        {
            Mounting.Run(Test, "mount", "-t", "tmpfs", "-o", $"size={bytes},mode=700", "tmpfs", folder);
            Folder = folder;
        }
        else
        {
            _keeper = Keep(folder, bytes);
            Folder = $"/proc/{_keeper.Id}/root{folder}";
        }

        _filler = Path.Combine(Folder, "filler");
    }

    /// <summary>Null where a test of a full disk can run, and otherwise why it cannot.</summary>
    public static string? Unavailable => Probe.Value;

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

    /// <summary>From now on, nothing can be written on it.</summary>
    public void MakeReadOnly()
    {
        if (_keeper == null)
        {
            Mounting.Run(Test, "mount", "-o", ReadOnly, Folder);
            return;
        }

        _keeper.StandardInput.WriteLine("read-only");
        if (_keeper.StandardOutput.ReadLine() is var answer && answer != "read-only")
            throw new InvalidOperationException($"The disk could not be made read-only: {answer}");
    }

    public void Dispose() => Mounting.Leave(Test, _keeper, Folder);

    private static readonly Lazy<string?> Probe = new(() => Mounting.Probe(folder => new SmallDisk(folder, 4096).Dispose()));

    /// <summary>
    /// Mounts the disk in a namespace whose process lives until its input ends, which it does with the test process. Each line
    /// of its input makes the disk read-only, and has an answer whatever comes of it.
    /// </summary>
    private static Process Keep(string folder, long bytes)
    {
        const string script = """
            mount -t tmpfs -o size="$1",mode=700 tmpfs "$0" && echo mounted || exit
            while read -r _; do echo "$(mount -o "$2" "$0" 2>&1 && echo read-only)"; done
            """;
        return Mounting.Keep(Test, script, folder, $"{bytes}", ReadOnly);
    }
}

/// <summary>A fact about a full disk, skipped with the reason where no <see cref="SmallDisk"/> can be mounted.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}

/// <summary>A theory about a full disk, skipped with the reason where no <see cref="SmallDisk"/> can be mounted.</summary>
public sealed class FullDiskTheoryAttribute : TheoryAttribute
{
    public FullDiskTheoryAttribute() => Skip = SmallDisk.Unavailable;
}
