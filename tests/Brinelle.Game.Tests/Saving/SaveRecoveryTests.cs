/*
 * Runs recovery against real files in the rig's data folder. The tests arrange copies with Put,
 * open the store, and then compare what it holds with what lies on disk. The later ones make
 * chosen disk steps throw through Disk.BeforeStep, first during a flush and then during recovery
 * itself, and check that a following start still finds a whole state. FailWhen installs such a
 * failure, and FlushFailing prepares a folder and performs one flush under it.
 */
using static Brinelle.Game.Tests.Saving.SaveRig;

namespace Brinelle.Game.Tests.Saving;

public sealed class SaveRecoveryTests : IDisposable
{
    private const string January = "save_encrypted_a_2024-01-02_03-04-05.es3";
    /// <summary>
    /// Where both read, March must win over January although the test writes it first and so gives
    /// it the older file time: the stamp in the name decides.
    /// </summary>
    private const string March = "save_encrypted_a_2024-03-02_03-04-05.es3";
    /// <summary>
    /// Player a_b's copy also begins with "save_encrypted_a_" and has the latest stamp, so matching
    /// by prefix alone would pick it for player a.
    /// </summary>
    private const string OtherPlayers = "save_encrypted_a_b_2025-01-01_00-00-00.es3";

    private readonly SaveRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Files are given oldest first, as name=content.
    [Theory]
    [InlineData("live", Live + ".bak=backup", Live + "=live")]
    [InlineData("swap", Live + "=live", Live + ".swap=swap")]
    [InlineData("live", Live + ".swap=swap", Live + "=live")]
    [InlineData("live", Live + "=live", Live + ".swap=damaged")]
    [InlineData("swap", Live + ".bak=backup", Live + ".swap=swap", Live + "=damaged")]
    [InlineData("previous", Live + ".bak=backup", Live + ".old=previous", Live + "=damaged")]
    [InlineData("backup", March + "=march", Live + ".bak=backup", Live + "=damaged")]
    [InlineData("march", March + "=march", January + "=january", Live + ".bak=damaged", Live + "=damaged")]
    [InlineData("january", January + "=january", March + "=damaged", OtherPlayers + "=theirs", Live + "=damaged")]
    [InlineData("january", January + "=january")]
    [InlineData("none", Live + ".bak=damaged", Live + "=damaged")]
    public void The_best_readable_copy_becomes_the_live_file(string expected, params string[] files)
    {
        // Put dates each file a day after the one before, so the order of the arguments decides
        // whether the swap or the live file is newer.
        foreach (var file in files.Select(file => file.Split('=')))
            _rig.Put(file[0], file[1]);

        var store = _rig.Open();

        Assert.Equal(expected, store.Get(StateKey, "none"));
        // The recovered state must be in the live file itself and not only in memory, so that the
        // next start needs no recovery.
        Assert.Equal(expected, _rig.OnDisk());
        Assert.Equal(expected != "none", store.HadExistingSaveOnInit);
    }

    [Theory]
    [InlineData("orphan", "orphan", "damaged")]
    [InlineData("mine", "orphan", "mine")]
    [InlineData("none", "damaged", "damaged")]
    public void A_save_from_before_sign_in_is_adopted_unless_the_player_has_a_backup(string expected, string orphan, string own)
    {
        // The file name for the id "g:b/c", in which both ":" and "/" turn into "_".
        const string SignedIn = "save_encrypted_g_b_c.es3";
        // The player gets no live file, only a backup. If that reads it wins over the orphan, and
        // if it is damaged the way is free for adoption.
        _rig.Put(SignedIn + ".bak", own);
        _rig.Put("save_encrypted_NO_PLAYER_ID.es3.bak", orphan);
        _rig.Put("save_encrypted_NO_PLAYER_ID.es3", orphan);

        Assert.Equal(expected, _rig.Open("g:b/c").Get(StateKey, "none"));
        Assert.Equal(expected, _rig.OnDisk(SignedIn));
    }

