/*
 * Reads player data, experience and sync markers out of save files and raw cloud bytes, for the
 * start-up decision and the give-back to compare. Some byte readers go through ReadAsFile, which
 * writes the bytes to a temporary file so that the path-based readers can serve both sources,
 * while OpenSaveBytes opens them in memory. Failures end in one of two wrappers: Quietly returns a
 * given fallback without a word, OrWarn logs and returns the type's default. Callers therefore
 * have to handle null, UnknownXp or UnknownTicks.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

// Looking into saves that the save store has not opened. No read throws: what can't be read is absent.
public sealed partial class CloudSaveManager
{
    /// <summary>
    /// Negative, so it can't be mistaken for a new player's 0; RecordLastSyncedXp skips values
    /// below zero, which keeps it out of the preferences.
    /// </summary>
    public const int UnknownXp = -1;

    private const long UnknownTicks = -1;

    public static int ReadXpFromBytes(byte[]? bytes) => ReadPlayerDataFromBytes(bytes)?.xp ?? UnknownXp;

    internal static int ReadXpFromFile(string path) => ReadPlayerDataFromFile(path)?.xp ?? UnknownXp;

    internal static string GetLocalSavePath()
    {
        var name = SaveSystem.IsAvailable ? SaveSystem.Instance.CurrentSaveFileName : "";
        if (name.Length == 0)
        {
            var playerId = PlayerIdentityService.GetPlayerId();
            name = SaveSystem.FileNameFor(string.IsNullOrEmpty(playerId) ? SaveSystem.NO_PLAYER_ID : playerId);
        }

        Log.Warning("[CloudSave] GetLocalSavePath: '" + name + "'");
        return Disk.InDataFolder(name);
    }

    internal static PlayerData? ReadPlayerDataFromFile(string path) => OrWarn(
        () => Disk.Exists(path) ? Open(path).Load<PlayerData?>(SaveKeys.Player, null) : null,
        "[CloudSaveManager] ReadPlayerDataFromFile failed: ");

    internal static PlayerData? ReadPlayerDataFromBytes(byte[]? bytes) => OrWarn(
        () => ReadAsFile(bytes, "xpcheck_temp.es3", ReadPlayerDataFromFile),
        "[CloudSaveManager] ReadPlayerDataFromBytes failed: ");

    internal static T SafeLoad<T>(SaveFile? save, string key, T fallback) =>
        Quietly(() => save == null ? fallback : save.Load(key, fallback), fallback);

    private static string? SafeLoadString(SaveFile? save, string key) => SafeLoad<string?>(save, key, null);

    /// <summary>
    /// With the save store available, reads go through its cache instead of the file on disk; only
    /// without it can the result be null.
    /// </summary>
    private static ISaveReader? LocalReader()
    {
        if (SaveSystem.IsAvailable)
            return new CacheSaveReader();

        return OpenSaveFile(GetLocalSavePath()) is { } file ? new FileSaveReader(file) : null;
    }

    private static SaveFile Open(string path) => SaveFile.Open(path, SaveSystem.EncryptionPassword);

    private static SaveFile? OpenSaveFile(string path) =>
        OrWarn(() => Disk.Exists(path) ? Open(path) : null, "[CloudSaveManager] OpenSaveFile failed: ");

    private static SaveFile? OpenSaveBytes(byte[]? bytes) => OrWarn(
        () => bytes is { Length: > 0 } ? SaveFile.FromBytes(bytes, SaveSystem.EncryptionPassword) : null,
        "[CloudSaveManager] OpenSaveBytes failed: ");

    /// <summary>
    /// Proves only that the file exists and opens; no record in it is read.
    /// </summary>
    private static bool ValidateSaveFile(string path) => OpenSaveFile(path) != null;

    private static string? ReadSyncToken(string path) => Quietly(() => Open(path).Load<string?>(SyncTokenKey, null), null);

    private static long ReadSavedAtTicks(string path) =>
        Quietly(() => Open(path).Load(SyncSavedAtKey, UnknownTicks), UnknownTicks);

    private static void ReadSyncMetaFromBytes(byte[]? bytes, out string? token, out long savedAtTicks)
    {
        // The tuple type is nullable so that empty bytes or a failed write give null; a plain
        // tuple would default to ticks of 0 instead of UnknownTicks.
        var markers = OrWarn(
            () => ReadAsFile<(string?, long)?>(bytes, "syncmeta_temp.es3", path => (ReadSyncToken(path), ReadSavedAtTicks(path))),
            "[CloudSaveManager] ReadSyncMetaFromBytes failed: ");
        (token, savedAtTicks) = markers ?? (null, UnknownTicks);
    }

    private static DateTime LocalSavedAtUtc(string path)
    {
        // The later of stamp and file time wins. With neither, Max(-1, 0) is 0, which UtcFromTicks
        // rejects, so the result is default.
        var modified = Quietly(() => Disk.Exists(path) ? Disk.LastWriteUtc(path).Ticks : 0, 0);
        return UtcFromTicks(Math.Max(ReadSavedAtTicks(path), modified)) ?? default;
    }

    /// <summary>
    /// The DateTime constructor throws on ticks out of range, so a damaged stamp is turned away
    /// here.
    /// </summary>
    private static DateTime? UtcFromTicks(long ticks) =>
        ticks > 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, DateTimeKind.Utc) : null;

    /// <summary>
    /// The file is gone once this returns, so the read callback must load all it needs before then.
    /// Names are fixed per caller, so two calls with the same name must not overlap.
    /// </summary>
    private static T? ReadAsFile<T>(byte[]? bytes, string tempName, Func<string, T?> read)
    {
        if (bytes is not { Length: > 0 })
            return default;

        var path = Disk.InDataFolder(tempName);
        try
        {
            Disk.Write(path, bytes);
            return read(path);
        }
        finally
        {
            Disk.TryDelete(path);
        }
    }

    private static T Quietly<T>(Func<T> read, T fallback)
    {
        try
        {
            return read();
        }
        catch (Exception)
        {
            return fallback;
        }
    }

    private static T? OrWarn<T>(Func<T?> read, string warning)
    {
        T? value = default;
        WarnOnFailure(() => value = read(), warning);
        return value;
    }

    private static void WarnOnFailure(Action operation, string warning)
    {
        try
        {
            operation();
        }
        catch (Exception error)
        {
            Log.Warning(warning + error.Message);
        }
    }
}
