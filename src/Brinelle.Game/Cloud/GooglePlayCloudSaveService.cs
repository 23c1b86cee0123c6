/*
 * Loads, uploads and deletes one named saved game through the slot of the signed-in platform
 * account. When there is no slot, an operation answers its callback at once with a failure and
 * sends nothing. Loads and uploads both open the slot first, and ResolveConflictByXp picks the
 * version to keep if the server holds two. A load turns the opened version into a result, while an
 * upload passes it to MayOverwrite and reaches Commit only when that copy may be replaced.
 */
namespace Brinelle.Game.Cloud;

/// <summary>
/// Keeps the cloud copy in the platform account's saved game, and never writes over progress that an upload lacks.
/// </summary>
public sealed class GooglePlayCloudSaveService : ICloudSaveService
{
    public const string SaveName = "aquarium_save";

    public bool IsAvailable => PlatformAccount.SignedIn != null;

    /// <summary>
    /// Null before the account service is activated and also while signed out. Each access asks
    /// again and builds a new slot, so the methods bind it once and keep that one for their
    /// callbacks.
    /// </summary>
    private static SavedGameSlot? Slot => PlatformAccount.Instance?.SavedGame(SaveName);

    public void LoadFromCloud(Action<CloudSaveResult>? onComplete)
    {
        if (Slot is not { } slot)
        {
            Log.Info("[CloudSave] Google Play not available");
            onComplete?.Invoke(new CloudSaveResult());
            return;
        }

        // A saved game that doesn't exist yet opens as Success with an empty version, so a null
        // version here means that the read or the conflict's resolution failed.
        slot.Open(ResolveConflictByXp, (status, version) =>
        {
            var result = ToResult(status, version);
            onComplete?.Invoke(result);
        });
    }

    public void SaveToCloud(byte[] data, TimeSpan playedTime, Action<UploadOutcome>? onComplete)
    {
        Log.Info($"[CloudSave] SaveToCloud called with {data.Length} bytes");
        if (Slot is not { } slot)
        {
            Log.Warning(PlatformAccount.Instance == null
                ? "[CloudSave] The platform account service is missing"
                : "[CloudSave] User not authenticated with Google Play");
            onComplete?.Invoke(UploadOutcome.Refused);
            return;
        }

        Log.Info("[CloudSave] Opening save game for write...");
        // The open before the write supplies both the bytes that MayOverwrite compares and the
        // revision that Commit names as its base. Without that base the server couldn't tell that
        // another device wrote in between.
        slot.Open(ResolveConflictByXp, (status, current) =>
        {
            if (status == SavedGameStatus.BadReply)
                Log.Warning($"[CloudSave] Pre-commit read failed ({status}); upload skipped");
            else if (current == null)
                Log.Info($"[CloudSave] Open for write failed: {status}");

            // An upload held back by MayOverwrite comes here with status Success, which IsForNow
            // rejects, so it ends as Refused. A failed open ends as TurnedAway for Busy or
            // Unreachable, and as Refused for the rest, BadReply included.
            if (current != null && MayOverwrite(data, current.data))
                Commit(slot, current, data, playedTime, onComplete);
            else
                onComplete?.Invoke(IsForNow(status) ? UploadOutcome.TurnedAway : UploadOutcome.Refused);
        });
    }

    /// <summary>Answers true only once the server has confirmed that the copy is gone.</summary>
    public void DeleteFromCloud(Action<bool>? onComplete)
    {
        if (Slot is not { } slot)
        {
            onComplete?.Invoke(false);
            return;
        }

        slot.Delete(status =>
        {
            if (status == SavedGameStatus.Success)
                Log.Warning("[CloudSave] Google Play cloud save deleted");
            onComplete?.Invoke(status == SavedGameStatus.Success);
        });
    }

