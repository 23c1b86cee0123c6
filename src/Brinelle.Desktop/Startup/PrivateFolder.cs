using System.Runtime.InteropServices;

namespace Brinelle.Desktop.Startup;

/// <summary>
/// Keeps the player's data to the player. The save holds a sign-in token, and the password that opens it ships with the
/// game, so only the folder's modes stand between it and another user of the machine.
/// </summary>
internal static partial class PrivateFolder
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Everything this process creates from now on is the user's alone, whoever writes it.</summary>
    public static void KeepNewFilesPrivate()
    {
        if (!OperatingSystem.IsWindows())
            _ = SetCreationMask(Convert.ToInt32("077", 8));
    }

    /// <summary>Closes a folder, and everything an earlier version left in it open, to everyone but the user.</summary>
    public static void Close(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var root = new DirectoryInfo(folder);
        foreach (var entry in root.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Prepend(root))
        {
            // A link's own mode means nothing, and the file it points to is not ours to change.
            if (entry.LinkTarget is null)
                TrySetMode(entry, entry is DirectoryInfo ? FolderMode : FileMode);
        }
    }

    // What can't be closed, perhaps another user's file, must not keep the player from the game.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void TrySetMode(FileSystemInfo entry, UnixFileMode mode)
    {
        try
        {
            if (entry.UnixFileMode != mode)
                entry.UnixFileMode = mode;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial int SetCreationMask(int mask);
}
