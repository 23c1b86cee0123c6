using Brinelle.Game.Saving;

using VersionClock = System.Collections.Generic.Dictionary<string, long>;

namespace Brinelle.Game.Cloud;

// The version clock holds one event count for each device. It tells which save descends from which without trusting
// the time of day on any of them.
public sealed partial class CloudSaveManager
{
    /// <summary>Whether an upload has seen all that the cloud copy has; null when either has no clock.</summary>
    public static bool? UploadContainsCloudHistory(byte[]? uploadBytes, byte[]? cloudBytes)
    {
        var upload = StoredClock(OpenSaveBytes(uploadBytes));
        var cloud = StoredClock(OpenSaveBytes(cloudBytes));
        return upload.Count == 0 || cloud.Count == 0 ? null : !HasEventsBeyond(cloud, upload);
    }

    internal static VersionClock ParseClock(string? text)
    {
        VersionClock clock = [];
        foreach (var part in (text ?? "").Split(';'))
        {
            var colon = part.IndexOf(':');
            if (colon > 0 && long.TryParse(part.AsSpan(colon + 1), CultureInfo.InvariantCulture, out var count))
                clock[part[..colon]] = count;
        }

        return clock;
    }

    internal static string SerializeClock(VersionClock clock) => string.Join(
        ';',
        clock.Keys.Order(StringComparer.Ordinal).Select(id => id + ":" + clock[id].ToString(CultureInfo.InvariantCulture)));

    internal static ClockRelation CompareClocks(VersionClock local, VersionClock cloud) =>
        (HasEventsBeyond(local, cloud), HasEventsBeyond(cloud, local)) switch
        {
            (false, false) => ClockRelation.Equal,
            (true, false) => ClockRelation.LocalAhead,
            (false, true) => ClockRelation.CloudAhead,
            (true, true) => ClockRelation.Concurrent,
        };

    internal static VersionClock MergeClocks(VersionClock a, VersionClock b)
    {
        var merged = new VersionClock(a);
        foreach (var (id, count) in b)
        {
            if (count > merged.GetValueOrDefault(id))
                merged[id] = count;
        }

        return merged;
    }

    private static bool HasEventsBeyond(VersionClock clock, VersionClock other) =>
        clock.Any(entry => entry.Value > other.GetValueOrDefault(entry.Key));

    private static VersionClock StoredClock(SaveFile? save) => ParseClock(SafeLoadString(save, SyncClockKey));

    private static void WriteClockToFile(string path, VersionClock clock) => WarnOnFailure(
        () => SaveFile.Edit(path, SaveSystem.EncryptionPassword, file => file.Save(SyncClockKey, SerializeClock(clock))),
        "[CloudSaveManager] Could not write sync clock: ");

    private void CountLocalEvent(VersionClock clock) => clock[DeviceId] = clock.GetValueOrDefault(DeviceId) + 1;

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
