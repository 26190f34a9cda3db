using System.Runtime.InteropServices;

namespace Desktop.Services;

/// <summary>Which user a file belongs to, as Linux tells it.</summary>
internal static partial class Owner
{
    // AT_FDCWD: a relative path is taken from the working folder. STATX_UID: only the owner is asked for.
    private const int WorkingFolder = -100;
    private const uint OwnerField = 0x8;

    /// <summary>The user that the process acts as.</summary>
    public static uint Current => EffectiveUser();

    /// <exception cref="IOException">The file cannot be looked at.</exception>
    public static uint Of(string path)
    {
        // The buffer of statx is laid out alike on every architecture: 256 bytes, with the owner's id at byte 20.
        Span<byte> buffer = stackalloc byte[256];
        if (Statx(WorkingFolder, path, 0, OwnerField, ref MemoryMarshal.GetReference(buffer)) != 0)
            throw new IOException($"{path}: {Marshal.GetLastPInvokeErrorMessage()}");
        return MemoryMarshal.Read<uint>(buffer[20..]);
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte buffer);

    [LibraryImport("libc.so.6", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();
}
