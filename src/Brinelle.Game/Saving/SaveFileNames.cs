using System.Text.RegularExpressions;

namespace Brinelle.Game.Saving;

/// <summary>
/// How a player's save file and its copies are named, and which player and file the names in the data folder point to
/// when the player's id is not known yet.
/// </summary>
public static class SaveFileNames
{
    public const string Prefix = "save_encrypted_";
    public const string Extension = ".es3";
    public const string NoPlayerId = "NO_PLAYER_ID";

    private const string SetAsideExtension = ".unreadable";
    private const string ReplacedExtension = ".replaced";
    private const string ForbiddenInFileNames = ":/\\*?\"<>|";

    [ProcessWide]
    private static readonly Regex RollingSuffix = new(@"_\d{4}-\d{2}-\d{2}_\d{2}-\d{2}-\d{2}\.es3$");

    /// <summary>An id that names a player, rather than saying that none is known.</summary>
    public static bool IsRealId(string? id) => !string.IsNullOrEmpty(id) && id != NoPlayerId;

    [return: NotNullIfNotNull(nameof(id))]
    public static string? Sanitize(string? id) =>
        id == null ? null : string.Concat(id.Select(letter => ForbiddenInFileNames.Contains(letter) ? '_' : letter));

    public static string ForPlayer(string id) => Prefix + Sanitize(id) + Extension;

    /// <summary>
    /// The player and the file to work for: the known id's own file; else the file that the folder points to, with the id
    /// that its names carry; else the file of nobody in particular. The folder is only looked at without a known id.
    /// </summary>
    public static SaveFileChoice Choose(string? knownId, Func<string?> fileInFolder, Func<string> idInFolder)
    {
        if (IsRealId(knownId))
            return new(knownId!, ForPlayer(knownId!));

        return fileInFolder() is { } found ? new(idInFolder(), found) : new(NoPlayerId, ForPlayer(NoPlayerId));
    }

    /// <summary>
    /// The live file that the folder's saves point to, each list newest first: the newest live file, else the file of the
    /// newest rolling copy, else that of the newest file an interrupted flush left; none when the folder holds no save.
    /// The leftovers are only looked for when there is no save proper.
    /// </summary>
    public static string? LiveFileAmong(IReadOnlyList<string> saves, Func<IReadOnlyList<string>> leftovers)
    {
        var best = saves.FirstOrDefault(name => !RollingSuffix.IsMatch(name))
            ?? saves.FirstOrDefault()
            ?? leftovers().FirstOrDefault();
        return best == null ? null : Prefix + IdIn(best) + Extension;
    }

    /// <summary>The id in the newest name that carries one; empty when none does.</summary>
    public static string PlayerIdAmong(IEnumerable<string> namesNewestFirst) =>
        namesNewestFirst.Select(IdIn).FirstOrDefault(id => id.Length > 0, "");

    /// <summary>The id that a save's name carries, whether of a live file, a copy or a leftover; empty when none.</summary>
    public static string IdIn(string name)
    {
        var rollingSuffix = RollingSuffix.Match(name);
        var end = rollingSuffix.Success ? rollingSuffix.Index : name.LastIndexOf(Extension, StringComparison.Ordinal);
        return end > Prefix.Length ? name[Prefix.Length..end] : "";
    }

    /// <summary>The name of a rolling copy of the live file, stamped with its time, so that names sort as times do.</summary>
    public static string RollingCopyOf(string liveName, DateTime utc)
    {
        var stamp = utc.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return Path.GetFileNameWithoutExtension(liveName) + "_" + stamp + Extension;
    }

    /// <summary>Whether a name is a rolling copy of this live file: the copies of player "a" are not those of "a_b".</summary>
    public static bool IsRollingCopyOf(string name, string liveName) =>
        RollingSuffix.Match(name) is { Success: true } suffix
        && suffix.Index == Path.GetFileNameWithoutExtension(liveName).Length;

    /// <summary>Where an unreadable file is kept: beside itself, under the first number that no earlier one has taken.</summary>
    public static string SetAsideName(string path, Func<string, bool> taken) => KeptName(path, SetAsideExtension, taken);

    /// <summary>Where a save that was replaced while it held progress of its own is kept, in the same way.</summary>
    public static string ReplacedName(string path, Func<string, bool> taken) => KeptName(path, ReplacedExtension, taken);

    private static string KeptName(string path, string extension, Func<string, bool> taken)
    {
        var number = 1;
        while (taken(path + extension + number))
            number++;

        return path + extension + number;
    }
}

/// <summary>The player that the store works for, and the name of that player's live file in the data folder.</summary>
public readonly record struct SaveFileChoice(string PlayerId, string FileName);
