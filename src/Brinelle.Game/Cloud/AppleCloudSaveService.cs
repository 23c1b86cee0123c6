/*
 * Answers every cloud request at once, inside the call, without touching a network: a load gets an
 * empty result, an upload is refused and a deletion reports false.
 */
namespace Brinelle.Game.Cloud;

/// <summary>The other phone platform's cloud, which this build does not have.</summary>
public sealed class AppleCloudSaveService : ICloudSaveService
{
    private const string Unavailable = "[AppleCloudSave] Not available on this platform";

    /// <summary>
    /// Nothing here reads this or the path; they only hold what a caller sets.
    /// </summary>
    public bool LocalSaveExists { get; set; }
    public string? LocalSavePath { get; set; }
    public bool IsAvailable => false;

    public void LoadFromCloud(Action<CloudSaveResult>? onComplete)
    {
        Log.Info(Unavailable);
        onComplete?.Invoke(new CloudSaveResult());
    }

    public void SaveToCloud(byte[] data, TimeSpan playedTime, Action<UploadOutcome>? onComplete)
    {
        Log.Info(Unavailable);
        onComplete?.Invoke(UploadOutcome.Refused);
    }

    public void DeleteFromCloud(Action<bool>? onComplete) => onComplete?.Invoke(false);
}
