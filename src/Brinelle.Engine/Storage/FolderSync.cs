using System.Runtime.InteropServices;

namespace Brinelle.Engine.Storage;

/// <summary>
/// Makes a folder's list of names durable. A rename reaches the disk only with its folder, so until then a power cut can
/// bring the old name back, or lose both.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;
    private const int Directory = 0x10000;
    private const int InvalidArgument = 22;
    private const int NotSupported = 95;

    public static void Sync(string folder)
    {
        // Elsewhere the system keeps a rename with the file, or offers no way to ask for it.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return;

        var handle = Open(folder, ReadOnly | (OperatingSystem.IsLinux() ? Directory : 0));
        if (handle < 0)
            throw Failure(folder, "open");

        try
        {
            if (FileSync(handle) != 0 && Marshal.GetLastPInvokeError() is not (InvalidArgument or NotSupported))
                throw Failure(folder, "sync");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string folder, string step) =>
        new($"Could not {step} the folder {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
