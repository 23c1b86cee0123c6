namespace Brinelle.Game.Saving;

// The copies that a damaged save is restored from, and the wipe that removes them all.
public sealed partial class SaveSystem
{
    private const float BackupPassSeconds = 30f;

    private readonly BackupRotation _backups = new();

    /// <summary>Deletes all of this player's save files and closes the store; false when one of them is still there.</summary>
    public bool DeleteEverything()
    {
        Log.Warning("[SaveSystem] DeleteEverything called - this will permanently delete all save data!");
        _isInitialized = false;
        try
        {
            // The live file goes last, so that a wipe which fails never brings an older copy back in its place.
            foreach (var path in RollingCopies().Concat(FilesBesideLive()).Append(LivePath))
                Disk.Delete(path);

            _cache.Clear();
            Log.Warning("[SaveSystem] All save data deleted.");
            return true;
        }
        catch (Exception error)
        {
            Log.Error("[SaveSystem] DeleteEverything failed: " + error.Message);
            return false;
        }
    }

    private IEnumerable<string> FilesBesideLive() =>
        _saveFileName.Length == 0
            ? []
            : Disk.List(App.DataFolder, _saveFileName + ".*").Where(path => !path.EndsWith(SaveExt, StringComparison.Ordinal));

    private IEnumerator PeriodicBackup()
    {
        while (true)
        {
            yield return Wait.Seconds(BackupPassSeconds);
            if (_isInitialized)
                RunBackupPass();
        }
    }

    private void RunBackupPass()
    {
        if (_isDirty)
            FlushPending();

        if (!_backups.CopiesNow(() => TryOpen(LivePath) != null))
            return;

        LogFailureOf(() => CopyData(LivePath, GetBackupPath(LivePath)), "[SaveSystem] Mirror backup failed: ");
        LogFailureOf(CreateRollingBackupIfNeeded, "[SaveSystem] Rolling backup failed: ");
        _backups.PassDone();
    }

    private void CreateRollingBackupIfNeeded()
    {
        var now = DeviceClock.UtcNow;
        if (!_backups.MakesRollingCopy(now))
            return;

        Disk.Copy(LivePath, GetTimestampedBackupPath(_saveFileName, now), overwrite: false);
        _backups.RollingCopyMade(now);
        PruneOldRollingBackups();
    }

    private void PruneOldRollingBackups()
    {
        foreach (var copy in BackupRotation.Pruned(RollingCopies()))
            LogFailureOf(() => Disk.Delete(copy), "[SaveSystem] Delete old backup failed: ");
    }

    private static void LogFailureOf(Action fileOperation, string message)
    {
        try
        {
            fileOperation();
        }
        catch (Exception error)
        {
            Log.Error(message + error.Message);
        }
    }
}
