using Brinelle.Game.Saving;

using VersionClock = System.Collections.Generic.Dictionary<string, long>;

namespace Brinelle.Game.Cloud;

// Reading and writing the version clocks of the saves; what a clock says is for the clock rules.
public sealed partial class CloudSaveManager
{
    /// <summary>Whether an upload has seen all that the cloud copy has; null when either has no clock.</summary>
    public static bool? UploadContainsCloudHistory(byte[]? uploadBytes, byte[]? cloudBytes) =>
        VersionClocks.ContainsHistory(StoredClock(OpenSaveBytes(uploadBytes)), StoredClock(OpenSaveBytes(cloudBytes)));

    internal static VersionClock ParseClock(string? text) => VersionClocks.Parse(text);

    internal static string SerializeClock(VersionClock clock) => VersionClocks.Serialize(clock);

    internal static ClockRelation CompareClocks(VersionClock local, VersionClock cloud) => VersionClocks.Compare(local, cloud);

    internal static VersionClock MergeClocks(VersionClock a, VersionClock b) => VersionClocks.Merge(a, b);

    private static VersionClock StoredClock(SaveFile? save) => ParseClock(SafeLoadString(save, SyncClockKey));

    private static void WriteClockToFile(string path, VersionClock clock) => WarnOnFailure(
        () => SaveFile.Edit(path, SaveSystem.EncryptionPassword, file => file.Save(SyncClockKey, SerializeClock(clock))),
        "[CloudSaveManager] Could not write sync clock: ");

    private void CountLocalEvent(VersionClock clock) => VersionClocks.CountEvent(clock, DeviceId);

    /// <summary>A save that changed since its last stamp counts as one event ahead of its stored clock.</summary>
    private VersionClock ReadEffectiveLocalClock(ISaveReader? save)
    {
        if (save == null)
            return [];

        var clock = ParseClock(save.Load<string?>(SyncClockKey, null));
        if (clock.Count > 0 && save.Load<string?>(SyncFingerprintKey, null) != ComputeFingerprint(save))
            CountLocalEvent(clock);

        return clock;
    }

    private ClockRelation CompareWithCloud(byte[] cloudBytes)
    {
        var cloudText = SafeLoadString(OpenSaveBytes(cloudBytes), SyncClockKey);
        var cloud = ParseClock(cloudText);
        var local = cloud.Count == 0 ? [] : ReadEffectiveLocalClock(LocalReader());
        if (local.Count == 0)
            return ClockRelation.Unknown;

        var relation = CompareClocks(local, cloud);
        Log.Warning($"[CloudSave] Clock compare: local={SerializeClock(local)} cloud={cloudText} -> {relation}");
        return relation;
    }

    /// <summary>Makes the local save count as having seen the cloud copy, so that its next upload may replace it.</summary>
    private void MergeCloudClockIntoLocal(string? cloudClockText)
    {
        if (string.IsNullOrEmpty(cloudClockText) || !SaveSystem.IsAvailable)
            return;

        var merged = MergeClocks(ParseClock(SaveSystem.Instance.Get<string?>(SyncClockKey)), ParseClock(cloudClockText));
        CountLocalEvent(merged);
        SaveSystem.Instance.Save(SyncClockKey, SerializeClock(merged));
        SaveSystem.Instance.FlushImmediately();
        Log.Warning("[CloudSave] Merged clocks after conflict choice -> " + SerializeClock(merged));
    }
}
