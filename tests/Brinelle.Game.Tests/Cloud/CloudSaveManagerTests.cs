/*
 * Exercises CloudSaveManager against a fake cloud slot and save files on disk. A test describes
 * both saves in short strings; Arrange turns them into bytes, launches the game and adds a
 * manager, and Start also runs the start-up sync and returns its verdict. Later steps advance game
 * time through the rig, and the slot logs each use with its second, such as "write 241".
 * Preferences that the sync should see must be set before Start, and the store is opened only
 * after the sync.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Saving;
using Brinelle.Game.Tests.Saving;

namespace Brinelle.Game.Tests.Cloud;

// A save is described as "xp clock token", with "?" for a player record that cannot be read and "xp$coins" for one with
// coins. This device is "me"; a clock
// ending in + has changes since its last stamp.
public sealed class CloudSaveManagerTests : IDisposable
{
    /// <summary>
    /// Frames of one second let the tests expect uploads at whole seconds.
    /// </summary>
    private readonly SaveRig _rig = new() { FrameSeconds = 1f };
    private readonly FakeCloudSlot _slot = new();

    /// <summary>
    /// Clock entries named "me" belong to this device only because this id is set before any
    /// manager exists.
    /// </summary>
    public CloudSaveManagerTests() => DevicePreferences.SetString("cloudsave_device_id", "me");

    /// <summary>
    /// Looked up on each use, because every Arrange adds a new manager and a kept reference would
    /// point to an earlier one.
    /// </summary>
    private static CloudSaveManager Manager => CloudSaveManager.Instance;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A clock that covers the other wins only if no progress is lost: "b:1;me:1" covers "me:1", so
    /// 50 XP in the cloud is taken over a local 50, but 40 XP leads to a question. With equal
    /// clocks a local change wins even at 10 XP against 50. If neither save has a clock, 80 against
    /// 100 goes to the cloud, while 70 against 100 asks.
    /// </summary>
    [Theory]
    [InlineData("cloud", "absent", "50 b:1")]
    [InlineData("cloud", "damaged", "50 b:1")]
    [InlineData("local", "50 me:1", "damaged")]
    [InlineData("local", "50 me:1", "? b:1;me:1")]
    [InlineData("local", "50 me:1", "50 me:1")]
    [InlineData("local", "10 me:1+", "50 me:1")]
    [InlineData("cloud", "50 me:1", "50 b:1;me:1")]
    [InlineData("ask", "50 me:1", "40 b:1;me:1")]
    [InlineData("ask", "50 me:1+", "90 b:1;me:1")]
    [InlineData("cloud", "80", "100")]
    [InlineData("local", "100", "80")]
    [InlineData("ask", "70", "100")]
    [InlineData("cloud", "0", "100")]
    [InlineData("local", "50", "50")]
    [InlineData("ask", "50", "50$900")]
    [InlineData("ask", "5473", "5475 b:3")]
    [InlineData("ask", "5475", "5473 b:3")]
    public void Start_up_keeps_the_save_with_all_progress_and_asks_when_neither_does(string verdict, string local, string cloud)
    {
        Assert.Equal(verdict, Start(local, cloud));
        Assert.DoesNotContain(_rig.Files, name => name.Contains("temp"));
        // The backup holds the local file that the cloud copy replaced, even a damaged one; with
        // no local file there is nothing to keep.
        Assert.Equal(verdict == "cloud" && local != "absent", _rig.Files.Contains(SaveRig.Live + ".cloud_backup"));
    }

    // The last sync speaks only for the save that took part in it: not for one that does not read, nor one begun since.
    [Theory]
    [InlineData("local", "10 - ours", "99 - ours")]
    [InlineData("cloud", "damaged", "99 - ours")]
    [InlineData("cloud", "0", "99 - ours")]
    [InlineData("cloud", "50 - ours", "99 - theirs")]
    [InlineData("ask", "50 - ours", "49 - theirs")]
    [InlineData("ask", "51 - ours", "52 - theirs")]
    [InlineData("local", "60 - ours", "60 - theirs")]
    [InlineData("ask", "50$900 - ours", "50 - theirs")]
    public void Without_clocks_the_last_sync_at_50_xp_decides(string verdict, string local, string cloud)
    {
        DevicePreferences.SetString("cloudsave_last_synced_token", "ours");
        DevicePreferences.SetInt("cloudsave_last_synced_xp_" + SaveRig.Live, 50);
        // The flag is set in every row, yet a local save still at 50 XP yields to the cloud's 99
        // with another token: XP equal to the last sync outweighs the flag. At 51 against 52 both
        // sides have moved on, so the player is asked.
        DevicePreferences.SetInt("cloudsave_dirty_since_sync", 1);

        Assert.Equal(verdict, Start(local, cloud));
    }

    /// <summary>
    /// The local clock "b:1;me:2" already covers the cloud's "b:1", so without a choice the 10 XP
    /// copy would not win. A cloud clock of "b:2" is news from the other device, which voids the
    /// choice and asks again. Only a choice of "local" that still holds stays stored.
    /// </summary>
    [Theory]
    [InlineData("cloud", "cloud", "10 b:1", "")]
    [InlineData("local", "cloud", "damaged", "")]
    [InlineData("local", "cloud", "? b:1", "")]
    [InlineData("local", "local", "90 b:1", "local")]
    [InlineData("ask", "local", "90 b:2", "")]
    public void A_confirmed_choice_holds_unless_the_cloud_copy_is_damaged_or_has_moved_on(
        string verdict, string choice, string cloud, string choiceAfter)
    {
        DevicePreferences.SetString("cloudsave_conflict_choice", choice);

        Assert.Equal(verdict, Start("50 b:1;me:2", cloud));
        Assert.Equal(choiceAfter, DevicePreferences.GetString("cloudsave_conflict_choice"));
    }

    // The live file does not read, and one of its copies does: that copy is what the cloud copy is weighed against. Of the
    // two, whichever loses is still in a file that reads once a backup pass has run.
    [Theory]
    [InlineData("local", SaveRig.Live + ".bak", "50$1111 me:1", "0")]
    [InlineData("local", SaveRig.Live + ".bak", "50$1111", "0 me:1")]
    [InlineData("local", SaveRig.Live + ".swap", "50$1111 me:2", "40 me:1")]
    [InlineData("local", "save_encrypted_a_2024-01-02_03-04-05.es3", "50$1111 me:1", "0")]
    [InlineData("cloud", SaveRig.Live + ".bak", "50$1111", "60")]
    [InlineData("cloud", SaveRig.Live + ".bak", "50$1111 me:1", "60 b:1;me:1")]
    public void A_damaged_live_file_is_weighed_by_its_best_copy_that_reads_and_neither_save_is_lost(
        string verdict, string copy, string local, string cloud)
    {
        Arrange("damaged", cloud);
        // The readable copy has to be planted between the launch and the sync, which is why Start
        // is not used here.
        File.WriteAllBytes(Disk.InDataFolder(copy), Image("local", local)!);
        Manager.SyncOnStartup(null);
        var store = _rig.OpenStore();
        var player = store.Get<PlayerData?>(SaveKeys.Player)!;

        Assert.Equal(verdict, store.Get(SaveRig.StateKey, "neither"));
        Assert.Equal(verdict == "local" ? (50, 1111) : (60, 0), (player.xp, player.money));
        // A save followed by 100 seconds lets the backup pass run, so the checks below see what
        // survives its rewriting of files.
        store.Save("played", true);
        _rig.Run(100f);
        Assert.Contains(SaveRig.Live + ".unreadable1", _rig.Files);
        // The live name is left out, so a match proves a second file. This line finds the local
        // save whichever side won; the next finds the winner.
        Assert.Contains(_rig.Files, name => name != SaveRig.Live && StateIn(name) == "local");
        Assert.Contains(_rig.Files, name => name != SaveRig.Live && StateIn(name) == verdict);
    }

    [Fact]
    public void An_applied_copy_overrules_this_devices_history_and_leaves_the_other_devices_clock_mark_behind()
    {
        DevicePreferences.SetString("cloudsave_conflict_choice", "cloud");
        Start("50 me:2", "10 b:1;me:1");

        // The clocks merge to "b:1;me:2", and this device's count then goes up by one, so the
        // applied copy is ahead of both saves it came from.
        Assert.Equal("b:1;me:3", _rig.Store.Get(CloudSaveManager.SyncClockKey, ""));
        // Image writes a mark of 1 into the cloud copy; reading the default of 0 shows that it was
        // not carried over.
        Assert.Equal(0, _rig.Store.Get("clockDeviceHighWater", 0L));

        // What only this device's save held is kept under a name that no later apply nor backup pass writes over.
        Assert.Equal("local", StateIn(SaveRig.Live + ".replaced1"));
        Assert.DoesNotContain(SaveRig.Live + ".replaced2", _rig.Files);
    }

    [Fact]
    public void Power_lost_at_any_step_of_applying_a_copy_leaves_one_of_the_two_saves_whole()
    {
        _rig.AllowErrors("Failed to apply cloud save");
        HashSet<string> found = [];
        // Each round cuts the power one write later, so the rounds together pass through the steps
        // of an apply.
        for (var lastWrite = 0; lastWrite < 24; lastWrite++)
        {
            // The loop variable is shared by closures, so its value is copied for this round's
            // hook.
            var (writes, last) = (0, lastWrite);
            Arrange("50 me:1", "90 b:1;me:1");
            Disk.BeforeStep = (step, path) =>
            {
                // Reads and listings go through and are not counted. After the allowed number of
                // steps on the live file every further one throws, so the power stays off.
                if (step is not (DiskStep.Read or DiskStep.List) && path.Contains(SaveRig.Live) && writes++ >= last)
                    throw new IOException("The power is gone.");
            };
            Manager.SyncOnStartup(null);
            found.Add(_rig.OnDisk());

            Manager.SaveToCloud();
            // If the apply failed and the local save is still on disk, it must not be uploaded
            // over the cloud copy.
            Assert.Equal(_rig.OnDisk() == "cloud", _slot.Uses.Contains("write 0"));
        }

        // Finding both labels proves that the rounds include early cuts as well as finished
        // applies; a third label would mean a broken save.
        Assert.Equal(["local", "cloud"], found);
    }

    [Fact]
    public void A_save_of_a_newer_version_is_neither_replaced_by_the_cloud_copy_nor_uploaded_over_it()
    {
        // "newer" gives the file a format one above SaveFormat, together with a player record that
        // does not read.
        Arrange("newer", "90 b:1");
        Manager.SyncOnStartup(null);
        Manager.SaveToCloud();

        Assert.Equal("local", _rig.OnDisk());
        Assert.DoesNotContain(_slot.Uses, use => use.StartsWith("write"));
    }

    [Fact]
    public void Nothing_is_written_or_uploaded_while_the_choice_is_open()
    {
        Start("50 me:1+", "90 b:1;me:1");
        _rig.Store.Save(SaveRig.StateKey, "changed");
        _rig.Run(400f);

        Assert.False(_rig.Store.SaveMailDelivery(_ => { }));
        // The label "changed" exists only in memory, so finding "local" proves that nothing was
        // written in those 400 seconds.
        Assert.Equal("local", _rig.OnDisk());
        Assert.DoesNotContain(_slot.Uses, use => use.StartsWith("write"));
    }

    [Fact]
    public void An_empty_cloud_is_read_twice_before_uploads_start_and_coins_bring_an_upload_forward()
    {
        Start("50", "absent");
        _rig.Run(250f);
        Manager.RequestEventSync();
        _rig.Run(130f);
        Manager.RequestEventSync();
        _rig.Run(10f);
        Manager.RequestEventSync();
        _rig.Run(130f);

        // The second read comes at 121 and the first upload at 241. Coins at 250 would be due at
        // 265 but wait until a minute after that upload, 301. Coins at 380 wait 15 seconds, to
        // 395, and the request at 390 joins them without restarting the wait. The last upload
        // follows 120 seconds after 395.
        Assert.Equal(["read 0", "read 121", "write 241", "write 301", "write 395", "write 515"], _slot.Uses);
    }

    // A busy cloud costs nothing but time: the save stays on the disk, and whatever sends the next upload takes it as it
    // is by then. Coins wait 15 s and a minute since the busy answer; the interval runs from that answer.
    [Theory]
    [InlineData("the interval", "write 361")]
    [InlineData("coins", "write 301")]
    [InlineData("a clean glass", "write 250")]
    [InlineData("suspend", "write 250")]
    [InlineData("quit", "write 250")]
    public void An_upload_that_the_cloud_cannot_take_for_now_waits_for_the_next_trigger_which_sends_the_latest_save(
        string trigger, string upload)
    {
        _slot.Busy = 1;
        Start("50 me:1", "50 me:1");
        _rig.Run(250f);
        Assert.Equal("busy 241", _slot.Uses[^1]);
        // Saved after the busy answer, so an upload that resent the bytes of the failed attempt
        // would show 50 instead of 70.
        _rig.Store.Save(SaveKeys.Player, new PlayerData { xp = 70 });

        Action? pull = trigger switch
        {
            "coins" => Manager.RequestEventSync,
            "a clean glass" => () => Manager.SaveToCloud(),
            "suspend" => Manager.TrySaveToCloudOnSuspend,
            "quit" => Manager.TrySaveToCloudOnQuit,
            _ => null,
        };
        pull?.Invoke();
        // Takes the time from 250 to 365, just past 361, when the interval sends an upload without
        // any trigger.
        _rig.Run(115f);

        Assert.Equal(["busy 241", upload], _slot.Uses.SkipWhile(use => use != "busy 241").Take(2));
        var stored = SaveFile.FromBytes(_slot.Data!, SaveSystem.EncryptionPassword);
        Assert.Equal(70, stored.Load(SaveKeys.Player, new PlayerData()).xp);
    }

    [Fact]
    public void A_save_begun_afresh_never_passes_for_one_that_this_device_uploaded_before()
    {
        Start("10", "absent");
        _rig.Run(250f);

        Assert.Contains("write 241", _slot.Uses);
        // The second argument plays an earlier upload of this device, at "me:1". The fresh save
        // began without a clock, and its first upload must not claim to contain that history.
        Assert.False(CloudSaveManager.UploadContainsCloudHistory(_slot.Data, Image("cloud", "50 me:1")));
    }

    [Fact]
    public void Only_an_upload_of_changed_progress_advances_the_clock()
    {
        Start("50 me:1", "50 me:1");
        List<string> clocks = [];
        foreach (var xp in (int[])[50, 60, 60])
        {
            // The name changes in every round but the XP only in the second, so the unchanged
            // clock in the third shows that a new name alone is not progress.
            _rig.Store.Save(SaveKeys.Player, new PlayerData { xp = xp, username = "renamed " + clocks.Count });
            Manager.SaveToCloud();
            clocks.Add(SaveFile.FromBytes(_slot.Data!, SaveSystem.EncryptionPassword).Load(CloudSaveManager.SyncClockKey, ""));
        }

        Assert.Equal(["me:1", "me:2", "me:2"], clocks);
        Assert.Equal(0, DevicePreferences.GetInt("cloudsave_dirty_since_sync"));
    }

    [Theory]
    [InlineData(true, "50 me:1", false)]
    [InlineData(false, "90 b:1;me:1", false)]
    [InlineData(false, "10 b:1", false)]
    [InlineData(true, "45", false)]
    [InlineData(false, "55", false)]
    [InlineData(true, "absent", true)]
    [InlineData(true, "50 me:1", true)]
    [InlineData(false, "90 b:1;me:1", true)]
    [InlineData(false, "10 b:1", true)]
    [InlineData(true, "45", true)]
    [InlineData(false, "55", true)]
    public void A_read_during_play_opens_uploads_only_when_they_destroy_nothing(bool uploads, string cloudLater, bool timedOut)
    {
        Arrange("50 me:1", "absent");
        // Reported before the sync runs, so the sync's answer comes after the game has stopped
        // waiting for it.
        if (timedOut)
            Manager.OnStartupSyncTimedOut();

        Manager.SyncOnStartup(null);
        _rig.OpenStore();
        // Placed after start-up found the slot empty, so it is the second read, during play, that
        // meets this copy. Uploads then open for a copy that the local save covers, or one with
        // fewer XP and no clock; 55 XP against 50 keeps them closed.
        _slot.Data = Image("cloud", cloudLater);
        _rig.Run(250f);

        Assert.Equal(uploads, _slot.Uses.Contains("write 241"));
        Assert.Equal("local", _rig.OnDisk());
    }

    [Fact]
    public void After_a_failed_start_up_read_nothing_is_uploaded()
    {
        // With the cloud's content unknown, neither the interval nor suspending nor quitting may
        // upload, since that could overwrite the 90 XP there.
        _slot.Fails = true;
        Start("50 me:1", "90 b:1");
        _rig.Run(400f);
        Manager.TrySaveToCloudOnSuspend();
        Manager.TrySaveToCloudOnQuit();

        Assert.Equal(["read 0"], _slot.Uses);
    }

    [Fact]
    public void A_service_at_fault_holds_up_no_quitting_while_uploads_are_held_anyway()
    {
        _slot.Fails = true;
        Start("50 me:1", "90 b:1");
        // Set only after the failed read has put uploads on hold, so quitting has no reason to
        // turn to the service at all.
        _slot.OutOfOrder = true;

        Manager.TrySaveToCloudOnQuit();
        Manager.SaveToCloud();
        Assert.Equal(["read 0"], _slot.Uses);
    }

    [Fact]
    public void A_service_at_fault_when_asked_on_quitting_costs_only_the_upload_and_the_quit_goes_on()
    {
        _rig.AllowErrors("Blocking save failed");
        Start("50", "absent");
        _rig.Run(250f);
        Assert.Contains("write 241", _slot.Uses);
        // Uploads are already open here, so quitting does reach the faulty service; the exception
        // must end inside the manager.
        _slot.OutOfOrder = true;

        Assert.Null(Record.Exception(Manager.TrySaveToCloudOnQuit));
        Assert.DoesNotContain(_slot.Uses, use => use.StartsWith("write") && use != "write 241");
    }

    [Fact]
    public void Damaged_parts_of_a_clock_are_skipped_and_the_hash_is_the_standard_one()
    {
        // "x" has no count, ":5" no name and "d:q" no number, so all three are dropped; of the two
        // entries for "abc" the 9 remains.
        Assert.Equal("abc:9", CloudSaveManager.SerializeClock(CloudSaveManager.ParseClock("x;:5;abc:7;abc:9;d:q")));
        // This is the published FNV-1a 64-bit value for "foobar".
        Assert.Equal("85944171f73967e8", CloudSaveManager.Hash64("foobar"));
    }

    /// <summary>
    /// Failures become a label instead of an exception, so a search over all files can pass over
    /// those that do not read.
    /// </summary>
    private static string StateIn(string name)
    {
        try
        {
            return SaveFile.Open(Disk.InDataFolder(name), SaveSystem.EncryptionPassword).Load(SaveRig.StateKey, "none");
        }
        catch (Exception)
        {
            return "unreadable";
        }
    }

    /// <summary>
    /// Returns null for a save that does not exist and three meaningless bytes for a damaged one;
    /// any other description becomes a real encrypted save whose state key holds the label.
    /// </summary>
    private static byte[]? Image(string label, string description)
    {
        if (description is "absent" or "damaged")
            return description == "absent" ? null : [1, 2, 3];

        // The padding supplies a clock and a token where the description has none: "50" gives
        // "50", "-", "-".
        var parts = (description + " - -").Split(' ');
        var file = new SaveFile(SaveSystem.EncryptionPassword);
        file.Save(SaveRig.StateKey, label);
        if (parts[0] == "newer")
        {
            file.Save(SaveSystem.FormatKey, SaveSystem.SaveFormat + 1);
            parts[0] = "?";
        }

        file.Save("clockDeviceHighWater", 1L);
        // Coins default to 0 in the same way: "50" becomes 50 and 0, while "50$900" leaves a third
        // part that is ignored.
        var progress = (parts[0] + "$0").Split('$');
        if (parts[0] == "?")
            file.Save(SaveKeys.Player, "a record of another shape");
        else
            file.Save(SaveKeys.Player, new PlayerData { xp = int.Parse(progress[0]), money = int.Parse(progress[1]) });
        file.Save(CloudSaveManager.SyncClockKey, parts[1].TrimEnd('+'));
        file.Save(CloudSaveManager.SyncTokenKey, parts[2]);
        // Comes last because the fingerprint is computed from the contents written above. A clock
        // ending in + gets none, which marks the save as changed since its stamp.
        if (!parts[1].EndsWith('+'))
            file.Save(CloudSaveManager.SyncFingerprintKey, CloudSaveManager.ComputeFingerprint(new FileSaveReader(file)));

        return file.ToBytes();
    }

    private void Arrange(string local, string cloud)
    {
        // Removes the power cut of an earlier round, which would otherwise also block the files
        // written here.
        Disk.BeforeStep = null;
        DevicePreferences.Save();
        _rig.LaunchAs("a");
        if (Image("local", local) is { } image)
            File.WriteAllBytes(Disk.InDataFolder(SaveRig.Live), image);

        _slot.Data = Image("cloud", cloud);
        // Clears the log, so it holds only what the new launch does.
        _slot.Uses.Clear();
        new SceneObject().Add<CloudSaveManager>().Service = _slot;
    }

    /// <summary>Runs the start-up sync and tells its verdict: "local", "cloud" or "ask".</summary>
    private string Start(string local, string cloud)
    {
        Arrange(local, cloud);
        List<bool> answers = [];
        Manager.SyncOnStartup(answers.Add);
        // The callback must come exactly once, with true, even when a question stays open.
        Assert.Equal([true], answers);

        var kept = _rig.OpenStore().Get(SaveRig.StateKey, "neither");
        // An open question leaves the local save in place, so the label alone cannot tell "ask"
        // from "local"; the pending gate does.
        return Manager.ConflictGatePending && kept == "local" ? "ask" : kept;
    }
}
