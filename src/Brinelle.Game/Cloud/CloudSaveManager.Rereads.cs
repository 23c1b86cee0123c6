/*
 * Runs two cloud reads that end with uploads enabled, left off or suppressed: a verify after an
 * empty answer at start-up, and a reconcile before a mid-session upload. Both start from an effect
 * in SaveToCloudIfNeeded, report to the sync state through Apply, and go on in a callback once the
 * service answers. The callback applies the answered or failed event first, settles the
 * newer-version and empty-cloud cases itself, and leaves the rest to RereadRules, whose verdict
 * Carry turns into state changes, logs and notices.
 */
namespace Brinelle.Game.Cloud;

// Reading the cloud again during play, to learn whether uploading is safe. The local save is never replaced here.
public sealed partial class CloudSaveManager
{
    // An empty answer at start-up may only mean that the platform had not caught up yet.
    private void VerifyEmptyCloudThenEnable()
    {
        // Availability is tested first, so an unavailable cloud leaves the sync state unmoved; the
        // event is applied only when a read can follow it.
        if (!IsCloudAvailable || Apply(CloudSyncEvent.VerifyBegan) != CloudSyncEffect.ReadCloud)
            return;

        Reread(_service, "[CloudSave] Verifying ambiguous empty cloud before enabling uploads...", OnVerifyRead);
    }

    private void ReconcileCloudMidSession()
    {
        if (!IsCloudAvailable || Apply(CloudSyncEvent.ReconcileBegan) != CloudSyncEffect.ReadCloud)
            return;

        Reread(_service, "[CloudSave] Mid-session reconcile: reading cloud before uploading...", OnReconcileRead);
    }

    private void Reread(ICloudSaveService service, string reason, Action<CloudComparison> onRead)
    {
        var path = GetLocalSavePath();
        Log.Info(reason);
        service.LoadFromCloud(result => onRead(new CloudComparison(path, result)));
    }

    private void OnVerifyRead(CloudComparison saves)
    {
        // A failed read says nothing about the cloud, so it must not be taken for an empty one,
        // which would enable uploads.
        if (!saves.WasRead)
        {
            Apply(CloudSyncEvent.VerifyFailed);
            Log.Warning("[CloudSave] Empty-cloud verify failed to read; uploads stay suppressed, will retry");
            return;
        }

        Apply(CloudSyncEvent.VerifyAnswered);
        if (KeepsUploadsOffForNewerCloud(saves))
            return;

        if (!saves.CloudIsEmpty)
        {
            JudgeLateCloudCopy(saves);
            return;
        }

        // A stored choice of the cloud copy has nothing left to refer to once the cloud is
        // confirmed empty, so it is cleared before uploads start.
        if (StoredChoice == ChoiceCloud)
            StoredChoice = NoChoice;

        EnableUploads("[CloudSave] Empty-cloud verify confirmed empty -- enabling uploads (new player)");
    }

    private void JudgeLateCloudCopy(CloudComparison saves)
    {
        // The player may be asked only if no earlier choice still stands for these saves and no
        // choice is already pending.
        var mayAsk = ChoiceStillStanding(saves) == NoChoice && !_sync.ChoicePending;
        var relation = CompareWithCloud(saves.Bytes);
        Carry(saves, RereadRules.AfterVerifying(Evidence(saves, () => relation), mayAsk));
    }

    private void OnReconcileRead(CloudComparison saves)
    {
        if (!saves.WasRead)
        {
            Apply(CloudSyncEvent.ReconcileFailed);
            Log.Warning("[CloudSave] Reconcile read failed; will retry next interval");
            return;
        }

        Apply(CloudSyncEvent.ReconcileAnswered);
        if (saves.CloudIsEmpty)
        {
            EnableUploads("[CloudSave] Reconcile: cloud empty -- uploads enabled");
            return;
        }

        if (KeepsUploadsOffForNewerCloud(saves))
            return;

        // Read once and used twice: a standing choice of the cloud copy is passed to the rules as
        // such, and any standing choice rules out asking again.
        var choice = ChoiceStillStanding(saves);
        var evidence = Evidence(saves, () => CompareWithCloud(saves.Bytes));
        var mayAsk = choice == NoChoice && !_sync.ChoicePending;
        Carry(saves, RereadRules.AfterReconciling(evidence, choice == ChoiceCloud, mayAsk, ChoseLocalOver(saves.Bytes)));
    }

    // Whatever the clocks say, an upload from here would drop what the newer version keeps and this one does not know of.
    private bool KeepsUploadsOffForNewerCloud(CloudComparison saves)
    {
        if (!WrittenByNewerVersion(saves.Bytes))
            return false;

        SuppressUploads("[CloudSave] The cloud copy was written by a newer version -- uploads paused", PausedForNewerCloudKey);
        return true;
    }

    /// <summary>
    /// Hands the rules functions instead of values, so a comparison costs nothing until a rule asks
    /// for it, and the last synced XP is the one in force at that moment.
    /// </summary>
    private static RereadEvidence Evidence(CloudComparison saves, Func<ClockRelation> relation) => new(
        relation,
        () => saves.Local != null && saves.Cloud != null,
        () => saves.LocalXp,
        () => saves.CloudXp,
        () => DetectMeaningfulDivergence(saves.LocalXp, saves.CloudXp, GetLastSyncedXp(), NeverShared(saves)));

    /// <summary>
    /// KeepUploadsOff logs and notifies without touching the sync state, while the SuppressUploads
    /// actions also apply UploadsSuppressed. An action without a case here changes nothing.
    /// </summary>
    private void Carry(CloudComparison saves, RereadVerdict verdict)
    {
        switch (verdict.Action)
        {
            case RereadAction.EnableUploads:
                EnableUploads(verdict.Reason);
                break;
            case RereadAction.KeepUploadsOff:
                KeepUploadsOff(verdict.Reason);
                break;
            case RereadAction.SuppressUploads:
                SuppressUploads(verdict.Reason);
                break;
            case RereadAction.SuppressUploadsAsUnreadable:
                SuppressUploads(verdict.Reason, PausedForUnreadableKey);
                break;
            // Only the state changes here: the verdict's reason is not logged and no notice is
            // raised.
            case RereadAction.SuppressUploadsQuietly:
                Apply(CloudSyncEvent.UploadsSuppressed);
                break;
            case RereadAction.AskPlayer:
                StartConflictChoice(saves);
                Log.Warning(verdict.Reason);
                break;
        }
    }

    private void EnableUploads(string reason)
    {
        Apply(CloudSyncEvent.UploadsEnabled);
        Log.Info(reason);
    }

    /// <summary>
    /// The notice blames another device unless the caller passes a key for a different cause, such
    /// as an unreadable or newer copy.
    /// </summary>
    private void SuppressUploads(string reason, string noticeKey = PausedForOtherDeviceKey)
    {
        Apply(CloudSyncEvent.UploadsSuppressed);
        KeepUploadsOff(reason, noticeKey);
    }

    private void KeepUploadsOff(string reason, string noticeKey = PausedForOtherDeviceKey)
    {
        Log.Warning(reason);
        NoticeUploadsPaused(noticeKey);
    }
}
