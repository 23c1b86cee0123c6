namespace Brinelle.Game.Cloud;

/// <summary>One slot for a save in the cloud. Every operation answers exactly once, also when it fails.</summary>
public interface ICloudSaveService
{
    bool IsAvailable { get; }

    void LoadFromCloud(Action<CloudSaveResult>? onComplete);

    void SaveToCloud(byte[] data, TimeSpan playedTime, Action<bool>? onComplete);

    void DeleteFromCloud(Action<bool>? onComplete);
}
