using System.Runtime.InteropServices;

namespace Desktop.Services;

/// <summary>
/// Hands freed memory back to the system. Pictures and a software renderer's buffers live on the C heap, where the collector
/// does not feel their weight and the allocator keeps whatever it was once given.
/// </summary>
internal static partial class Memory
{
    /// <summary>It stalls a frame, so it belongs behind a loading page.</summary>
    public static void Reclaim()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    public static void Trim()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                _ = MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Only glibc has it, and only glibc needs it.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint padding);
}
