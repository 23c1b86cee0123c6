namespace Brinelle.Game.Saving;

// How save files and their copies are named and found.
public sealed partial class SaveSystem
{
    public const string NO_PLAYER_ID = SaveFileNames.NoPlayerId;
    public const string SavePrefix = SaveFileNames.Prefix;

    private const string SaveExt = SaveFileNames.Extension;
    private const string SwapExt = ".swap";
    private const string OldExt = ".old";
    private const string BackupExt = ".bak";

    private string _saveFileName = "";

    public string CurrentSaveFileName => _saveFileName;

    private string LivePath => Disk.InDataFolder(_saveFileName);

    [return: NotNullIfNotNull(nameof(id))]
    [NamedSurface]
    public static string? SanitizeIdForFilename(string? id) => SaveFileNames.Sanitize(id);

    public static string FileNameFor(string id) => SaveFileNames.ForPlayer(id);

    /// <summary>The id in the name of the save file or copy that was written last; empty when there is none.</summary>
    public static string TryFindPlayerIdFromSaves() => SaveFileNames.PlayerIdAmong(NewestFirst(SaveExt, SaveExt + BackupExt));

    private static string? TryFindSaveFile() =>
        SaveFileNames.LiveFileAmong(NewestFirst(SaveExt), () => NewestFirst(SaveExt + SwapExt, SaveExt + OldExt));

    private static string[] NewestFirst(params string[] endings)
    {
        try
        {
            var paths = endings.SelectMany(ending => Disk.List(App.DataFolder, SavePrefix + "*" + ending));
            return [.. paths.OrderByDescending(Disk.LastWriteUtc).Select(path => Path.GetFileName(path))];
        }
        catch (Exception)
        {
            return [];
        }
    }

    private static string GetBackupPath(string path) => path + BackupExt;

    private static string GetTimestampedBackupPath(string baseName, DateTime utc) =>
        Disk.InDataFolder(SaveFileNames.RollingCopyOf(baseName, utc));

    /// <summary>What an interrupted flush leaves behind, then the backup copy: the newest state first.</summary>
    private string[] SideFiles() => SideFilesOf(LivePath);

    private static string[] SideFilesOf(string live) => [live + SwapExt, live + OldExt, GetBackupPath(live)];

    /// <summary>This player's rolling copies, newest first.</summary>
    private string[] RollingCopies() => RollingCopiesOf(_saveFileName);

    private static string[] RollingCopiesOf(string fileName)
    {
        var pattern = Path.GetFileNameWithoutExtension(fileName) + "_*" + SaveExt;
        return
        [
            .. Disk.List(App.DataFolder, pattern)
                .Where(path => SaveFileNames.IsRollingCopyOf(Path.GetFileName(path), fileName))
                .OrderDescending(StringComparer.Ordinal),
        ];
    }

    private string[] RollingCopiesOrNone() => RollingCopiesOrNoneOf(_saveFileName);

    private static string[] RollingCopiesOrNoneOf(string fileName)
    {
        try
        {
            return RollingCopiesOf(fileName);
        }
        catch (Exception)
        {
            return [];
        }
    }

    /// <summary>The file when it reads whole for this version; none when it is missing, damaged or newer.</summary>
    private static SaveFile? TryOpen(string path) => Examine(path, out _).File;

    private static void CopyData(string from, string to) => Disk.Copy(from, to, overwrite: true);

    private static bool TryCopy(string from, string to) => Succeeds(() => CopyData(from, to));

    /// <summary>False when an unreadable file is still in the way.</summary>
    private static bool SetAsideIfUnreadable(string path) => TryOpen(path) != null || Succeeds(() => SetAside(path));

    // A file that can't be read today may only have met a wrong password or a bad moment of the disk.
    private static void SetAside(string path)
    {
        if (!Disk.Exists(path))
            return;

        var kept = SaveFileNames.SetAsideName(path, Disk.Exists);
        var (outcome, _) = Examine(path, out var problem);
        Disk.Move(path, kept);
        Log.Warning($"[SaveSystem] '{Path.GetFileName(path)}' can't be read ({outcome}: {problem}); "
            + $"kept as '{Path.GetFileName(kept)}'.");
    }

    private static bool Succeeds(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
