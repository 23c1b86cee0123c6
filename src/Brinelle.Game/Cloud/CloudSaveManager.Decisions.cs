using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

// Which save wins at start-up. The evidence is tried from the surest to the weakest: the player's own choice, the
// version clocks, the token of the last sync, and last the experience and the file times. The rules decide; this reads
// the files for them and carries out what they say.
public sealed partial class CloudSaveManager
{
    internal static bool DetectMeaningfulDivergence(int localXp, int cloudXp, int lastSyncedXp, bool neverShared = false) =>
        CloudStartupRules.Diverges(localXp, cloudXp, lastSyncedXp, neverShared);

    private void DecideOnStartup(CloudComparison saves)
    {
        Log.Info($"[CloudSave] Boot state: device={DeviceId} local=({Describe(saves.Local)}) cloud=({Describe(saves.Cloud)}) "
            + $"choice='{StoredChoice}' dirtySinceSync={_dirtySinceSync}");

        if (IsOfNewerVersion(saves) || KeepsLocalOverNewerCloud(saves) || TryConfirmedChoice(saves) || TryClockDecision(saves)
            || TryLineageDecision(saves))
        {
            return;
        }

        if (TryStartConflictChoice(saves))
        {
            Log.Warning("[CloudSave] Divergent saves detected -- asking player which to keep");
            return;
        }

        if (PlayedApartAtEqualXp(saves)
            && AskPlayer(saves, "[CloudSave] Equal XP but different content -- asking player which to keep"))
        {
            return;
        }

        var shouldUseCloud = ShouldUseCloudSave(saves);
        Log.Info($"[CloudSave] shouldUseCloud={shouldUseCloud}");
        if (shouldUseCloud)
            ApplyCloudSave(saves.Bytes, saves.CloudTime);
        else
            Log.Info("[CloudSave] Local is newer, keeping local");
    }

    // Its records may well not read here, which is no damage: neither copy may take the other's place until this device
    // has the version that wrote it.
    private bool IsOfNewerVersion(CloudComparison saves)
    {
        if (SaveSystem.Inspect(saves.LocalPath) != SaveOutcome.Newer)
            return false;

        Apply(CloudSyncEvent.UploadsSuppressed);
        return KeepLocal("[CloudSave] This device's save is of a newer version -- keeping it and the cloud copy, no uploads");
    }

    // This version would only refuse such a copy once it had replaced the local save: the player would be locked out of a
    // save that plays here, by whoever wrote the slot. Where nothing here reads, the copy is still the player's best.
    private bool KeepsLocalOverNewerCloud(CloudComparison saves)
    {
        if (!WrittenByNewerVersion(saves.Bytes) || SaveSystem.Inspect(saves.LocalPath) != SaveOutcome.Read)
            return false;

        SuppressUploads(
            "[CloudSave] The cloud copy was written by a newer version -- keeping this device's save, uploads paused",
            PausedForNewerCloudKey);
        return true;
    }

    private static bool WrittenByNewerVersion(byte[] cloudBytes) =>
        OpenSaveBytes(cloudBytes) is { } cloud && SaveFileCheck.Judge(cloud).Outcome == SaveOutcome.Newer;

    private bool TryConfirmedChoice(CloudComparison saves)
    {
        switch (ChoiceStillStanding(saves))
        {
            case ChoiceCloud:
                StoredChoice = NoChoice;
                return TakeCloud(saves, "[CloudSave] Applying cloud save per player's confirmed choice", givesBack: true);
            case ChoiceLocal:
                return KeepLocal("[CloudSave] Keeping local save per player's confirmed choice");
            default:
                return false;
        }
    }

    private string ChoiceStillStanding(CloudComparison saves) =>
        StoredChoice == ChoiceLocal && IsKeepLocalChoiceStale(saves.Bytes) ? NoChoice : StoredChoice;

    // The player chose against the cloud copy of that day, not against whatever another device uploaded since. Where no
    // clock can tell, only the very copy that the chooser showed was seen.
    private bool IsKeepLocalChoiceStale(byte[] cloudBytes)
    {
        var relation = CompareWithCloud(cloudBytes);
        var unseen = relation == ClockRelation.Unknown && !ChoseLocalOver(cloudBytes);
        if (relation is not (ClockRelation.CloudAhead or ClockRelation.Concurrent) && !unseen)
            return false;

        ForgetKeepLocalChoice();
        Log.Warning($"[CloudSave] Keep-local choice is stale (cloud is {relation}) -- cleared; deciding normally");
        return true;
    }

    private bool TryClockDecision(CloudComparison saves) =>
        Settle(saves, CloudStartupRules.ByClock(CompareWithCloud(saves.Bytes), saves.LocalXp, saves.CloudXp));

    private bool TryLineageDecision(CloudComparison saves)
    {
        ReadSyncMetaFromBytes(saves.Bytes, out var cloudToken, out var cloudSavedAt);
        var lastToken = DevicePreferences.GetString(LastSyncedTokenPref);
        var lineage = new LineageEvidence(
            cloudToken,
            cloudSavedAt,
            lastToken,
            () => IsOfLastSyncedLineage(saves, lastToken),
            saves.LocalXp,
            saves.CloudXp,
            _dirtySinceSync,
            GetLastSyncedXp,
            () => ContentDiffers(saves),
            () => LocalSavedAtUtc(saves.LocalPath).Ticks);
        return Settle(saves, CloudStartupRules.ByLineage(lineage));
    }

