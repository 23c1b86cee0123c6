using Brinelle.Game.Languages;

namespace Brinelle.Game.Saving;

// Getting the cache onto the disk. At every step, one of the live, swap and previous files is whole.
public sealed partial class SaveSystem
{
    private const string MailReceiptsKey = "InboxReceipts";

    private readonly FlushSchedule _schedule = new();

    /// <summary>What may keep the store from writing for a while, the cloud save; without it nothing holds the writes.</summary>
    public static OptionalDoor<ISaveHold> Hold { get; } = new("SaveSystem.Hold", "cloud save (CloudSaveManager)");

    private bool MayWrite => FlushSchedule.MayWrite(_isInitialized, IsReadOnly, Hold.Current?.HoldsWrites == true);

    public void ScheduleUrgentFlush() => _schedule.Hurry(Time.RealNow, urgentFlushDelay);

    public void FlushImmediately()
    {
        // Deletes go first: at quit there is no later flush to carry them.
        DrainQueue();
        FlushPending();
    }

    /// <summary>Flushes at once; true when the disk then holds everything that was saved.</summary>
    public bool TryFlushNow()
    {
        FlushImmediately();
        return _isInitialized && !_isDirty;
    }

    public void FlushPending()
    {
        if (!MayWrite)
            return;

        try
        {
            WriteThroughSwap(_cache, "Swap file size mismatch: expected {0}, got {1}");
            _schedule.Succeeded();
        }
        catch (Exception error)
        {
            ReportFlushFailure(error);
        }
    }

    /// <summary>Applies an edit to a copy of the store and writes it at once; true when the disk holds all of it.</summary>
    public bool SaveMailDelivery(Action<SaveFile> update)
    {
        if (!MayWrite)
            return false;

        try
        {
            var edited = SaveFile.FromBytes(_cache.ToBytes(), EncryptionPassword);
            update(edited);
            WriteThroughSwap(edited, "Incomplete mail save.");
            _cache = edited;
        }
        catch (Exception error)
        {
            Log.Error("[SaveSystem] Mail delivery was not saved: " + error.Message);
            return false;
        }

        OnKeySaved?.Invoke(MailReceiptsKey);
        return true;
    }

    private void FlushWhenDue()
    {
        if (!_schedule.IsDue(Time.RealNow))
            return;

        if (_isDirty)
            FlushPending();

        _schedule.Checked(Time.RealNow, flushInterval);
    }

    private void WriteThroughSwap(SaveFile content, string shortWriteMessage)
    {
        var swap = LivePath + SwapExt;
        content.Save(FormatKey, SaveFormat);
        var image = content.ToBytes();
        Disk.Write(swap, image);

        var written = Disk.Length(swap);
        if (written != image.Length)
            throw new IOException(string.Format(CultureInfo.InvariantCulture, shortWriteMessage, image.Length, written));

        SafeReplace(swap, LivePath);
        _isDirty = false;
        _backups.Flushed();
    }

    private static void SafeReplace(string tmp, string live)
    {
        var old = live + OldExt;
        try
        {
            if (Disk.Exists(live))
            {
                Disk.Delete(old);
                Disk.Move(live, old);
            }

            Disk.Move(tmp, live);
        }
        catch (Exception)
        {
            ReplaceByCopying(tmp, live, old);
        }

        // Reached only when the live file is good; until then the previous generation may be the last whole one.
        Disk.TryDelete(old);
    }

    private static void ReplaceByCopying(string tmp, string live, string old)
    {
        if (!Disk.Exists(live) && Disk.Exists(old))
            Disk.Move(old, live);

        if (!Disk.Exists(tmp))
            return;

        CopyData(tmp, live);
        Disk.TryDelete(tmp);
    }

    private void ReportFlushFailure(Exception error)
    {
        var failure = _schedule.Failed();
        Log.Error($"[SaveSystem] Flush failed ({failure.InARow} in a row): {error}");
        if (!failure.TellPlayer)
            return;

        if (PanelDoor.Instance is not null && Localization.Instance.Exists())
            PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text("ui_backup_error"), null, false);
    }
}
