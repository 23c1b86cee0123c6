namespace Brinelle.Game.Cloud;

/// <summary>
/// Keeps one cloud copy of the whole save file. At start-up it decides whether that copy or the local file is the
/// player's progress, and asks when both moved on; during play it uploads, but never over progress this device lacks.
/// </summary>
public sealed partial class CloudSaveManager : Component
{
    private const string LateAnswer =
        "[CloudSave] Cloud result arrived after startup timeout; keeping local for this session. Cloud reconciles next launch.";

    private ICloudSaveService? _service;
    private bool _startupSyncTimedOut;
    private bool _cloudReadOk;
    private bool _pendingEmptyCloudVerify;
    private bool _uploadsSuppressedCloudAhead;

    /// <summary>Raised after the start-up decision, when the cloud held a save.</summary>
    public event Action? OnCloudSyncComplete;

    private static readonly SingleInstance<CloudSaveManager> Slot = new();

    public static CloudSaveManager Instance => Slot.Current!;

    /// <summary>The start-up sync has an outcome.</summary>
    public bool IsReady { get; private set; }

    /// <summary>A read or an upload is under way.</summary>
    public bool IsSyncing { get; private set; }

    internal ICloudSaveService? Service
    {
        set => _service = value;
    }

    [MemberNotNullWhen(true, nameof(_service))]
    private bool IsCloudAvailable => _service is { IsAvailable: true };

    /// <summary>May replace the local save file, so it runs before the save store opens. Always answers true.</summary>
    public void SyncOnStartup(Action<bool>? onComplete)
    {
        Log.Warning("[CloudSave] SyncOnStartup: service=" + (_service?.GetType().Name ?? "null"));
        if (!CanSyncOnStartup())
        {
            IsReady = true;
            onComplete?.Invoke(true);
            return;
        }

        var path = GetLocalSavePath();
        Log.Warning($"[CloudSave] localFile='{Path.GetFileName(path)}' exists={Disk.Exists(path)}");
        IsSyncing = true;
        _service.LoadFromCloud(result => OnStartupRead(new CloudComparison(path, result), onComplete));
    }

    public void OnStartupSyncTimedOut() => _startupSyncTimedOut = true;

    protected override void OnCreated()
    {
        if (!Slot.Claim(this, keepAcrossScenes: true))
            return;

        KeepLocalChosen = StoredChoice == ChoiceLocal;
        _dirtySinceSync = DevicePreferences.GetInt(DirtySinceSyncPref) != 0;
        _giveBackPending = DevicePreferences.GetInt(GiveBackPendingPref) != 0;
        SaveSystem.OnKeySaved += OnGameKeySaved;
        _service = new GooglePlayCloudSaveService();
    }

    protected override void OnDestroyed() => SaveSystem.OnKeySaved -= OnGameKeySaved;

    protected override void OnFrame()
    {
        if (IsReady && !IsSyncing && IsCloudAvailable)
            SaveToCloudIfNeeded();

        TryShowPendingDialogs();
        TryGiveBackFromReplacedSave();
    }

    private static string Describe(PlayerData? record) => record == null ? "unreadable" : $"xp={record.xp} money={record.money}";

    [MemberNotNullWhen(true, nameof(_service))]
    private bool CanSyncOnStartup()
    {
        if (_service == null)
        {
            Log.Warning("[CloudSave] No service, skipping sync");
            return false;
        }

        var available = false;
        try
        {
            available = _service.IsAvailable;
        }
        catch (Exception error)
        {
            Log.Error("[CloudSave] IsAvailable threw: " + error.Message);
        }

        Log.Warning($"[CloudSave] serviceAvailable={available}");
        return available;
    }

    private void OnStartupRead(CloudComparison saves, Action<bool>? onComplete)
    {
        Log.Warning($"[CloudSave] LoadFromCloud: success={saves.WasRead}, bytes={saves.Bytes.Length}, ts={saves.CloudTime:u}");
        IsReady = true;
        IsSyncing = false;
        if (_startupSyncTimedOut)
        {
            Log.Warning(LateAnswer);
            return;
        }

        if (saves.WasRead && !saves.CloudIsEmpty)
        {
            DecideOnStartup(saves);
            Log.Info("[CloudSaveManager] Invoking completion callback");
            onComplete?.Invoke(true);
            OnCloudSyncComplete?.Invoke();
            return;
        }

        if (saves.WasRead)
        {
            _pendingEmptyCloudVerify = true;
            Log.Warning(
                "[CloudSave] Cloud empty at boot (ambiguous) -- deferring upload-enable to a verified re-read during play");
        }

        onComplete?.Invoke(true);
    }
}