    [Fact]
    public void Unreadable_files_are_set_aside_until_the_player_deletes_everything()
    {
        _rig.Put(OtherPlayers, "theirs");
        _rig.Put(January, "damaged");
        _rig.Put(Live + ".bak", "damaged");
        _rig.Put(Live, "damaged");

        var store = _rig.Open();
        // The live file and its backup are renamed and a new live file takes the place, while the
        // damaged rolling copy keeps its name. The list is in ordinal order, where "." comes
        // before "_".
        Assert.Equal([Live, Live + ".bak.unreadable1", Live + ".unreadable1", January, OtherPlayers], _rig.Files);

        Assert.True(store.DeleteEverything());
        // A flush after the wipe must not write the live file back. The other player's copy
        // survives both.
        store.FlushImmediately();
        Assert.Equal([OtherPlayers], _rig.Files);
    }

    [Fact]
    public void A_wipe_that_fails_says_so()
    {
        _rig.AllowErrors("DeleteEverything failed");
        var store = _rig.Open();
        Disk.BeforeStep = (_, _) => throw new IOException("read-only");

        Assert.False(store.DeleteEverything());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_steps_of_a_flush_fail_the_next_start_finds_the_old_state_or_the_new(bool powerIsLost)
    {
        _rig.AllowErrors("Flush failed");
        HashSet<string> outcomes = [];

        // A first failure sends the flush down its fallback, whose steps a second failure then visits.
        for (var first = 0; first < 7; first++)
        {
            // Starting at first includes the case of a single failure, where both numbers are the
            // same step.
            for (var second = first; second < first + 8; second++)
            {
                // The lambda needs copies, because a for loop shares one variable between all its
                // rounds.
                var (a, b) = (first, second);
                // With power lost, each step after the second failure fails too, so the flush
                // cannot tidy up behind itself.
                var reportedFailure = FlushFailing(step => step == a || step == b || (powerIsLost && step > b));
                var found = _rig.Open().Get(StateKey, "neither");
                // Finding the old state is acceptable only if the flush reported its failure; a
                // flush that claims success must have left the new one.
                Assert.True(found == "new" || (found == "old" && reportedFailure), $"steps {a} and {b} left {found}");
                outcomes.Add(found);
            }
        }

        // Both states have to turn up over the whole run, or the failures never hit the steps that
        // matter.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void Recovery_that_is_itself_interrupted_loses_nothing()
    {
        for (var lastStep = 0; lastStep < 16; lastStep++)
        {
            Array.ForEach(Directory.GetFiles(_rig.Host.DataFolder), File.Delete);
            _rig.Put(Live, "old");
            _rig.Put(Live + ".swap", "new");
            // Launching and opening are separate here so that the failure can be installed between
            // them and strike the recovery that OpenStore performs.
            _rig.Launch();
            _rig.AllowErrors("Could not create fresh save");
            var (step, last) = (0, lastStep);
            // Steps 0 to lastStep succeed and all later ones fail, so each round interrupts
            // recovery one step further on.
            FailWhen(() => step++ > last);
            _rig.OpenStore();

            // Either state will do, since both were whole on disk; only losing both is an error.
            Assert.NotEqual("neither", _rig.Open().Get(StateKey, "neither"));
        }
    }

    /// <summary>
    /// The predicate is called once for each disk step, so a counter raised inside it numbers the
    /// steps from 0.
    /// </summary>
    private static void FailWhen(Func<bool> fails) => Disk.BeforeStep = (_, _) =>
    {
        if (fails())
            throw new IOException("The disk failed.");
    };

    private bool FlushFailing(Func<int, bool> fails)
    {
        Array.ForEach(Directory.GetFiles(_rig.Host.DataFolder), File.Delete);
        // A leftover .old file from an earlier flush is in the way, so the flush is tested with
        // that name already taken.
        _rig.Put(Live + ".old", "leftover");
        _rig.Put(Live, "old");
        _rig.Open().Save(StateKey, "new");

        // Errors from earlier rounds stay in the log, so only entries after this point count for
        // this flush.
        var (step, logStart) = (0, _rig.Logged.Count);
        FailWhen(() => fails(step++));
        _rig.Store.FlushImmediately();
        return _rig.Logged.Skip(logStart).Any(entry => entry.Message.Contains("Flush failed"));
    }
}
