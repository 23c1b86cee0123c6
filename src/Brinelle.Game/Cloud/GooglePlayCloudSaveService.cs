namespace Brinelle.Game.Cloud;

// PENDING
/// <summary>The saved-game slot of the platform account.</summary>
public class GooglePlayCloudSaveService : ICloudSaveService
{
    public bool IsAvailable => false;

    public void LoadFromCloud(Action<CloudSaveResult>? onComplete) => onComplete?.Invoke(new CloudSaveResult());

    public void SaveToCloud(byte[] data, TimeSpan playedTime, Action<bool>? onComplete) => onComplete?.Invoke(false);

    public void DeleteFromCloud(Action<bool>? onComplete) => onComplete?.Invoke(false);
}