    // The last sync speaks for the local save only when that save reads and is the one that took part in it. A save
    // that does not read counts as absent, and one started afresh since is another lineage, however alike it looks.
    private static bool IsOfLastSyncedLineage(CloudComparison saves, string lastToken) =>
        SaveSystem.Inspect(saves.LocalPath) == SaveOutcome.Read && ReadSyncToken(saves.LocalPath) == lastToken;

    private static bool ContentDiffers(CloudComparison saves) =>
        LocalReader() is { } local && OpenSaveBytes(saves.Bytes) is { } cloud
        && ComputeFingerprint(local) != ComputeFingerprint(new FileSaveReader(cloud));

    private static bool PlayedApartAtEqualXp(CloudComparison saves) => CloudStartupRules.PlayedApartAtEqualXp(
        saves.LocalXp, saves.CloudXp, () => Disk.Exists(saves.LocalPath), () => ContentDiffers(saves));

    private bool TryStartConflictChoice(CloudComparison saves) =>
        DetectMeaningfulDivergence(saves.LocalXp, saves.CloudXp, GetLastSyncedXp(), NeverShared(saves))
        && StartConflictChoice(saves);

    // This device's save carries no clock, so it was never uploaded nor taken from the cloud; the cloud copy has one.
    private static bool NeverShared(CloudComparison saves) =>
        ParseClock(LocalReader()?.Load<string?>(SyncClockKey, null)).Count == 0
        && StoredClock(OpenSaveBytes(saves.Bytes)).Count > 0;

    private static bool ShouldUseCloudSave(CloudComparison saves)
    {
        var (local, cloud) = (saves.LocalXp, saves.CloudXp);
        var localExists = Disk.Exists(saves.LocalPath);
        var localTime = localExists ? Disk.LastWriteUtc(saves.LocalPath) : default;
        var verdict = CloudStartupRules.ByExperience(localExists, local, cloud, localTime, saves.CloudTime);
        if (verdict.Reason != ExperienceVerdict.Ground.NoLocalSave)
            Log.Info($"[CloudSaveManager] XP compare -- local:{local} cloud:{cloud}");

        if (verdict.Reason == ExperienceVerdict.Ground.CloudUnreadable)
            Log.Warning("[CloudSaveManager] Cloud XP unreadable; keeping local to avoid rollback");
        else if (verdict.Reason == ExperienceVerdict.Ground.LocalUnreadable)
            Log.Warning("[CloudSaveManager] Local XP unreadable but cloud is readable; taking cloud");
        else if (verdict.Reason == ExperienceVerdict.Ground.LaterTime)
            Log.Info($"[CloudSaveManager] XP tie/unknown -- timestamp tiebreak local:{localTime:u} cloud:{saves.CloudTime:u}");

        return verdict.TakeCloud;
    }

    private bool Settle(CloudComparison saves, StartupVerdict verdict) => verdict.Action switch
    {
        StartupAction.KeepLocal => KeepLocal(verdict.Reason),
        StartupAction.TakeCloud => TakeCloud(saves, verdict.Reason),
        StartupAction.AskPlayer => AskPlayer(saves, verdict.Reason),
        StartupAction.AskPlayerOrSuppressUploads => AskPlayerOrSuppressUploads(saves, verdict.Reason),
        _ => false,
    };

    // The four verdicts. Each logs its reason and answers whether the matter is settled.
    private static bool KeepLocal(string reason)
    {
        Log.Info(reason);
        return true;
    }

    /// <param name="givesBack">The player chose to drop this device's save, and what its shells bought comes along.</param>
    private bool TakeCloud(CloudComparison saves, string reason, bool givesBack = false)
    {
        // What was played while the chosen copy could not be read is no part of the choice, so it is kept.
        var keepsReplaced = givesBack && PlayedWhileChoiceWaits;
        PlayedWhileChoiceWaits = false;
        Log.Info(reason);

        // The game would start such a copy as a new player. It may still be whole for the device that wrote it, so it
        // is not written over either.
        if (saves.Cloud is null && saves.Local is not null)
            SuppressUploads(
                "[CloudSave] The cloud copy's player cannot be read -- keeping local, uploads suppressed",
                PausedForUnreadableKey);
        else if (ApplyCloudSave(saves.Bytes, saves.CloudTime, keepsReplaced) && givesBack)
            NoteReplacedSaveToGiveBackFrom();

        return true;
    }

    private bool AskPlayer(CloudComparison saves, string reason)
    {
        Log.Warning(reason);
        return StartConflictChoice(saves);
    }

    private bool AskPlayerOrSuppressUploads(CloudComparison saves, string reason)
    {
        if (!AskPlayer(saves, reason))
            SuppressUploads(
                "[CloudSave] Clock: divergent branches but a save is unreadable -- uploads suppressed", PausedForUnreadableKey);

        return true;
    }
}
