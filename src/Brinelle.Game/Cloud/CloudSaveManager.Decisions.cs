using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

// Which save wins at start-up. The evidence is tried from the surest to the weakest: the player's own choice, the
// version clocks, the token of the last sync, and last the experience and the file times.
public sealed partial class CloudSaveManager
{
    /// <summary>Without a last sync to go by, saves count as divergent when they differ by more than this share.</summary>
    private const int DivergenceShareDivisor = 4;

    internal static bool DetectMeaningfulDivergence(int localXp, int cloudXp, int lastSyncedXp, bool neverShared = false)
    {
        if (localXp <= 0 || cloudXp <= 0 || localXp == cloudXp)
            return false;

        if (lastSyncedXp >= 0)
            return cloudXp != lastSyncedXp && (localXp != lastSyncedXp || cloudXp < localXp);

        // A save that never took part in a sync, against a copy another device synced, was played apart from the
        // start: however close the experience, each holds progress the other lacks.
        if (neverShared)
            return true;

        return DivergenceShareDivisor * (long)Math.Abs(cloudXp - localXp) > Math.Max(cloudXp, localXp);
    }

    private void DecideOnStartup(CloudComparison saves)
    {
        Log.Warning($"[CloudSave] Boot state: device={DeviceId} local=({Describe(saves.Local)}) cloud=({Describe(saves.Cloud)}) "
            + $"choice='{StoredChoice}' dirtySinceSync={_dirtySinceSync}");

        if (IsOfNewerVersion(saves) || TryConfirmedChoice(saves) || TryClockDecision(saves) || TryLineageDecision(saves))
            return;

        if (TryStartConflictChoice(saves))
        {
            Log.Warning("[CloudSave] Divergent saves detected -- asking player which to keep");
            return;
        }

        // The file times below would pick one at random, and drop what only the other holds.
        if (PlayedApartAtEqualXp(saves)
            && AskPlayer(saves, "[CloudSave] Equal XP but different content -- asking player which to keep"))
        {
            return;
        }

        var shouldUseCloud = ShouldUseCloudSave(saves);
        Log.Warning($"[CloudSave] shouldUseCloud={shouldUseCloud}");
        if (shouldUseCloud)
            ApplyCloudSave(saves.Bytes, saves.CloudTime);
        else
            Log.Warning("[CloudSave] Local is newer, keeping local");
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

    // The player chose against the cloud copy of that day, not against whatever another device uploaded since.
    private bool IsKeepLocalChoiceStale(byte[] cloudBytes)
    {
        var relation = CompareWithCloud(cloudBytes);
        if (relation is not (ClockRelation.CloudAhead or ClockRelation.Concurrent))
            return false;

        StoredChoice = NoChoice;
        KeepLocalChosen = false;
        Log.Warning($"[CloudSave] Keep-local choice is stale (cloud is {relation}) -- cleared; deciding normally");
        return true;
    }

    private bool TryClockDecision(CloudComparison saves) => CompareWithCloud(saves.Bytes) switch
    {
        ClockRelation.Equal or ClockRelation.LocalAhead =>
            KeepLocal("[CloudSave] Clock: local contains the cloud's history -- keeping local"),
        ClockRelation.CloudAhead when saves.CloudXp < 0 || saves.CloudXp >= saves.LocalXp =>
            TakeCloud(saves, "[CloudSave] Clock: cloud descends from local -- applying cloud"),
        ClockRelation.CloudAhead => AskPlayerOrSuppressUploads(
            saves,
            $"[CloudSave] Clock: cloud descends from local but has less XP ({saves.CloudXp} < {saves.LocalXp}) -- asking player"),
        ClockRelation.Concurrent =>
            AskPlayerOrSuppressUploads(saves, "[CloudSave] Clock: divergent branches -- asking player which to keep"),
        _ => false,
    };

    private bool TryLineageDecision(CloudComparison saves)
    {
        ReadSyncMetaFromBytes(saves.Bytes, out var cloudToken, out var cloudSavedAt);
        var lastToken = DevicePreferences.GetString(LastSyncedTokenPref);
        if (string.IsNullOrEmpty(cloudToken) || lastToken.Length == 0 || !IsOfLastSyncedLineage(saves, lastToken))
            return false;

        if (cloudToken == lastToken)
            return KeepLocal("[CloudSave] Lineage: cloud unchanged since our last sync -- keeping local");

        if (saves.LocalXp < 0 || saves.CloudXp < 0)
            return false;

        if (!_dirtySinceSync || saves.LocalXp == GetLastSyncedXp())
        {
            // Changed here without experience, and moved on elsewhere to the same experience: both hold something new.
            if (_dirtySinceSync && saves.CloudXp == saves.LocalXp && ContentDiffers(saves))
                return AskPlayer(saves, "[CloudSave] Lineage: equal XP but different content -- asking player which to keep");

            return saves.CloudXp >= saves.LocalXp
                ? TakeCloud(saves, "[CloudSave] Lineage: other device progressed, local unchanged -- applying cloud")
                : AskPlayer(saves, "[CloudSave] Lineage: foreign lower-XP cloud vs unchanged local -- asking player");
        }

        return saves.CloudXp == saves.LocalXp
            ? DecideAtEqualXp(saves, cloudSavedAt)
            : AskPlayer(saves, "[CloudSave] Lineage: both sides progressed -- asking player which to keep");
    }

    // The last sync speaks for the local save only when that save reads and is the one that took part in it. A save
    // that does not read counts as absent, and one started afresh since is another lineage, however alike it looks.
    private static bool IsOfLastSyncedLineage(CloudComparison saves, string lastToken) =>
        SaveSystem.Inspect(saves.LocalPath) == SaveOutcome.Read && ReadSyncToken(saves.LocalPath) == lastToken;

    private bool DecideAtEqualXp(CloudComparison saves, long cloudSavedAt)
    {
        if (ContentDiffers(saves))
            return AskPlayer(saves, "[CloudSave] Lineage: equal XP but different content -- asking player which to keep");

        return LocalSavedAtUtc(saves.LocalPath).Ticks < cloudSavedAt
            ? TakeCloud(saves, "[CloudSave] Lineage: cosmetic divergence, cloud newer -- applying cloud")
            : KeepLocal("[CloudSave] Lineage: cosmetic divergence, local newer -- keeping local");
    }

    private static bool ContentDiffers(CloudComparison saves) =>
        LocalReader() is { } local && OpenSaveBytes(saves.Bytes) is { } cloud
        && ComputeFingerprint(local) != ComputeFingerprint(new FileSaveReader(cloud));

    private static bool PlayedApartAtEqualXp(CloudComparison saves) =>
        saves.LocalXp > 0 && saves.LocalXp == saves.CloudXp && Disk.Exists(saves.LocalPath) && ContentDiffers(saves);

    private bool TryStartConflictChoice(CloudComparison saves) =>
        DetectMeaningfulDivergence(saves.LocalXp, saves.CloudXp, GetLastSyncedXp(), NeverShared(saves))
        && StartConflictChoice(saves);

    // This device's save carries no clock, so it was never uploaded nor taken from the cloud; the cloud copy has one.
    private static bool NeverShared(CloudComparison saves) =>
        ParseClock(LocalReader()?.Load<string?>(SyncClockKey, null)).Count == 0
        && StoredClock(OpenSaveBytes(saves.Bytes)).Count > 0;

    private static bool ShouldUseCloudSave(CloudComparison saves)
    {
        if (!Disk.Exists(saves.LocalPath))
            return true;

        var (local, cloud) = (saves.LocalXp, saves.CloudXp);
        Log.Info($"[CloudSaveManager] XP compare -- local:{local} cloud:{cloud}");
        if (local >= 0 && cloud < 0)
            Log.Warning("[CloudSaveManager] Cloud XP unreadable; keeping local to avoid rollback");
        else if (local < 0 && cloud >= 0)
            Log.Warning("[CloudSaveManager] Local XP unreadable but cloud is readable; taking cloud");

        if (local != cloud)
            return cloud > local;

        var localTime = Disk.LastWriteUtc(saves.LocalPath);
        Log.Info($"[CloudSaveManager] XP tie/unknown -- timestamp tiebreak local:{localTime:u} cloud:{saves.CloudTime:u}");
        return saves.CloudTime > localTime;
    }

    // The four verdicts. Each logs its reason and answers whether the matter is settled.
    private static bool KeepLocal(string reason)
    {
        Log.Warning(reason);
        return true;
    }

    /// <param name="givesBack">The player chose to drop this device's save, and what its shells bought comes along.</param>
    private bool TakeCloud(CloudComparison saves, string reason, bool givesBack = false)
    {
        Log.Warning(reason);

        // The game would start such a copy as a new player. It may still be whole for the device that wrote it, so it
        // is not written over either.
        if (saves.Cloud is null && saves.Local is not null)
            SuppressUploads(
                "[CloudSave] The cloud copy's player cannot be read -- keeping local, uploads suppressed",
                PausedForUnreadableKey);
        else if (ApplyCloudSave(saves.Bytes, saves.CloudTime) && givesBack)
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
