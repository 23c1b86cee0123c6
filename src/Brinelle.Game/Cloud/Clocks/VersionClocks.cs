using VersionClock = System.Collections.Generic.Dictionary<string, long>;

namespace Brinelle.Game.Cloud;

/// <summary>
/// The version clock of a save holds one event count for each device. It tells which save descends from which without
/// trusting the time of day on any of them. Its text form is "id:count" for each device, ordered by id, joined by ";".
/// </summary>
public static class VersionClocks
{
    /// <summary>Damaged parts are skipped, and of two parts for one device the later counts.</summary>
    public static VersionClock Parse(string? text)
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

    public static string Serialize(VersionClock clock) => string.Join(
        ';',
        clock.Keys.Order(StringComparer.Ordinal).Select(id => id + ":" + clock[id].ToString(CultureInfo.InvariantCulture)));

    public static ClockRelation Compare(VersionClock local, VersionClock cloud) =>
        (HasEventsBeyond(local, cloud), HasEventsBeyond(cloud, local)) switch
        {
            (false, false) => ClockRelation.Equal,
            (true, false) => ClockRelation.LocalAhead,
            (false, true) => ClockRelation.CloudAhead,
            (true, true) => ClockRelation.Concurrent,
        };

    /// <summary>The larger count of each device.</summary>
    public static VersionClock Merge(VersionClock a, VersionClock b)
    {
        var merged = new VersionClock(a);
        foreach (var (id, count) in b)
        {
            if (count > merged.GetValueOrDefault(id))
                merged[id] = count;
        }

        return merged;
    }

    /// <summary>Whether an upload has seen all that the cloud copy has; null when either has no clock to tell by.</summary>
    public static bool? ContainsHistory(VersionClock upload, VersionClock cloud) =>
        upload.Count == 0 || cloud.Count == 0 ? null : !HasEventsBeyond(cloud, upload);

    /// <summary>Counts one more event of a device.</summary>
    public static void CountEvent(VersionClock clock, string deviceId) =>
        clock[deviceId] = clock.GetValueOrDefault(deviceId) + 1;

    private static bool HasEventsBeyond(VersionClock clock, VersionClock other) =>
        clock.Any(entry => entry.Value > other.GetValueOrDefault(entry.Key));
}