    /// <summary>Keeps the version with more experience; of two equal or unreadable ones, the later.</summary>
    public static SavedGameVersion ResolveConflictByXp(SavedGameVersion original, SavedGameVersion unmerged)
    {
        var originalXp = CloudSaveManager.ReadXpFromBytes(original.data);
        var unmergedXp = CloudSaveManager.ReadXpFromBytes(unmerged.data);
        // With 500 against 300 the original stays; with 300 against 300 the later LastModified
        // decides, and equal times keep the original. One of the two arguments must be returned,
        // since the slot compares the result with the original to know which revision to drop.
        var keepOriginal = originalXp == unmergedXp ? original.LastModified >= unmerged.LastModified : originalXp > unmergedXp;
        Log.Warning($"[CloudSave] Play conflict resolved by XP: original={originalXp}, unmerged={unmergedXp} -- keeping "
            + (keepOriginal ? "original" : "unmerged"));
        return keepOriginal ? original : unmerged;
    }

    private static CloudSaveResult ToResult(SavedGameStatus status, SavedGameVersion? version)
    {
        if (version == null)
        {
            Log.Info(status == SavedGameStatus.BadReply
                ? $"[CloudSave] Read failed: {status}"
                : $"[CloudSave] Open failed: {status}");
            return new CloudSaveResult();
        }

        // Empty bytes become null Data while Success stays true, which lets the caller tell an
        // empty cloud from a failed read.
        var data = version.data is { Length: > 0 } ? version.data : null;
        Log.Info(data == null
            ? "[CloudSave] No existing cloud save data (0 bytes)"
            : $"[CloudSave] Loaded {data.Length} bytes from cloud");
        return new CloudSaveResult
        {
            Success = true,
            Data = data,
            CloudTimestamp = version.LastModified,
            PlayedTime = version.TotalTimePlayed,
        };
    }

    /// <summary>
    /// The tests run from strongest to weakest: an empty cloud has nothing to lose, then the clocks
    /// decide if they can, then the player's choice, then experience. A cloud copy at 900 holds
    /// back an upload at 700, but equal values let it through.
    /// </summary>
    private static bool MayOverwrite(byte[] upload, byte[]? cloud)
    {
        if (cloud is not { Length: > 0 })
            return true;

        // The player who chose this device's save chose it over the cloud copy that the chooser showed, and not over what
        // another device has uploaded since: the clocks tell the two apart, and only where they can't does the choice
        // stand in for them.
        if (CloudSaveManager.UploadContainsCloudHistory(upload, cloud) is { } containsHistory)
        {
            if (!containsHistory)
                Log.Warning(
                    "[CloudSave] Cloud snapshot holds history this upload lacks; upload skipped so it isn't overwritten");
            return containsHistory;
        }

        if (CloudSaveManager.ChoseLocalOver(cloud))
            return true;

        var cloudXp = CloudSaveManager.ReadXpFromBytes(cloud);
        var uploadXp = CloudSaveManager.ReadXpFromBytes(upload);
        if (cloudXp > uploadXp)
            Log.Warning($"[CloudSave] Cloud snapshot ahead (xp {cloudXp} > {uploadXp}); upload skipped so it isn't overwritten");
        return uploadXp >= cloudXp;
    }

    /// <summary>
    /// The opened version must be the one that was just checked, as its revision is the base of the
    /// write.
    /// </summary>
    private static void Commit(
        SavedGameSlot slot, SavedGameVersion opened, byte[] data, TimeSpan playedTime, Action<UploadOutcome>? onComplete) =>
        slot.Commit(opened, $"Aquarium Save {DeviceClock.UtcNow:u}", playedTime, data, status =>
        {
            Log.Info($"[CloudSave] Commit result: {status}");
            onComplete?.Invoke(status == SavedGameStatus.Success ? UploadOutcome.Stored
                : IsForNow(status) ? UploadOutcome.TurnedAway
                : UploadOutcome.Refused);
        });

    /// <summary>Whether the server only could not take the call now: it was busy, or did not answer.</summary>
    private static bool IsForNow(SavedGameStatus status) => status is SavedGameStatus.Busy or SavedGameStatus.Unreachable;
}
