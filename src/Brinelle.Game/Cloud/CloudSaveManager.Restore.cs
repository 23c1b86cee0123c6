using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

// Making the cloud copy the local save. It is finished beside the save file and takes its place in one rename.
public sealed partial class CloudSaveManager
{
    private const string IncomingExt = ".cloud_temp";
    private const string ReplacedExt = ".cloud_backup";

    /// <returns>Whether the cloud copy took the local file's place; the file it replaced is kept beside it.</returns>
    /// <param name="keepReplaced">Keeps the replaced save aside whatever the clocks say of it.</param>
    internal bool ApplyCloudSave(byte[] cloudBytes, DateTime cloudTimestamp, bool keepReplaced = false)
    {
        var path = GetLocalSavePath();
        var incoming = path + IncomingExt;
        try
        {
            Disk.Write(incoming, cloudBytes);
            if (!ValidateSaveFile(incoming))
            {
                Log.Warning(
                    "[CloudSaveManager] Cloud save failed validation (encryption mismatch or corrupt). Keeping local save.");
                return false;
            }

            var keepAside = (keepReplaced && SaveSystem.Inspect(path) == SaveOutcome.Read)
                || HoldsWhatTheCopyLacks(path, incoming);
            CarryOverLocalHistory(incoming);
            DropDeviceMarks(incoming);
            Backdate(incoming, cloudTimestamp);
            if (Disk.Exists(path))
                Disk.Copy(path, path + ReplacedExt, overwrite: true);

            if (keepAside)
                KeepAside(path);

            Disk.Move(incoming, path, overwrite: true);
            RecordAppliedSave(path, cloudBytes.Length, cloudTimestamp);
            return true;
        }
        catch (Exception error)
        {
            Log.Error("[CloudSaveManager] Failed to apply cloud save: " + error.Message);

            // The cloud copy won but never arrived here, so the save that lost must not be uploaded over it.
            Apply(CloudSyncEvent.UploadsSuppressed);
            NoticeUploadsPaused(PausedForUnreadableKey);
            return false;
        }
        finally
        {
            Disk.TryDelete(incoming);
        }
    }

    // The backup beside the save is written over by the next apply, and the backup passes copy the new save: a save that
    // holds events of its own that the copy lacks would be in no file at all after them.
    private bool HoldsWhatTheCopyLacks(string path, string incoming) =>
        SaveSystem.Inspect(path) == SaveOutcome.Read
        && CompareClocks(ReadEffectiveLocalClock(LocalReader()), StoredClock(OpenSaveFile(incoming)))
            is ClockRelation.LocalAhead or ClockRelation.Concurrent;

    private static void KeepAside(string path)
    {
        var kept = SaveFileNames.ReplacedName(path, Disk.Exists);
        Disk.Copy(path, kept, overwrite: false);
        Log.Warning("[CloudSaveManager] The replaced save holds progress that the cloud copy lacks; "
            + $"kept as '{Path.GetFileName(kept)}'");
    }

    // Events of this device that the copy lacks are now overruled, and the clock must show that they were seen.
    private void CarryOverLocalHistory(string incoming)
    {
        var localClock = ReadEffectiveLocalClock(LocalReader());
        var cloudClock = StoredClock(OpenSaveFile(incoming));
        if (localClock.Count == 0 || cloudClock.Count == 0)
            return;

        var merged = MergeClocks(localClock, cloudClock);
        if (CompareClocks(merged, cloudClock) == ClockRelation.Equal)
            return;

        CountLocalEvent(merged);
        WriteClockToFile(incoming, merged);
        Log.Warning("[CloudSaveManager] Applied a non-descendant cloud save; merged clock -> " + SerializeClock(merged));
    }

    private static void DropDeviceMarks(string incoming)
    {
        foreach (var key in GameClock.DeviceLocalSaveKeys)
        {
            WarnOnFailure(
                () => SaveFile.Edit(incoming, SaveSystem.EncryptionPassword, file => file.Delete(key)),
                "[CloudSaveManager] Could not drop clock mark " + key + ": ");
        }
    }

    private static void Backdate(string incoming, DateTime cloudTimestamp)
    {
        if (cloudTimestamp == default)
            return;

        WarnOnFailure(
            () => Disk.SetLastWriteUtc(incoming, cloudTimestamp),
            "[CloudSaveManager] Could not set local mtime to cloud timestamp: ");
    }

    private void RecordAppliedSave(string path, int byteCount, DateTime cloudTimestamp)
    {
        var player = ReadPlayerDataFromFile(path);
        RecordLastSyncedXp(player?.xp ?? UnknownXp);
        RecordSyncedLineage(ReadSyncToken(path));
        Log.Info($"[CloudSave] Applied cloud save: {byteCount} bytes, {Describe(player)}, mtime={cloudTimestamp:u}");
    }
}
