/*
 * Checks how a save is judged once it is open: as readable, damaged or written in a newer layout.
 * Each row lists records, which Save puts into a SaveFile in memory, and Judge's verdict is
 * compared by its outcome and by the key that its problem text names. A wrong value under an
 * ordinary key such as some_flag does no harm, while one under a key that the check knows makes
 * the save damaged.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Saving;

public sealed class SaveFileCheckTests
{
    /// <summary>
    /// It must hold no "=" and not parse as a number, or Save would cut it short or store an
    /// integer instead of a text.
    /// </summary>
    private const string Wrong = "not a record";

    // A save is given as its keys and what each holds: a good record, or a text where the record should be.
    [Theory]
    [InlineData(SaveOutcome.Read, "", "player", "state")]
    [InlineData(SaveOutcome.Read, "", "save_format=1", "some_flag=" + Wrong)]
    [InlineData(SaveOutcome.Damaged, "'save_format'", "save_format=" + Wrong, "player")]
    [InlineData(SaveOutcome.Newer, "", "save_format=2", "player=" + Wrong)]
    [InlineData(SaveOutcome.Damaged, "'player'", "player=" + Wrong)]
    [InlineData(SaveOutcome.Damaged, "'StorageData'", "player", "StorageData=" + Wrong)]
    [InlineData(SaveOutcome.Damaged, "'Aquarium_1'", "Aquarium_1=" + Wrong)]
    [InlineData(SaveOutcome.Damaged, "'Inventory'", "player", "Inventory=" + Wrong)]
    [InlineData(SaveOutcome.Damaged, "'Decoration_Inventory'", "Decoration_Inventory=" + Wrong)]
    [InlineData(SaveOutcome.Damaged, "'Inventory_Slots_Count'", "Inventory_Slots_Count=" + Wrong)]
    [InlineData(SaveOutcome.Damaged, "'AquariumKeys'", "AquariumKeys=" + Wrong, "Inventory=" + Wrong)]
    public void A_save_reads_when_its_records_read_and_a_newer_layout_is_no_damage(
        SaveOutcome outcome, string named, params string[] records)
    {
        var verdict = SaveFileCheck.Judge(Save(records));

        Assert.Equal(outcome, verdict.Outcome);
        // The next check passes for an empty name whatever the text is, so this one makes sure
        // that a verdict without a named key reports no problem.
        Assert.Equal(named.Length == 0, verdict.Problem.Length == 0);
        Assert.Contains(named, verdict.Problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// "save_format=2" stores the number 2, "player=not a record" stores that text, "player" alone
    /// stores a real PlayerData, and another bare key stores true.
    /// </summary>
    private static SaveFile Save(string[] records)
    {
        var file = new SaveFile(SaveSystem.EncryptionPassword);
        foreach (var record in records.Select(record => record.Split('=')))
        {
            var key = record[0];
            if (record.Length > 1 && int.TryParse(record[1], out var number))
                file.Save(key, number);
            else if (record.Length > 1)
                file.Save(key, record[1]);
            else if (key == SaveKeys.Player)
                file.Save(key, new PlayerData { xp = 3 });
            else
                file.Save(key, true);
        }

        return file;
    }
}
