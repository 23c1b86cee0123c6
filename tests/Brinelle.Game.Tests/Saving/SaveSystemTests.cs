/*
 * Checks the save store's behaviour over time: when changes reach the disk, when queued questions
 * are answered, and what a store that is not yet open replies. Each test starts from a live file
 * holding "old", so an unchanged file is easy to tell from a written one. The rig's clock is moved
 * by Step and Run, and Disk.BeforeStep serves to count writes or to make them fail.
 */
using Brinelle.Game.Saving;

using static Brinelle.Game.Tests.Saving.SaveRig;

namespace Brinelle.Game.Tests.Saving;

public sealed class SaveSystemTests : IDisposable
{
    private readonly SaveRig _rig = new();

    public SaveSystemTests() => _rig.Put(Live, "old");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_burst_of_changes_is_written_once_two_seconds_after_the_first()
    {
        var store = _rig.Open();
        _rig.Step();
        var writes = 0;
        // Only write steps are counted; the other steps of a flush pass through here as well.
        Disk.BeforeStep = (step, _) => writes += step == DiskStep.Write ? 1 : 0;

        store.Save(StateKey, "first");
        // The second change comes 1.9 seconds after the first and must not restart the wait: at
        // 2.1 seconds both are on disk in one write.
        _rig.Run(1.9f);
        store.Save(StateKey, "second");
        Assert.Equal("old", _rig.OnDisk());

        _rig.Run(0.2f);
        Assert.Equal("second", _rig.OnDisk());
        _rig.Run(20f);
        Assert.Equal(1, writes);
        // No swap or other leftover of the flush may remain.
        Assert.Equal([Live], _rig.Files);
    }

    [Fact]
    public void Queued_operations_wait_for_the_next_frame_or_an_immediate_flush()
    {
        var store = _rig.Open();
        List<bool> answers = [];
        // The same question is asked before and after the delete. The answers true and false show
        // that the queue is worked off in order.
        store.KeyExists(StateKey, answers.Add);
        store.Delete(StateKey);
        store.KeyExists(StateKey, answers.Add);
        Assert.Empty(answers);

        store.FlushImmediately();
        Assert.Equal([true, false], answers);
        Assert.Equal("none", _rig.OnDisk());
    }

    [Fact]
    public void A_closed_store_and_a_value_of_another_type_answer_with_failure_or_the_default()
    {
        _rig.AllowErrors("before initialization");
        _rig.AllowErrors("Load failed for 'state'");
        // The store is added but not initialised, so saves, questions and deletes arrive too
        // early.
        var store = new SceneObject().Add<SaveSystem>();
        List<bool> answers = [];
        store.Save(StateKey, "early", answers.Add);
        store.KeyExists(StateKey, answers.Add);
        // A delete that comes too early is dropped and not kept for later: "old" is still there
        // after Init.
        store.Delete(StateKey);
        Assert.Equal([false, false], answers);
        Assert.Equal("default", store.Get(StateKey, "default"));

        store.Init(null);
        _rig.Step();
        Assert.Equal("old", store.Get(StateKey, ""));
        // The key holds a text, so reading it as a number gives the default, 5.
        Assert.Equal(5, store.Get(StateKey, 5));
    }

    [Fact]
    public void A_mail_delivery_is_on_disk_at_once_or_changes_nothing()
    {
        _rig.AllowErrors("Mail delivery was not saved");
        var store = _rig.Open();
        store.Save("unflushed", 1);

        Disk.BeforeStep = (_, _) => throw new IOException("full");
        Assert.False(store.SaveMailDelivery(file => file.Save(StateKey, "delivered")));
        // The failed delivery must be undone in memory too, or a later flush would write it after
        // the caller was told false.
        Assert.Equal("old", store.Get(StateKey, ""));

        Disk.BeforeStep = null;
        Assert.True(store.SaveMailDelivery(file => file.Save(StateKey, "delivered")));
        Assert.Equal("delivered", store.Get(StateKey, ""));
        Assert.Equal("delivered", _rig.Open().Get(StateKey, ""));
        // The earlier change was still waiting when the delivery was written, and it reaches the
        // disk along with it.
        Assert.Equal(1, _rig.Store.Get("unflushed", 0));
    }

    [Fact]
    public void An_hour_of_play_leaves_a_backup_and_the_ten_newest_rolling_copies()
    {
        // Quarter-second frames keep a simulated hour down to 14,400 frames.
        _rig.FrameSeconds = 0.25f;
        var store = _rig.Open();
        for (var minute = 0; minute < 60; minute++)
        {
            store.Save(StateKey, "minute " + minute);
            _rig.Run(60f);
        }

        var rolling = _rig.Files.Where(name => name.Contains("_2026-")).ToArray();
        Assert.Equal("minute 59", _rig.OnDisk(Live + ".bak"));
        // The expected contents are minutes 11, 16 and so on up to 56: ten copies, five minutes
        // apart. They come oldest first because the stamps in the names sort by time.
        Assert.Equal(Enumerable.Range(0, 10).Select(copy => "minute " + (11 + copy * 5)), rolling.Select(_rig.OnDisk));
    }
}
