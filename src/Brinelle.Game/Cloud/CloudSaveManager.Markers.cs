using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

// Markers inside the save travel with every upload; markers in the device preferences remember the last sync.
public sealed partial class CloudSaveManager
{
    internal const string SyncTokenKey = "cloud_sync_token";
    internal const string SyncSavedAtKey = "cloud_sync_saved_at_utc";
    internal const string SyncClockKey = "cloud_sync_clock";
    internal const string SyncFingerprintKey = "cloud_sync_fingerprint";

    private const string DeviceIdPref = "cloudsave_device_id";
    private const string LastSyncedTokenPref = "cloudsave_last_synced_token";
    private const string DirtySinceSyncPref = "cloudsave_dirty_since_sync";
    private const string LastSyncedXpPrefPrefix = "cloudsave_last_synced_xp_";
    private const int DeviceIdLength = 8;

    private string? _deviceId;
    private bool _dirtySinceSync;
    private string? _pendingUploadToken;

    internal string DeviceId => _deviceId ??= StoredOrNewDeviceId();

    internal static string ComputeFingerprint(ISaveReader save) => SaveFingerprint.Of(save);

    internal static string Hash64(string text) => SaveFingerprint.Hash64(text);

    private static string LastSyncedXpPrefKey => LastSyncedXpPrefPrefix + Path.GetFileName(GetLocalSavePath());

    private static string NewToken() => Guid.NewGuid().ToString("N");

    private static string StoredOrNewDeviceId()
    {
        if (DevicePreferences.GetString(DeviceIdPref).Length == 0)
        {
            DevicePreferences.SetString(DeviceIdPref, NewToken()[..DeviceIdLength]);
            DevicePreferences.Save();
        }

        return DevicePreferences.GetString(DeviceIdPref);
    }

    // A save without a clock was begun afresh: after a reinstall, a lost file, or before cloud saves. This device may
    // have counted to the same number in a save that it uploaded before, so the new one counts under a new id, or a
    // counter that caught up would pass for that save and be let over it.
    private void StartNewLineage()
    {
        _deviceId = NewToken()[..DeviceIdLength];
        DevicePreferences.SetString(DeviceIdPref, _deviceId);
        DevicePreferences.Save();
    }

    private static int GetLastSyncedXp() => DevicePreferences.GetInt(LastSyncedXpPrefKey, UnknownXp);

    private static void RecordLastSyncedXp(int xp)
    {
        if (xp < 0)
            return;

        DevicePreferences.SetInt(LastSyncedXpPrefKey, xp);
        DevicePreferences.Save();
    }

    private void RecordSyncedLineage(string? token)
    {
        DevicePreferences.SetString(LastSyncedTokenPref, token ?? "");
        SetDirtySinceSync(false);
    }

    private void OnGameKeySaved(string key)
    {
        if (!_dirtySinceSync && key is not (SyncTokenKey or SyncSavedAtKey or SyncClockKey or SyncFingerprintKey))
            SetDirtySinceSync(true);
    }

    private void SetDirtySinceSync(bool dirty)
    {
        _dirtySinceSync = dirty;
        DevicePreferences.SetInt(DirtySinceSyncPref, dirty ? 1 : 0);
        DevicePreferences.Save();
    }

    private void StampSyncToken()
    {
        if (!SaveSystem.IsAvailable)
            return;

        StampSyncClock();
        _pendingUploadToken = NewToken();
        SaveSystem.Instance.Save(SyncTokenKey, _pendingUploadToken);
        SaveSystem.Instance.Save(SyncSavedAtKey, DeviceClock.UtcNow.Ticks);
        SaveSystem.Instance.FlushImmediately();
    }

    // A device's counter counts its uploads of changed content, so an idle device never starts a conflict.
    private void StampSyncClock()
    {
        if (LocalReader() is not { } save)
            return;

        var fingerprint = ComputeFingerprint(save);
        var clock = ParseClock(save.Load<string?>(SyncClockKey, null));
        if (clock.Count == 0)
            StartNewLineage();

        if (clock.Count == 0 || fingerprint != save.Load<string?>(SyncFingerprintKey, null))
            CountLocalEvent(clock);

        var clockText = SerializeClock(clock);
        SaveSystem.Instance.Save(SyncClockKey, clockText);
        SaveSystem.Instance.Save(SyncFingerprintKey, fingerprint);
        Log.Warning("[CloudSave] Stamped sync clock " + clockText);
    }
}
