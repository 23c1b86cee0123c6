using System.Runtime.InteropServices;

namespace Brinelle.Server.Hosting;

/// <summary>How many files, sockets among them, this process may have open at once, as the system says at run time.</summary>
public static partial class OpenFiles
{
    // The number of the limit on open files, the same on every Linux but a few old processors' kernels.
    private const int NumberOfFiles = 7;

    /// <returns>The limit in force, or null where the system has none that it tells.</returns>
    public static long? Limit()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return GetLimit(NumberOfFiles, out var limit) == 0 && limit.Current < long.MaxValue ? (long)limit.Current : null;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Pair limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct Pair
    {
        public ulong Current;
        public ulong Most;
    }
}
