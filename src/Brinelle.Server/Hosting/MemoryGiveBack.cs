using System.Runtime;
using System.Runtime.InteropServices;

namespace Brinelle.Server.Hosting;

/// <summary>
/// Hands memory that a flood has left unused back to the system. The collector runs only when something allocates, so a
/// server gone quiet after a flood of large bodies would hold their memory until the next; and the C library keeps what
/// SQLite freed for its own next use.
/// </summary>
internal static partial class MemoryGiveBack
{
    public static void Now()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimTheCHeap();
    }

    private static void TrimTheCHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc gives back on its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keptBytes);
}
