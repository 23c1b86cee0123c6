using System.Reflection;
using System.Text.Json;
using Brinelle.Game.Core;

namespace Brinelle.Game.Saving;

/// <summary>Whether a save that opened holds what this version can read, and go on writing, without losing anything.</summary>
public static class SaveFileCheck
{
    /// <summary>The key under which every write notes the layout of the records in the file.</summary>
    public const string FormatKey = "save_format";

    /// <summary>
    /// The layout that this version writes. A version that changes a record in a way that an older one would misread
    /// raises it, so that the older one leaves the file alone.
    /// </summary>
    public const int Format = 1;

    private static Readers? _readers;

    public static SaveVerdict Judge(SaveFile file)
    {
        // A newer layout comes first: its records may well not read here, and that is no damage.
        if (FormatOf(file) > Format)
            return new(SaveOutcome.Newer);

        var problem = UnreadableRecord(file);
        return problem.Length == 0 ? new(SaveOutcome.Read) : new(SaveOutcome.Damaged, problem);
    }

    private static int FormatOf(SaveFile file)
    {
        try
        {
            return file.Load(FormatKey, Format);
        }
        catch (JsonException)
        {
            // Something that is not a number here was not written by any version.
            return Format;
        }
    }

    /// <summary>The first record that a player's game starts from and that does not read; empty when they all do.</summary>
    private static string UnreadableRecord(SaveFile file)
    {
        foreach (var key in file.Keys)
        {
            try
            {
                ReadRecord(file, key);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or NotSupportedException)
            {
                return $"the record '{key}' does not read: {error.Message}";
            }
        }

        return "";
    }

    // A record that was there and no longer reads would otherwise load as if it had never been: a new player, no tank,
    // an empty storage.
    private static void ReadRecord(SaveFile file, string key)
    {
        switch (key)
        {
            case SaveKeys.Player:
                file.Load<PlayerData?>(key, null);
                break;
            case SaveKeys.AquariumList:
                file.Load<List<string>?>(key, null);
                break;
            case SaveKeys.InventorySlots or SaveKeys.StorageLevel or FormatKey:
                file.Load(key, 0);
                break;
            default:
                ReaderOf(key)?.Invoke(file, key);
                break;
        }
    }

    /// <summary>How the record that a feature keeps under the key is read, if one is kept there.</summary>
    private static Action<SaveFile, string>? ReaderOf(string key)
    {
        var readers = _readers ??= FindReaders();
        if (readers.Keyed.TryGetValue(key, out var reader))
            return reader;

        return readers.Prefixed.FirstOrDefault(each => key.StartsWith(each.Prefix, StringComparison.Ordinal)).Read;
    }


    private static Readers FindReaders()
    {
        Readers readers = new([], []);
        foreach (var type in typeof(SaveFileCheck).Assembly.GetTypes())
        {
            if (type.GetCustomAttribute<StartingRecordAttribute>() is not { } mark)
                continue;

            var read = typeof(SaveFileCheck).GetMethod(nameof(Read), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(mark.AsList ? typeof(List<>).MakeGenericType(type) : type)
                .CreateDelegate<Action<SaveFile, string>>();
            if (mark.ByPrefix)
                readers.Prefixed.Add((mark.Key, read));
            else
                readers.Keyed.Add(mark.Key, read);
        }

        return readers;
    }

    private static void Read<T>(SaveFile file, string key)
        where T : class => file.Load<T?>(key, null);

    /// <summary>The readers of the records that features keep, by their key and by the start of their keys.</summary>
    private sealed record Readers(
        Dictionary<string, Action<SaveFile, string>> Keyed, List<(string Prefix, Action<SaveFile, string> Read)> Prefixed);
}

/// <summary>What a look at one save file found, and what was wrong with it when it does not read.</summary>
public readonly record struct SaveVerdict(SaveOutcome Outcome, string Problem = "");

/// <summary>What the store found of the player's save when it opened it, or what a look at one file finds.</summary>
public enum SaveOutcome
{
    /// <summary>The save, or one of its copies, reads whole.</summary>
    Read,

    /// <summary>There was no save at all: the store started a new one.</summary>
    Absent,

    /// <summary>
    /// A save was there but neither it nor any copy reads. The unreadable files are kept aside and the store started a
    /// new save beside them.
    /// </summary>
    Damaged,

    /// <summary>A newer version of the game wrote the save. The store leaves it as it is and writes nothing.</summary>
    Newer,
}
