namespace Brinelle.Game.Cloud;

/// <summary>A place for the one cloud copy of the save file. Every operation calls back exactly once.</summary>
public interface ICloudSaveService
{
    bool IsAvailable { get; }

    void LoadFromCloud(Action<CloudSaveResult>? onComplete);

    void SaveToCloud(byte[] data, TimeSpan playedTime, Action<UploadOutcome>? onComplete);

    void DeleteFromCloud(Action<bool>? onComplete);
}
