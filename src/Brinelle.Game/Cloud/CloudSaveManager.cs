using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

/// <summary>
/// Keeps one cloud copy of the whole save file. At start-up it decides whether that copy or the local file is the
/// player's progress, and asks when both moved on; during play it uploads, but never over progress this device lacks.
/// </summary>
public sealed partial class CloudSaveManager : Component, ISaveHold
{
    private const string LateAnswer =
        "[CloudSave] Cloud result arrived after startup timeout; keeping local for this session. Cloud reconciles next launch.";

    private ICloudSaveService? _service;
    private CloudSyncState _sync = CloudSyncState.Initial;

    /// <summary>Raised after the start-up decision, when the cloud held a save.</summary>
    public event Action? OnCloudSyncComplete;

    private static readonly SingleInstance<CloudSaveManager> Slot = new();

    public static CloudSaveManager Instance => Slot.Current!;

    /// <summary>The start-up sync has an outcome.</summary>
    public bool IsReady => _sync.IsReady;

    /// <summary>A read or an upload is under way.</summary>
    public bool IsSyncing => _sync.Syncing;

    internal ICloudSaveService? Service
    {
        set => _service = value;
    }

    /// <summary>Nothing is written while the player chooses between two saves.</summary>
    bool ISaveHold.HoldsWrites => ConflictGatePending;

    [MemberNotNullWhen(true, nameof(_service))]
    private bool IsCloudAvailable => _service is { IsAvailable: true };

    /// <summary>May replace the local save file, so it runs before the save store opens. Always answers true.</summary>
    public void SyncOnStartup(Action<bool>? onComplete)
    {
        Log.Info("[CloudSave] SyncOnStartup: service=" + (_service?.GetType().Name ?? "null"));
        if (!CanSyncOnStartup())
        {
            NoteChoiceWaitsForCloud();
            Apply(CloudSyncEvent.NothingToAsk);
            onComplete?.Invoke(true);
            return;
        }

        var path = GetLocalSavePath();
        Log.Info($"[CloudSave] localFile='{Path.GetFileName(path)}' exists={Disk.Exists(path)}");
        Apply(CloudSyncEvent.StartupReadBegan);
        _service.LoadFromCloud(result => OnStartupRead(new CloudComparison(path, result), onComplete));
    }

    public void OnStartupSyncTimedOut()
    {
        NoteChoiceWaitsForCloud();
        Apply(CloudSyncEvent.StartupTimedOut);
    }

    protected override void OnCreated()
    {
        if (!Slot.Claim(this, keepAcrossScenes: true))
            return;

        KeepLocalChosen = StoredChoice == ChoiceLocal;
        _dirtySinceSync = DevicePreferences.GetInt(DirtySinceSyncPref) != 0;
        _giveBackPending = DevicePreferences.GetInt(GiveBackPendingPref);
        SaveSystem.OnKeySaved += OnGameKeySaved;
        _service = new GooglePlayCloudSaveService();
    }

    protected override void OnDestroyed() => SaveSystem.OnKeySaved -= OnGameKeySaved;

    protected override void OnFrame()
    {
        if (IsReady && !IsSyncing && IsCloudAvailable)
            SaveToCloudIfNeeded();

        TryShowPendingDialogs();
        TryGiveBackPending();
    }

    /// <summary>Moves the sync on by its rules, and answers what is to be done about it.</summary>
    private CloudSyncEffect Apply(CloudSyncEvent happened)
    {
        var step = CloudSyncRules.Next(_sync, happened);
        _sync = step.State;
        return step.Effect;
    }

    private static string Describe(PlayerData? record) => record == null ? "unreadable" : $"xp={record.xp} money={record.money}";

    [MemberNotNullWhen(true, nameof(_service))]
    private bool CanSyncOnStartup()
    {
        if (_service == null)
        {
            Log.Info("[CloudSave] No service, skipping sync");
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

        Log.Info($"[CloudSave] serviceAvailable={available}");
        return available;
    }

    private void OnStartupRead(CloudComparison saves, Action<bool>? onComplete)
    {
        Log.Info($"[CloudSave] LoadFromCloud: success={saves.WasRead}, bytes={saves.Bytes.Length}, ts={saves.CloudTime:u}");

        var answer = !saves.WasRead ? CloudSyncEvent.StartupReadFailed
            : saves.CloudIsEmpty ? CloudSyncEvent.StartupFoundNothing
            : CloudSyncEvent.StartupFoundSave;
        if (answer == CloudSyncEvent.StartupReadFailed && !_sync.StartupTimedOut)
            NoteChoiceWaitsForCloud();

        switch (Apply(answer))
        {
            case CloudSyncEffect.IgnoreLateAnswer:
                Log.Warning(LateAnswer);
                return;
            case CloudSyncEffect.DecideThenComplete:
                // The cloud copy is weighed against the best local copy that reads, the one that the store would open.
                if (!SaveSystem.IsAvailable)
                    SaveSystem.SettleLiveFile(Path.GetFileName(saves.LocalPath));

                DecideOnStartup(saves);
                Log.Info("[CloudSaveManager] Invoking completion callback");
                onComplete?.Invoke(true);
                OnCloudSyncComplete?.Invoke();
                return;
            case CloudSyncEffect.VerifyLaterThenComplete:
                Log.Info(
                    "[CloudSave] Cloud empty at boot (ambiguous) -- deferring upload-enable to a verified re-read during play");
                break;
        }

        onComplete?.Invoke(true);
    }
}
