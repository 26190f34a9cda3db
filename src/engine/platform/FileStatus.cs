using System.Runtime.InteropServices;

namespace Engine;

public enum FileKind
{
    File,
    Folder,
    Link,
    /// <summary>A FIFO, a socket or a device: nothing that a program of files opens without harm.</summary>
    Other,
}

/// <summary>What tells a file or a folder from every other on the machine, whatever path leads to it.</summary>
public readonly record struct FileIdentity(uint DeviceMajor, uint DeviceMinor, ulong Inode);

/// <summary>
/// What stands at a path itself: a link is told as a link and never followed, unless asked. Where the system cannot be asked
/// for owners, as on a Linux without the GNU C library, every file counts as the current user's, the permissions alone decide
/// and there is no <see cref="Identity"/>.
/// </summary>
public readonly partial record struct FileStatus(FileKind Kind, UnixFileMode Mode, uint Owner, uint Group, FileIdentity? Identity)
{
    public const uint Root = 0;

    // AT_FDCWD: a relative path is taken from the working folder. AT_SYMLINK_NOFOLLOW: a link is looked at, not its target.
    private const int WorkingFolder = -100, LinkItself = 0x100;
    // STATX_TYPE, STATX_MODE, STATX_UID, STATX_GID and STATX_INO. The device comes with every answer.
    private const uint Fields = 0x1 | 0x2 | 0x8 | 0x10 | 0x100;
    private const int NoEntry = 2, NotAFolder = 20;

    private static readonly Lazy<bool> s_canAsk = new(() =>
    {
        try
        {
            if (!OperatingSystem.IsLinux())
                return false;
            _ = EffectiveUser();
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    });

    /// <summary>The user that the process acts as.</summary>
    public static uint CurrentUser => s_canAsk.Value ? EffectiveUser() : Root;

    /// <summary>Null when nothing stands at the path.</summary>
    /// <param name="followLinks">Whether a link is told by what it leads to, as far as links lead.</param>
    /// <exception cref="IOException">It cannot be looked at.</exception>
    public static FileStatus? Of(string path, bool followLinks = false)
    {
        if (!s_canAsk.Value)
            return Guess(path, followLinks);

        // The buffer of statx is laid out alike on every architecture: 256 bytes, with the owner at byte 20, the group at 24,
        // the type and mode, 16 bits, at 28, the inode, 64 bits, at 32, and the device's major and minor numbers at 136 and 140.
        Span<byte> buffer = stackalloc byte[256];
        if (Statx(WorkingFolder, path, followLinks ? 0 : LinkItself, Fields, ref MemoryMarshal.GetReference(buffer)) != 0)
        {
            return Marshal.GetLastPInvokeError() is NoEntry or NotAFolder
                ? null
                : throw new IOException($"{path}: {Marshal.GetLastPInvokeErrorMessage()}");
        }

        int mode = MemoryMarshal.Read<ushort>(buffer[28..]);
        var kind = (mode & 0xF000) switch
        {
            0x8000 => FileKind.File,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };
        var identity = new FileIdentity(
            MemoryMarshal.Read<uint>(buffer[136..]), MemoryMarshal.Read<uint>(buffer[140..]), MemoryMarshal.Read<ulong>(buffer[32..]));
        return new(kind, (UnixFileMode)(mode & 0xFFF), MemoryMarshal.Read<uint>(buffer[20..]), MemoryMarshal.Read<uint>(buffer[24..]),
            identity);
    }

    public bool Allows(UnixFileMode permissions) => (Mode & permissions) != 0;

    private static FileStatus? Guess(string path, bool followLinks)
    {
        if (followLinks && new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is { } target)
            path = target.FullName;

        var info = new FileInfo(path);
        if (!info.Exists && !Directory.Exists(path) && info.LinkTarget == null)
            return null;

        var kind = info.LinkTarget != null ? FileKind.Link
            : info.Attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
            : FileKind.File;
        return new(kind, OperatingSystem.IsWindows() ? 0 : info.UnixFileMode, Root, Root, null);
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte buffer);

    [LibraryImport("libc.so.6", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();
}
