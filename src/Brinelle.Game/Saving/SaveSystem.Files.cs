using System.Text.RegularExpressions;

namespace Brinelle.Game.Saving;

// How save files and their copies are named and found.
public sealed partial class SaveSystem
{
    public const string NO_PLAYER_ID = "NO_PLAYER_ID";
    public const string SavePrefix = "save_encrypted_";

    private const string SaveExt = ".es3";
    private const string SwapExt = ".swap";
    private const string OldExt = ".old";
    private const string BackupExt = ".bak";
    private const string SetAsideExt = ".unreadable";
    private const string ForbiddenInFileNames = ":/\\*?\"<>|";

    [ProcessWide]
    private static readonly Regex BackupSuffixRx = new(@"_\d{4}-\d{2}-\d{2}_\d{2}-\d{2}-\d{2}\.es3$");

    private string _saveFileName = "";

    public string CurrentSaveFileName => _saveFileName;

    private string LivePath => Disk.InDataFolder(_saveFileName);

    [return: NotNullIfNotNull(nameof(id))]
    public static string? SanitizeIdForFilename(string? id) =>
        id == null ? null : string.Concat(id.Select(letter => ForbiddenInFileNames.Contains(letter) ? '_' : letter));

    public static string FileNameFor(string id) => SavePrefix + SanitizeIdForFilename(id) + SaveExt;

    /// <summary>The id in the name of the save file or copy that was written last; empty when there is none.</summary>
    public static string TryFindPlayerIdFromSaves() =>
        NewestFirst(SaveExt, SaveExt + BackupExt).Select(IdInName).FirstOrDefault(id => id.Length > 0, "");

    private static string? TryFindSaveFile()
    {
        var names = NewestFirst(SaveExt);
        var best = names.FirstOrDefault(name => !BackupSuffixRx.IsMatch(name))
            ?? names.FirstOrDefault()
            ?? NewestFirst(SaveExt + SwapExt, SaveExt + OldExt).FirstOrDefault();
        return best == null ? null : SavePrefix + IdInName(best) + SaveExt;
    }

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

    private static string IdInName(string name)
    {
        var rollingSuffix = BackupSuffixRx.Match(name);
        var end = rollingSuffix.Success ? rollingSuffix.Index : name.LastIndexOf(SaveExt, StringComparison.Ordinal);
        return end > SavePrefix.Length ? name[SavePrefix.Length..end] : "";
    }

    private static string GetBackupPath(string path) => path + BackupExt;

    private static string GetTimestampedBackupPath(string baseName, DateTime utc)
    {
        var stamp = utc.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return Disk.InDataFolder(Path.GetFileNameWithoutExtension(baseName) + "_" + stamp + SaveExt);
    }

    /// <summary>What an interrupted flush leaves behind, then the backup copy: the newest state first.</summary>
    private string[] SideFiles() => [LivePath + SwapExt, LivePath + OldExt, GetBackupPath(LivePath)];

    /// <summary>This player's rolling copies, newest first.</summary>
    private string[] RollingCopies()
    {
        var stem = Path.GetFileNameWithoutExtension(_saveFileName);
        return [.. Disk.List(App.DataFolder, stem + "_*" + SaveExt).Where(IsOwnCopy).OrderDescending(StringComparer.Ordinal)];

        // The pattern for the player "a" also finds the files of the player "a_b".
        bool IsOwnCopy(string path) =>
            BackupSuffixRx.Match(Path.GetFileName(path)) is { Success: true } suffix && suffix.Index == stem.Length;
    }

    private string[] RollingCopiesOrNone()
    {
        try
        {
            return RollingCopies();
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

        var number = 1;
        while (Disk.Exists(path + SetAsideExt + number))
            number++;

        var (outcome, _) = Examine(path, out var problem);
        Disk.Move(path, path + SetAsideExt + number);
        Log.Warning($"[SaveSystem] '{Path.GetFileName(path)}' can't be read ({outcome}: {problem}); "
            + $"kept as '{Path.GetFileName(path)}{SetAsideExt}{number}'.");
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
