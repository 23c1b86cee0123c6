namespace Brinelle.Game.Cloud;

// PENDING
/// <summary>Keeps a copy of the save in the cloud.</summary>
public class CloudSaveManager : Component
{
    public static CloudSaveManager Instance { get; private set; } = null!;

    public bool IsSyncing { get; private set; }

    public bool ConflictGatePending { get; private set; }

    protected override void OnCreated() => Instance = this;

    public void SyncOnStartup(Action<bool>? onComplete) => onComplete?.Invoke(true);

    public void OnStartupSyncTimedOut()
    {
    }

    public void RequestEventSync()
    {
    }

    public void SaveToCloud(Action<bool>? onComplete = null) => onComplete?.Invoke(false);

    public void DeleteCloudSave(Action<bool>? onComplete = null) => onComplete?.Invoke(false);

    public void TrySaveToCloudOnSuspend()
    {
    }

    public void TrySaveToCloudOnQuit()
    {
    }
}
