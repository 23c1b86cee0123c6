namespace Brinelle.Engine.Storage;

/// <summary>Durable file operations for stored data. Failures are thrown as the usual I/O exceptions.</summary>
public static class Disk
{
    /// <summary>What every stored file is created with: the user's data is nobody else's to read.</summary>
    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Called with the path before each step; a test throws from it to make that step fail.</summary>
    public static Action<DiskStep, string>? BeforeStep { get; set; }

    /// <summary>The full path of a file in the player's data folder.</summary>
    public static string InDataFolder(string name) => Path.Combine(App.DataFolder, name);

    /// <summary>Whether a file is there.</summary>
    public static bool Exists(string path) => File.Exists(path);

    /// <summary>The size of a file in bytes.</summary>
    public static long Length(string path) => new FileInfo(path).Length;

    /// <summary>When a file was last written, which tells the newer of two copies.</summary>
    public static DateTime LastWriteUtc(string path) => File.GetLastWriteTimeUtc(path);

    /// <summary>Sets when a file was last written, so that a copy keeps the age of its original.</summary>
    public static void SetLastWriteUtc(string path, DateTime utc)
    {
        BeforeStep?.Invoke(DiskStep.SetTime, path);
        File.SetLastWriteTimeUtc(path, utc);
    }

    /// <summary>The full paths of the files directly in a folder whose names match a pattern with * and ?.</summary>
    public static string[] List(string folder, string pattern)
    {
        BeforeStep?.Invoke(DiskStep.List, folder);
        return Directory.GetFiles(folder, pattern, new EnumerationOptions { IgnoreInaccessible = false });
    }

    /// <summary>All the bytes of a file.</summary>
    public static byte[] Read(string path)
    {
        BeforeStep?.Invoke(DiskStep.Read, path);
        return File.ReadAllBytes(path);
    }

    /// <summary>Writes in place and returns only when the bytes are on the disk, so that a rename may follow.</summary>
    public static void Write(string path, byte[] bytes) => Write(path, bytes, FileMode.Create);

    /// <summary>Writes beside the file and renames, so that the file is always whole: the old one or the new.</summary>
    public static void WriteAtomically(string path, byte[] bytes)
    {
        var draft = path + ".draft";
        try
        {
            Write(draft, bytes);
            Move(draft, path, overwrite: true);
        }
        catch (Exception)
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>Copies a file together with its last-write time.</summary>
    public static void Copy(string from, string to, bool overwrite)
    {
        Write(to, Read(from), overwrite ? FileMode.Create : FileMode.CreateNew);
        SetLastWriteUtc(to, LastWriteUtc(from));
    }

    /// <summary>Renames a file, and returns only when the new name is on the disk.</summary>
    public static void Move(string from, string to, bool overwrite = false)
    {
        BeforeStep?.Invoke(DiskStep.Move, from);
        File.Move(from, to, overwrite);
        SyncFolderOf(to);
        if (FolderOf(from) != FolderOf(to))
            SyncFolderOf(from);
    }

    /// <summary>Deletes a file when there is one.</summary>
    public static void Delete(string path)
    {
        if (!Exists(path))
            return;

        BeforeStep?.Invoke(DiskStep.Delete, path);
        File.Delete(path);
    }

    /// <summary>Deletes a leftover that does no harm if it stays.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            Delete(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private static void SyncFolderOf(string path)
    {
        var folder = FolderOf(path);
        BeforeStep?.Invoke(DiskStep.SyncFolder, folder);
        FolderSync.Sync(folder);
    }

    private static void Write(string path, byte[] bytes, FileMode mode)
    {
        BeforeStep?.Invoke(DiskStep.Create, path);
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = PrivateFile;

        using var stream = new FileStream(path, options);
        BeforeStep?.Invoke(DiskStep.Write, path);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
