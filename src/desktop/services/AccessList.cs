using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Desktop.Services;

/// <summary>
/// A file's access list, which can let named users and groups in beside its owner, its group and the rest. Where a file has
/// one, the group bits of its mode show the list's mask, the most that any of them may do, and no longer the group's own.
/// </summary>
internal static partial class AccessList
{
    /// <summary>A user or a group that may write.</summary>
    public readonly record struct Writer(uint Id, bool IsGroup);

    private const string Name = "system.posix_acl_access";
    private const int Version = 2, HeaderSize = 4, EntrySize = 8;
    private const ushort NamedUser = 0x02, OwningGroup = 0x04, NamedGroup = 0x08, Mask = 0x10, Write = 0x2;
    // ENODATA: the file has its mode alone. EOPNOTSUPP: its file system keeps no lists. ERANGE: it grew since it was measured.
    private const int NoList = 61, NoLists = 95, TooSmall = 34;

    /// <summary>
    /// The named users, the named groups and the file's group that the list lets write, as far as its mask lets them; null when
    /// the file has no list, and its mode alone decides. A link is looked at, not followed.
    /// </summary>
    /// <param name="group">The file's group, which its list's own entry does not name.</param>
    /// <exception cref="IOException">The list cannot be read.</exception>
    public static IReadOnlyList<Writer>? WritersOf(string path, uint group)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        byte[] list;
        while (true)
        {
            nint size = Read(path, null, 0);
            if (size < 0)
                return Failed(path);
            list = new byte[size];
            size = Read(path, list, list.Length);
            if (size >= 0)
            {
                list = list[..(int)size];
                break;
            }

            if (Marshal.GetLastPInvokeError() != TooSmall)
                return Failed(path);
        }

        if (list.Length < HeaderSize || BinaryPrimitives.ReadInt32LittleEndian(list) != Version)
            throw new IOException($"{path}: an access list of a kind that is not known");

        List<Writer> writers = [];
        bool maskLets = true;
        for (int at = HeaderSize; at + EntrySize <= list.Length; at += EntrySize)
        {
            var entry = list.AsSpan(at, EntrySize);
            ushort tag = BinaryPrimitives.ReadUInt16LittleEndian(entry), permissions = BinaryPrimitives.ReadUInt16LittleEndian(entry[2..]);
            if (tag == Mask)
                maskLets = (permissions & Write) != 0;
            else if ((permissions & Write) != 0 && tag is NamedUser or NamedGroup or OwningGroup)
                writers.Add(new Writer(tag == OwningGroup ? group : BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]), tag != NamedUser));
        }

        return maskLets ? writers : [];
    }

    private static IReadOnlyList<Writer>? Failed(string path) => Marshal.GetLastPInvokeError() is NoList or NoLists
        ? null
        : throw new IOException($"{path}: {Marshal.GetLastPInvokeErrorMessage()}");

    private static nint Read(string path, byte[]? buffer, int size)
    {
        try
        {
            return ReadAttribute(path, Name, buffer, size);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Marshal.SetLastPInvokeError(NoLists);
            return -1;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "lgetxattr", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ReadAttribute(string path, string name, byte[]? value, nint size);
}
