/*
 * Opens the save store over folders prepared with good, misshapen, damaged and newer saves, and
 * checks which file it goes by and what becomes of the others. PutSave lays the files down first,
 * because opening the store is what judges them. The rig then supplies the store, the passing of
 * time and the view of the disk. The state text in each save tells which file an answer came from.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

using static Brinelle.Game.Tests.Saving.SaveRig;

namespace Brinelle.Game.Tests.Saving;

public sealed class DamagedRecordTests : IDisposable
{
    /// <summary>
    /// Bears the a that the store is opened with. It is the last resort in the cases below, read
    /// when both the live file and its .bak are bad.
    /// </summary>
    private const string January = "save_encrypted_a_2024-01-02_03-04-05.es3";

    private readonly SaveRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Files are given as name=content, where "bad" is a save whose player record has the wrong shape, and "badstorage" one
    // whose stored fish have.
    [Theory]
    [InlineData(SaveOutcome.Read, "backup", Live + ".bak=backup", Live + "=bad")]
    [InlineData(SaveOutcome.Read, "january", January + "=january", Live + ".bak=bad", Live + "=bad")]
    [InlineData(SaveOutcome.Damaged, "none", Live + ".bak=bad", Live + "=bad")]
    [InlineData(SaveOutcome.Damaged, "none", Live + "=damaged")]
    [InlineData(SaveOutcome.Absent, "none")]
    [InlineData(SaveOutcome.Read, "live", Live + ".bak=bad", Live + "=live")]
    [InlineData(SaveOutcome.Read, "backup", Live + ".bak=backup", Live + "=badstorage")]
    public void A_record_that_does_not_read_is_damage_and_the_file_is_kept(SaveOutcome outcome, string expected,
        params string[] files)
    {
        // Files are written in the order given and each gets a later write time, so a live file
        // listed last is also the newest.
        foreach (var file in files.Select(file => file.Split('=')))
            PutSave(file[0], file[1]);

        var store = _rig.Open("a");

        Assert.Equal((outcome, expected), (store.LoadOutcome, store.Get(StateKey, "none")));
        // The recovered state has to be on the disk as well, not just in the store's memory.
        Assert.Equal(expected, _rig.OnDisk());
        // A player is there only when some file was read; damage and absence both leave it null
        // rather than half filled.
        Assert.Equal(outcome == SaveOutcome.Read, store.Get<PlayerData?>(SaveKeys.Player) != null);
        // Applies when a live file was there but did not win: it must survive under a new name and
        // be logged. The equals sign keeps the .bak entries, which begin with the same name, from
        // matching.
        if (files.Any(file => file.StartsWith(Live + "=", StringComparison.Ordinal)) && expected != "live")
        {
            Assert.Contains(Live + ".unreadable1", _rig.Files);
            Assert.Contains(_rig.Logged, entry => entry.Message.Contains("can't be read"));
        }
    }

    [Fact]
    public void A_backup_pass_after_a_restore_copies_only_a_readable_save()
    {
        PutSave(Live + ".bak", "backup");
        PutSave(Live, "bad");
        _rig.Open("a").Save(StateKey, "played");
        // Thirty-one seconds take in one backup pass, which must copy the restored and played
        // save, not the bad file it replaced.
        _rig.Run(31f);

        Assert.Equal("played", _rig.OnDisk(Live + ".bak"));
        Assert.Equal(SaveOutcome.Read, SaveSystem.Inspect(Disk.InDataFolder(Live + ".bak")));
        Assert.Equal(SaveOutcome.Damaged, SaveSystem.Inspect(Disk.InDataFolder(Live + ".unreadable1")));
    }

    [Fact]
    public void A_save_from_a_newer_version_is_left_exactly_as_it_was()
    {
        PutSave(Live + ".bak", "backup");
        PutSave(Live, "newer");
        // Holds the bytes of each file by name, so a file that is added, removed or changed by one
        // byte shows up as a difference.
        var before = Snapshot();

        var store = _rig.Open("a");
        Assert.Equal((SaveOutcome.Newer, true), (store.LoadOutcome, store.IsReadOnly));
        // The ways to write are tried in turn: a plain save, a mail delivery, which must report
        // that it failed, the timed passes and a forced flush.
        store.Save(StateKey, "older game");
        Assert.False(store.SaveMailDelivery(file => file.Save("mail", 1)));
        _rig.Run(31f);
        store.FlushImmediately();

        Assert.Equal(before, Snapshot());
        Assert.Equal(SaveOutcome.Newer, SaveSystem.Inspect(Disk.InDataFolder(Live)));
    }

    [Fact]
    public void Every_write_notes_the_layout_that_wrote_it()
    {
        _rig.Open("a").Save(StateKey, "x");
        _rig.Store.FlushImmediately();

        var file = SaveFile.Open(Disk.InDataFolder(Live), SaveSystem.EncryptionPassword);
        // A file without the key would read as 0, the default given here.
        Assert.Equal(SaveSystem.SaveFormat, file.Load(SaveSystem.FormatKey, 0));
    }

    private Dictionary<string, string> Snapshot() => _rig.Files.ToDictionary(
        name => name, name => Convert.ToBase64String(File.ReadAllBytes(Disk.InDataFolder(name))));

    /// <summary>A save holding a player and a text; "bad" has a player of the wrong shape, "newer" a later layout.</summary>
    private void PutSave(string name, string state)
    {
        // The bare word goes to the disk in place of an encrypted save, so the file as a whole
        // can't be read, unlike a bad one, where only a record fails.
        if (state == "damaged")
        {
            _rig.Put(name, state);
            return;
        }

        var file = new SaveFile(SaveSystem.EncryptionPassword);
        file.Save(StateKey, state);
        if (state == "bad")
            file.Save(SaveKeys.Player, new[] { "not", "a", "player" });
        else
            file.Save(SaveKeys.Player, new PlayerData { money = 5 });

        // The player written above is sound here, so the stored fish alone must make the save
        // count as unreadable.
        if (state == "badstorage")
            file.Save(SaveKeys.Storage, "not a list of fish");

        // All else in the file is readable; the layout number, one above the current, is what
        // marks it as newer.
        if (state == "newer")
            file.Save(SaveSystem.FormatKey, SaveSystem.SaveFormat + 1);

        File.WriteAllBytes(Disk.InDataFolder(name), file.ToBytes());
        // The times don't depend on how fast the test runs: the file just written is already
        // counted, so in an empty folder the first gets 2 January 1970 and the second 3 January.
        File.SetLastWriteTimeUtc(Disk.InDataFolder(name), DateTime.UnixEpoch.AddDays(_rig.Files.Length));
    }
}
