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
    internal const long FloodBytes = 16 * 1024 * 1024;

    /// <summary>The C library's own first thresholds, which it then raises as it goes.</summary>
    private const int LargeBlockBytes = 128 * 1024;

    // The C library's numbers for those two settings.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    internal static readonly TimeSpan Quiet = TimeSpan.FromSeconds(2);

    private readonly Lock _oneAtATime = new();
    private readonly TimeProvider _time;
    private readonly Action _giveBack;
    private long _passed;
    private long _lastPassed;
    private bool _isWaiting;

    public MemoryKeeper()
        : this(TimeProvider.System, GiveBackToTheSystem) =>
        KeepLargeBlocksApart();

    /// <param name="giveBack">What is done once a flood has passed.</param>
    internal MemoryKeeper(TimeProvider time, Action giveBack)
    {
        _time = time;
        _giveBack = giveBack;
    }

    /// <summary>Notes memory that was taken and let go. After a flood's worth, a moment without more ends the flood.</summary>
    public void Passed(long bytes)
    {
        lock (_oneAtATime)
        {
            _passed += bytes;
            _lastPassed = _time.GetTimestamp();
            if (_passed < FloodBytes || _isWaiting)
                return;

            _isWaiting = true;
        }

        _ = GiveBackWhenQuietAsync();
    }

    /// <summary>One wait at a time, however much passes: each time it ends, it waits on for what came meanwhile.</summary>
    private async Task GiveBackWhenQuietAsync()
    {
        for (var wait = Quiet; wait > TimeSpan.Zero; wait = QuietLeft())
            await Task.Delay(wait, _time).ConfigureAwait(false);

        _giveBack();
    }

    /// <returns>How much longer it must stay quiet; nothing once the flood is over, which starts counting anew.</returns>
    private TimeSpan QuietLeft()
    {
        lock (_oneAtATime)
        {
            var left = Quiet - _time.GetElapsedTime(_lastPassed);
            if (left > TimeSpan.Zero)
                return left;

            _passed = 0;
            _isWaiting = false;
            return TimeSpan.Zero;
        }
    }

    private static void GiveBackToTheSystem()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimTheCHeap();
    }

    /// <summary>
    /// Has the C library map each large block on its own and unmap it when freed. Left to itself, it raises its thresholds
    /// to the largest block yet freed, so that after a flood of saved games, which SQLite copies whole, every thread's
    /// arena keeps twice that at its top for good, where no trim reaches.
    /// </summary>
    private static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = MallOpt(TrimThreshold, LargeBlockBytes);
            _ = MallOpt(MapThreshold, LargeBlockBytes);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc has ways of its own.
        }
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keptBytes);
}
