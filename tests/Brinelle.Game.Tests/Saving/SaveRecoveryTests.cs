using static Brinelle.Game.Tests.Saving.SaveRig;

namespace Brinelle.Game.Tests.Saving;

public sealed class SaveRecoveryTests : IDisposable
{
    private const string January = "save_encrypted_a_2024-01-02_03-04-05.es3";
    private const string March = "save_encrypted_a_2024-03-02_03-04-05.es3";
    private const string OtherPlayers = "save_encrypted_a_b_2025-01-01_00-00-00.es3";

    private readonly SaveRig rig = new();

    public void Dispose() => rig.Dispose();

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
        foreach (var file in files.Select(file => file.Split('=')))
            rig.Put(file[0], file[1]);

        var store = rig.Open();

        Assert.Equal(expected, store.Get(StateKey, "none"));
        Assert.Equal(expected, rig.OnDisk());
        Assert.Equal(expected != "none", store.HadExistingSaveOnInit);
    }

    [Theory]
    [InlineData("orphan", "orphan", "damaged")]
    [InlineData("mine", "orphan", "mine")]
    [InlineData("none", "damaged", "damaged")]
    public void A_save_from_before_sign_in_is_adopted_unless_the_player_has_a_backup(string expected, string orphan, string own)
    {
        const string SignedIn = "save_encrypted_g_b_c.es3";
        rig.Put(SignedIn + ".bak", own);
        rig.Put("save_encrypted_NO_PLAYER_ID.es3.bak", orphan);
        rig.Put("save_encrypted_NO_PLAYER_ID.es3", orphan);

        Assert.Equal(expected, rig.Open("g:b/c").Get(StateKey, "none"));
        Assert.Equal(expected, rig.OnDisk(SignedIn));
    }

    [Fact]
    public void Unreadable_files_are_set_aside_until_the_player_deletes_everything()
    {
        rig.Put(OtherPlayers, "theirs");
        rig.Put(January, "damaged");
        rig.Put(Live + ".bak", "damaged");
        rig.Put(Live, "damaged");

        var store = rig.Open();
        Assert.Equal([Live, Live + ".bak.unreadable1", Live + ".unreadable1", January, OtherPlayers], rig.Files);

        Assert.True(store.DeleteEverything());
        store.FlushImmediately();
        Assert.Equal([OtherPlayers], rig.Files);
    }

    [Fact]
    public void A_wipe_that_fails_says_so()
    {
        rig.AllowErrors("DeleteEverything failed");
        var store = rig.Open();
        Disk.BeforeStep = (_, _) => throw new IOException("read-only");

        Assert.False(store.DeleteEverything());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_steps_of_a_flush_fail_the_next_start_finds_the_old_state_or_the_new(bool powerIsLost)
    {
        rig.AllowErrors("Flush failed");
        HashSet<string> outcomes = [];

        // A first failure sends the flush down its fallback, whose steps a second failure then visits.
        for (var first = 0; first < 7; first++)
        {
            for (var second = first; second < first + 8; second++)
            {
                var (a, b) = (first, second);
                var reportedFailure = FlushFailing(step => step == a || step == b || (powerIsLost && step > b));
                var found = rig.Open().Get(StateKey, "neither");
                Assert.True(found == "new" || (found == "old" && reportedFailure), $"steps {a} and {b} left {found}");
                outcomes.Add(found);
            }
        }

        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void Recovery_that_is_itself_interrupted_loses_nothing()
    {
        for (var lastStep = 0; lastStep < 16; lastStep++)
        {
            Array.ForEach(Directory.GetFiles(rig.Host.DataFolder), File.Delete);
            rig.Put(Live, "old");
            rig.Put(Live + ".swap", "new");
            rig.Launch();
            rig.AllowErrors("Could not create fresh save");
            var (step, last) = (0, lastStep);
            FailWhen(() => step++ > last);
            rig.OpenStore();

            Assert.NotEqual("neither", rig.Open().Get(StateKey, "neither"));
        }
    }

    private static void FailWhen(Func<bool> fails) => Disk.BeforeStep = (_, _) =>
    {
        if (fails())
            throw new IOException("The disk failed.");
    };

    private bool FlushFailing(Func<int, bool> fails)
    {
        Array.ForEach(Directory.GetFiles(rig.Host.DataFolder), File.Delete);
        rig.Put(Live + ".old", "leftover");
        rig.Put(Live, "old");
        rig.Open().Save(StateKey, "new");

        var (step, logStart) = (0, rig.Logged.Count);
        FailWhen(() => fails(step++));
        rig.Store.FlushImmediately();
        return rig.Logged.Skip(logStart).Any(entry => entry.Message.Contains("Flush failed"));
    }
}
