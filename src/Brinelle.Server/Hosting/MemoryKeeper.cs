using System.Runtime;
using System.Runtime.InteropServices;

namespace Brinelle.Server.Hosting;

/// <summary>
/// Hands the memory that a flood took back to the system, a moment after the flood. The collector runs only when
/// something allocates, so a server gone quiet after a flood of large bodies would hold their memory until the next one;
/// and the C library keeps what SQLite freed for its own next use.
/// </summary>
public sealed partial class MemoryKeeper
{
    private const long FloodBytes = 16 * 1024 * 1024;

    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(2);

    private readonly Lock _oneAtATime = new();
    private long _passed;
    private long _latest;

    /// <summary>Notes memory that was taken and let go. After a flood's worth, a moment without more ends the flood.</summary>
    public void Passed(long bytes)
    {
        long latest;
        lock (_oneAtATime)
        {
            _passed += bytes;
            if (_passed < FloodBytes)
                return;

            latest = ++_latest;
        }

        _ = GiveBackWhenQuietAsync(latest);
    }

    private async Task GiveBackWhenQuietAsync(long latest)
    {
        await Task.Delay(Quiet).ConfigureAwait(false);
        lock (_oneAtATime)
        {
            if (latest != _latest)
                return;

            _passed = 0;
        }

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
