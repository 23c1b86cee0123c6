namespace Brinelle.Game.Cloud;

// Reading the cloud again during play, to learn whether uploading is safe. The local save is never replaced here.
public sealed partial class CloudSaveManager
{
    // An empty answer at start-up may only mean that the platform had not caught up yet.
    private void VerifyEmptyCloudThenEnable()
    {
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
        Log.Warning(reason);
        service.LoadFromCloud(result => onRead(new CloudComparison(path, result)));
    }

    private void OnVerifyRead(CloudComparison saves)
    {
        if (!saves.WasRead)
        {
            Apply(CloudSyncEvent.VerifyFailed);
            Log.Warning("[CloudSave] Empty-cloud verify failed to read; uploads stay suppressed, will retry");
            return;
        }

        Apply(CloudSyncEvent.VerifyAnswered);
        if (!saves.CloudIsEmpty)
        {
            JudgeLateCloudCopy(saves);
            return;
        }

        if (StoredChoice == ChoiceCloud)
            StoredChoice = NoChoice;

        EnableUploads("[CloudSave] Empty-cloud verify confirmed empty -- enabling uploads (new player)");
    }

    private void JudgeLateCloudCopy(CloudComparison saves)
    {
        var mayAsk = ChoiceStillStanding(saves) == NoChoice && !_sync.ChoicePending;
        var relation = CompareWithCloud(saves.Bytes);
        if (relation is ClockRelation.Equal or ClockRelation.LocalAhead)
            EnableUploads("[CloudSave] Empty-cloud verify: local contains the cloud's history -- enabling uploads");
        else if (relation == ClockRelation.CloudAhead)
            KeepUploadsOff(
                "[CloudSave] Empty-cloud verify: cloud descends from local -- suppressing uploads; cloud restores next launch");
        else if (relation == ClockRelation.Concurrent && mayAsk && StartConflictChoice(saves))
            Log.Warning("[CloudSave] Empty-cloud verify found a divergent branch -- asking player which to keep");
        else
            VerifyByXp(saves.LocalXp, saves.CloudXp);
    }

    private void VerifyByXp(int local, int cloud)
    {
        if (local >= cloud)
        {
            EnableUploads($"[CloudSave] Empty-cloud verify: cloud XP {cloud} <= local {local} -- enabling uploads");
            return;
        }

        KeepUploadsOff($"[CloudSave] Empty-cloud verify found higher cloud XP ({cloud} > {local}"
            + ") -- suppressing uploads; cloud restores next launch");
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

        var choice = ChoiceStillStanding(saves);
        if (choice == ChoiceCloud)
            Apply(CloudSyncEvent.UploadsSuppressed);
        else if (choice == NoChoice && !_sync.ChoicePending)
            ReconcileByClock(saves);
        else
            ReconcileByXp(saves.LocalXp, saves.CloudXp);
    }

    private void ReconcileByClock(CloudComparison saves)
    {
        switch (CompareWithCloud(saves.Bytes))
        {
            case ClockRelation.Equal or ClockRelation.LocalAhead:
                EnableUploads("[CloudSave] Reconcile: local contains the cloud's history -- uploads enabled");
                break;
            case ClockRelation.CloudAhead:
                SuppressUploads("[CloudSave] Reconcile: cloud descends from local -- uploads suppressed; restores next launch");
                break;
            case ClockRelation.Concurrent:
                if (StartConflictChoice(saves))
                    Log.Warning("[CloudSave] Reconcile: divergent branches -- asking player which to keep");
                else
                    SuppressUploads(
                        "[CloudSave] Reconcile: divergent branches but a save is unreadable -- uploads suppressed",
                        PausedForUnreadableKey);

                break;
            default:
                if (TryStartConflictChoice(saves))
                    Log.Warning("[CloudSave] Reconcile: divergent saves detected (legacy) -- asking player which to keep");
                else
                    ReconcileByXp(saves.LocalXp, saves.CloudXp);

                break;
        }
    }

    private void ReconcileByXp(int local, int cloud)
    {
        if (local >= cloud || KeepLocalChosen)
        {
            EnableUploads($"[CloudSave] Reconcile: cloud xp {cloud} <= local {local} "
                + $"(keepLocalChosen={KeepLocalChosen}) -- uploads enabled");
            return;
        }

        SuppressUploads($"[CloudSave] Reconcile: cloud ahead (xp {cloud} > {local}) -- uploads suppressed; restores next launch");
    }

    private void EnableUploads(string reason)
    {
        Apply(CloudSyncEvent.UploadsEnabled);
        Log.Warning(reason);
    }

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
