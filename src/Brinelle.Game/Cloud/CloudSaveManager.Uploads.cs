/*
 * Sends the local save file to the cloud service along two paths. Ticks and suspend go through
 * SaveToCloud, which asks MayUploadNow, then brackets the send with sync events and applies the
 * outcome when the service answers. Quitting goes through SaveToCloudBlocking, which applies no
 * sync events and handles only a stored outcome. Both paths prepare the bytes in StampAndRead and,
 * after a stored upload, finish in OnUploadConfirmed, which needs the XP that belongs to the bytes
 * sent. Ticks arrive from OnFrame, and two time fields together with the sync state decide whether
 * one is due.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

// When and how the save file goes up.
public sealed partial class CloudSaveManager
{
    private const string PlayedSecondsKey = "total_play_seconds";
    private const string QuitUploadNotAllowed =
        "[CloudSaveManager] Blocking save skipped - cloud not read this session, cloud is ahead, or save choice pending";

    /// <summary>
    /// Measured with Time.RealNow. It is set when a tick leads to an effect and again when an
    /// upload is answered, so the wait for the next sync counts from the later of the two.
    /// </summary>
    private float _lastSyncTime;
    /// <summary>
    /// Handed to the due check beside EventSyncPending. It changes only when the rules answer
    /// NoteRequestTime, not on every request.
    /// </summary>
    private float _eventSyncRequestTime;

    /// <summary>
    /// False when there is no game controller at all, so a missing controller does not hold uploads
    /// back.
    /// </summary>
    private static bool GameIsLoading => GameController.Instance.Exists() && !GameController.Instance.gameLoaded;

    private bool SyncIsDue => UploadRules.IsDue(Time.RealNow, _lastSyncTime, _sync.EventSyncPending, _eventSyncRequestTime);

    /// <summary>Asks for an upload soon; a run of requests costs one upload.</summary>
    public void RequestEventSync()
    {
        if (Apply(CloudSyncEvent.EventSyncRequested) == CloudSyncEffect.NoteRequestTime)
            _eventSyncRequestTime = Time.RealNow;
    }

    /// <summary>
    /// The callback gets true only for a Stored outcome. A refused start or a failure while
    /// preparing the upload answers false straight away.
    /// </summary>
    public void SaveToCloud(Action<bool>? onComplete = null)
    {
        if (!MayUploadNow(out var path))
        {
            onComplete?.Invoke(false);
            return;
        }

        // Applied before the file is read, so an exception on the way must be matched by
        // UploadNotSent below; otherwise the state would still count an upload as begun.
        Apply(CloudSyncEvent.UploadBegan);
        try
        {
            // The XP is captured with the bytes. If 500 XP goes up and the player reaches 520
            // before the answer, 500 is recorded as synced, which is what the cloud holds.
            var (bytes, xp) = StampAndRead(path);
            Log.Info($"[CloudSave] Uploading {bytes.Length} bytes to iCloud...");
            _service.SaveToCloud(bytes, GetPlayedTime(), outcome =>
            {
                OnUploadAnswered(outcome, bytes.Length, xp);
                onComplete?.Invoke(outcome == UploadOutcome.Stored);
            });
        }
        catch (Exception error)
        {
            Apply(CloudSyncEvent.UploadNotSent);
            Log.Error("[CloudSaveManager] Failed to read local save: " + error.Message);
            onComplete?.Invoke(false);
        }
    }

    public void TrySaveToCloudOnSuspend()
    {
        bool? gameLoaded = GameController.Instance.Exists() ? GameController.Instance.gameLoaded : null;
        Log.Info($"[CloudSave] OnSuspend: IsReady={IsReady}, IsSyncing={IsSyncing}, gameLoaded={gameLoaded}");
        // The rules decide whether a suspend leads to an upload; SaveToCloud then still makes its
        // own checks.
        if (Apply(CloudSyncEvent.Suspended) == CloudSyncEffect.Upload)
            SaveToCloud();
    }

    public void TrySaveToCloudOnQuit()
    {
        Log.Info($"[CloudSaveManager] TrySaveToCloudOnQuit - IsReady: {IsReady}, IsSyncing: {IsSyncing}");
        if (IsReady && !IsSyncing)
            SaveToCloudBlocking();
    }

    public void DeleteCloudSave(Action<bool>? onComplete = null)
    {
        if (IsCloudAvailable)
            _service.DeleteFromCloud(onComplete);
        else
            onComplete?.Invoke(false);
    }

    private void SaveToCloudIfNeeded()
    {
        if (GameIsLoading)
            return;

        // A tick that is not due is applied too, since the rules choose the effect in either case.
        // An effect resets the time before it is carried out, so work that fails still counts as
        // this interval's attempt.
        var effect = Apply(SyncIsDue ? CloudSyncEvent.TickDue : CloudSyncEvent.TickNotDue);
        if (effect != CloudSyncEffect.Nothing)
            _lastSyncTime = Time.RealNow;

        switch (effect)
        {
            case CloudSyncEffect.VerifyEmptyCloud:
                VerifyEmptyCloudThenEnable();
                break;
            case CloudSyncEffect.ReconcileCloud:
                ReconcileCloudMidSession();
                break;
            case CloudSyncEffect.SaveGameThenUpload:
                // Writing the game state first puts the current progress into the file that goes
                // up. Without a controller, the file is uploaded as it already stands on the disk.
                if (GameController.Instance.Exists())
                    GameController.Instance.SaveGameStateToDisk();
                SaveToCloud();
                break;
            case CloudSyncEffect.Upload:
                SaveToCloud();
                break;
        }
    }

    [MemberNotNullWhen(true, nameof(_service))]
    private bool MayUploadNow(out string path)
    {
        // A lambda cannot capture an out parameter, so the file check fills this local instead.
        // The path stays empty if the rules refuse before running that check.
        var localPath = "";
        var refusal = UploadRules.WhyNot(
            _sync.UploadsAllowed, GameIsLoading, () => IsCloudAvailable, () => Disk.Exists(localPath = GetLocalSavePath()));
        path = localPath;
        if (refusal == UploadRefusal.NotAllowed)
        {
            Log.Info($"[CloudSave] Upload skipped: cloudReadOk={_sync.CloudReadOk} "
                + $"suppressedCloudAhead={_sync.UploadsSuppressed} choicePending={_sync.ChoicePending}");
        }
        else if (refusal == UploadRefusal.CloudUnavailable)
        {
            Log.Warning("[CloudSave] Upload skipped: Game Center not available");
        }
        else if (refusal == UploadRefusal.NoLocalFile)
        {
            Log.Warning("[CloudSave] Upload skipped: file does not exist at '" + path + "'");
        }

        // The null test backs the attribute's promise that _service can be used after a true
        // answer.
        return refusal == UploadRefusal.None && _service != null;
    }

    private void SaveToCloudBlocking()
    {
        Log.Info("[CloudSaveManager] SaveToCloudBlocking started");

        // Asking the service is inside too: whatever goes wrong here costs the upload alone, never the rest of quitting.
        try
        {
            if (WhyNoQuitUpload(out var path) is { } refusal)
            {
                Log.Warning(refusal);
                return;
            }

            var (bytes, xp) = StampAndRead(path);
            Log.Info($"[CloudSaveManager] Uploading {bytes.Length} bytes to cloud (blocking)...");
            _service!.SaveToCloud(bytes, GetPlayedTime(), outcome =>
            {
                if (outcome == UploadOutcome.Stored)
                    OnUploadConfirmed(xp);
            });
            Log.Info("[CloudSaveManager] Blocking save call completed");
        }
        catch (Exception error)
        {
            Log.Error("[CloudSaveManager] Blocking save failed: " + error.Message);
        }
    }

    /// <summary>
    /// Null means that the upload may go ahead; any other answer is the line to log. The path is
    /// filled in only when the file check runs.
    /// </summary>
    private string? WhyNoQuitUpload(out string path)
    {
        var localPath = "";
        bool LocalFileExists()
        {
            localPath = GetLocalSavePath();
            Log.Info("[CloudSaveManager] Local save path: " + localPath);
            return Disk.Exists(localPath);
        }

        var refusal = UploadRules.WhyNotOnQuit(
            _sync.UploadsAllowed, _service != null, () => _service?.IsAvailable == true, LocalFileExists);
        path = localPath;
        return refusal switch
        {
            UploadRefusal.NotAllowed => QuitUploadNotAllowed,
            UploadRefusal.NoService => "[CloudSaveManager] Blocking save skipped - service is null",
            UploadRefusal.CloudUnavailable => "[CloudSaveManager] Blocking save skipped - service not available",
            UploadRefusal.NoLocalFile => "[CloudSaveManager] Blocking save skipped - local file doesn't exist",
            _ => null,
        };
    }

    private (byte[] Bytes, int Xp) StampAndRead(string path)
    {
        // Stamping must precede the read, so that the bytes sent are those of the file as stamped.
        StampSyncToken();
        return (Disk.Read(path), ReadXpFromFile(path));
    }

    /// <summary>
    /// Zero when the save store is not available or holds no value under the key; a stored 90 gives
    /// a minute and a half.
    /// </summary>
    private static TimeSpan GetPlayedTime() =>
        TimeSpan.FromSeconds(SaveSystem.IsAvailable ? SaveSystem.Instance.Get(PlayedSecondsKey, 0f) : 0f);

    // A refused upload most often means that another device of the player's uploaded since: the next due tick reads the
    // cloud again and says so, rather than trying the same upload every time until the next start. One that the cloud
    // could not take for now has nothing to learn: the save stays on the disk, and whatever sends the next upload (the
    // regular interval, coins, a clean glass, suspend or quit) takes it as it is by then.
    private void OnUploadAnswered(UploadOutcome outcome, int byteCount, int xp)
    {
        var stored = outcome == UploadOutcome.Stored;
        var effect = Apply(outcome switch
        {
            UploadOutcome.Stored => CloudSyncEvent.UploadStored,
            UploadOutcome.TurnedAway => CloudSyncEvent.UploadTurnedAway,
            _ => CloudSyncEvent.UploadRefused,
        });
        // Failures restart the wait as well, so a refused upload is not repeated on the next
        // frame.
        _lastSyncTime = Time.RealNow;
        Log.Info($"[CloudSave] Upload result: {(stored ? "SUCCESS" : "FAILED")}, bytes={byteCount}, xp={xp}");

        if (effect == CloudSyncEffect.ConfirmUpload)
            OnUploadConfirmed(xp);
    }

    private void OnUploadConfirmed(int xp)
    {
        RecordLastSyncedXp(xp);
        // Without a pending token the synced lineage stays as it was, while the XP is still
        // recorded.
        if (!string.IsNullOrEmpty(_pendingUploadToken))
            RecordSyncedLineage(_pendingUploadToken);

        if (!KeepLocalChosen)
            return;

        // The choice to keep the local save is dropped only here, after the cloud has stored it,
        // so a failed upload leaves it standing.
        ForgetKeepLocalChoice();
        Log.Info("[CloudSave] Chosen local save is now canonical in the cloud");
    }
}
