using System.Text.Json;
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;

namespace Brinelle.Game.Saving;

// Whether a file holds a save that this version can read, and go on writing, without losing anything.
public sealed partial class SaveSystem
{
    /// <summary>The key under which every write notes the layout of the records in the file.</summary>
    public const string FormatKey = "save_format";

    /// <summary>
    /// The layout that this version writes. A version that changes a record in a way that an older one would misread
    /// raises it, so that the older one leaves the file alone.
    /// </summary>
    public const int SaveFormat = 1;

    /// <summary>How the store ended its opening; <see cref="SaveOutcome.Absent"/> until then.</summary>
    public SaveOutcome LoadOutcome { get; private set; } = SaveOutcome.Absent;

    /// <summary>Whether the store refuses to write, because a newer version wrote the save.</summary>
    public bool IsReadOnly => LoadOutcome == SaveOutcome.Newer;

    /// <summary>What one save file holds for this version, read without changing anything.</summary>
    public static SaveOutcome Inspect(string path) => Examine(path, out _).Outcome;

    private static (SaveOutcome Outcome, SaveFile? File) Examine(string path, out string problem)
    {
        problem = "";
        SaveFile file;
        try
        {
            if (!Disk.Exists(path))
                return (SaveOutcome.Absent, null);

            file = SaveFile.Open(path, EncryptionPassword);
        }
        catch (Exception error)
        {
            problem = error.Message;
            return (SaveOutcome.Damaged, null);
        }

        // A newer layout comes first: its records may well not read here, and that is no damage.
        if (FormatOf(file) > SaveFormat)
            return (SaveOutcome.Newer, null);

        problem = UnreadableRecord(file);
        return problem.Length == 0 ? (SaveOutcome.Read, file) : (SaveOutcome.Damaged, null);
    }

    private static int FormatOf(SaveFile file)
    {
        try
        {
            return file.Load(FormatKey, SaveFormat);
        }
        catch (JsonException)
        {
            // Something that is not a number here was not written by any version.
            return SaveFormat;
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
            case SaveKeys.Inventory:
                file.Load<InventoryData?>(key, null);
                break;
            case SaveKeys.Decorations:
                file.Load<List<DecorationData>?>(key, null);
                break;
            case SaveKeys.Storage:
                file.Load<List<FishData>?>(key, null);
                break;
            case SaveKeys.InventorySlots or SaveKeys.StorageLevel or FormatKey:
                file.Load(key, 0);
                break;
            case var _ when key.StartsWith(SaveKeys.AquariumPrefix, StringComparison.Ordinal):
                file.Load<AquariumData?>(key, null);
                break;
        }
    }
}
