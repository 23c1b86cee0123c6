namespace Brinelle.Game.Cloud;

/// <summary>
/// Which save wins at start-up, apart from the files: each rule takes what the manager read of the two saves and says
/// what to do, or that it cannot tell. The manager asks them from the surest evidence to the weakest: the version clocks,
/// the token of the last sync, a divergence of experience, and last the experience and the file times.
/// </summary>
public static class CloudStartupRules
{
    /// <summary>Without a last sync to go by, saves count as divergent when they differ by more than this share.</summary>
    private const int DivergenceShareDivisor = 4;

    private const string EqualXpButDifferent =
        "[CloudSave] Lineage: equal XP but different content -- asking player which to keep";

    /// <summary>Experience is negative when a save's player does not read.</summary>
    public static StartupVerdict ByClock(ClockRelation relation, int localXp, int cloudXp) => relation switch
    {
        ClockRelation.Equal or ClockRelation.LocalAhead =>
            new(StartupAction.KeepLocal, "[CloudSave] Clock: local contains the cloud's history -- keeping local"),
        ClockRelation.CloudAhead when cloudXp < 0 || cloudXp >= localXp =>
            new(StartupAction.TakeCloud, "[CloudSave] Clock: cloud descends from local -- applying cloud"),
        ClockRelation.CloudAhead => new(
            StartupAction.AskPlayerOrSuppressUploads,
            $"[CloudSave] Clock: cloud descends from local but has less XP ({cloudXp} < {localXp}) -- asking player"),
        ClockRelation.Concurrent => new(
            StartupAction.AskPlayerOrSuppressUploads, "[CloudSave] Clock: divergent branches -- asking player which to keep"),
        _ => StartupVerdict.Undecided,
    };

    /// <summary>For saves whose clocks could not tell: what the last sync of this device says.</summary>
    public static StartupVerdict ByLineage(LineageEvidence saves)
    {
        if (string.IsNullOrEmpty(saves.CloudToken) || saves.LastSyncedToken.Length == 0 || !saves.LocalIsOfLastSync())
            return StartupVerdict.Undecided;

        if (saves.CloudToken == saves.LastSyncedToken)
            return new(StartupAction.KeepLocal, "[CloudSave] Lineage: cloud unchanged since our last sync -- keeping local");

        if (saves.LocalXp < 0 || saves.CloudXp < 0)
            return StartupVerdict.Undecided;

        if (!saves.DirtySinceSync || saves.LocalXp == saves.LastSyncedXp())
            return SinceUnchangedLocal(saves);

        return saves.CloudXp == saves.LocalXp
            ? AtEqualXp(saves)
            : new(StartupAction.AskPlayer, "[CloudSave] Lineage: both sides progressed -- asking player which to keep");
    }

    /// <summary>Whether two saves were played apart far enough that the player must choose.</summary>
    /// <param name="lastSyncedXp">The experience of the save of the last sync; negative when unknown.</param>
    /// <param name="neverShared">This device's save carries no clock, and the cloud copy does.</param>
    public static bool Diverges(int localXp, int cloudXp, int lastSyncedXp, bool neverShared)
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

    /// <summary>
    /// Whether saves of the same experience were played apart. The file times, which would decide next, would pick one
    /// at random and drop what only the other holds.
    /// </summary>
    public static bool PlayedApartAtEqualXp(int localXp, int cloudXp, Func<bool> localExists, Func<bool> contentDiffers) =>
        localXp > 0 && localXp == cloudXp && localExists() && contentDiffers();

    /// <summary>The last word, when nothing surer could tell: the experience, then the file times.</summary>
    public static ExperienceVerdict ByExperience(
        bool localExists, int localXp, int cloudXp, DateTime localWrittenUtc, DateTime cloudWrittenUtc)
    {
        if (!localExists)
            return new(true, ExperienceVerdict.Ground.NoLocalSave);

        if (localXp != cloudXp)
            return new(cloudXp > localXp, Ground(localXp, cloudXp));

        return new(cloudWrittenUtc > localWrittenUtc, ExperienceVerdict.Ground.LaterTime);
    }

    private static ExperienceVerdict.Ground Ground(int localXp, int cloudXp) => (localXp >= 0, cloudXp >= 0) switch
    {
        (true, false) => ExperienceVerdict.Ground.CloudUnreadable,
        (false, true) => ExperienceVerdict.Ground.LocalUnreadable,
        _ => ExperienceVerdict.Ground.MoreExperience,
    };

    private static StartupVerdict SinceUnchangedLocal(LineageEvidence saves)
    {
        // Changed here without experience, and moved on elsewhere to the same experience: both hold something new.
        if (saves.DirtySinceSync && saves.CloudXp == saves.LocalXp && saves.ContentDiffers())
            return new(StartupAction.AskPlayer, EqualXpButDifferent);

        return saves.CloudXp >= saves.LocalXp
            ? new(StartupAction.TakeCloud, "[CloudSave] Lineage: other device progressed, local unchanged -- applying cloud")
            : new(StartupAction.AskPlayer, "[CloudSave] Lineage: foreign lower-XP cloud vs unchanged local -- asking player");
    }

    private static StartupVerdict AtEqualXp(LineageEvidence saves)
    {
        if (saves.ContentDiffers())
            return new(StartupAction.AskPlayer, EqualXpButDifferent);

        return saves.LocalSavedAtTicks() < saves.CloudSavedAtTicks
            ? new(StartupAction.TakeCloud, "[CloudSave] Lineage: cosmetic divergence, cloud newer -- applying cloud")
            : new(StartupAction.KeepLocal, "[CloudSave] Lineage: cosmetic divergence, local newer -- keeping local");
    }
}

/// <summary>What to do with the two saves at start-up, and the reason, as the log gives it.</summary>
public readonly record struct StartupVerdict(StartupAction Action, string Reason = "")
{
    public static StartupVerdict Undecided => new(StartupAction.Undecided);

    public bool IsDecided => Action != StartupAction.Undecided;
}

/// <summary>What one piece of evidence at start-up says about the two saves.</summary>
public enum StartupAction
{
    /// <summary>This evidence cannot tell; the next is asked.</summary>
    Undecided,

    KeepLocal,

    /// <summary>The cloud copy takes the local file's place, unless its player does not read.</summary>
    TakeCloud,

    /// <summary>Both saves hold progress of their own, and both read: the player chooses.</summary>
    AskPlayer,

    /// <summary>The player chooses; when a save does not read, so that there is nothing to offer, uploads stop instead.</summary>
    AskPlayerOrSuppressUploads,
}

/// <summary>
/// What the last sync of this device says about the two saves. The costlier pieces are asked for only when the rule
/// comes to them, since each reads a file.
/// </summary>
/// <param name="CloudToken">The token that the cloud copy's last upload stamped; none for a copy without one.</param>
/// <param name="CloudSavedAtTicks">When that upload was made, in UTC ticks; negative when the copy does not say.</param>
/// <param name="LastSyncedToken">The token of the save that this device last uploaded or took; empty when none.</param>
/// <param name="LocalIsOfLastSync">Whether the local save reads and is the very one that took part in that sync.</param>
/// <param name="LocalXp">The local save's experience, negative when its player does not read.</param>
/// <param name="CloudXp">The cloud copy's experience, negative when its player does not read.</param>
/// <param name="DirtySinceSync">Whether anything was saved here since that sync.</param>
/// <param name="LastSyncedXp">The experience of the save of that sync; negative when unknown.</param>
/// <param name="ContentDiffers">Whether the two saves' fingerprints differ.</param>
/// <param name="LocalSavedAtTicks">When the local save was last saved, in UTC ticks.</param>
public sealed record LineageEvidence(
    string? CloudToken,
    long CloudSavedAtTicks,
    string LastSyncedToken,
    Func<bool> LocalIsOfLastSync,
    int LocalXp,
    int CloudXp,
    bool DirtySinceSync,
    Func<int> LastSyncedXp,
    Func<bool> ContentDiffers,
    Func<long> LocalSavedAtTicks);

/// <summary>What the experience of the two saves says when nothing surer could: whether to take the cloud copy.</summary>
public readonly record struct ExperienceVerdict(bool TakeCloud, ExperienceVerdict.Ground Reason)
{
    /// <summary>What the verdict rests on.</summary>
    public enum Ground
    {
        /// <summary>There is no local save to keep.</summary>
        NoLocalSave,

        /// <summary>The cloud copy's player does not read, and the local one does: taking it would be a step back.</summary>
        CloudUnreadable,

        /// <summary>The local player does not read, and the cloud copy's does.</summary>
        LocalUnreadable,

        /// <summary>The one with more experience wins.</summary>
        MoreExperience,

        /// <summary>The same experience, or none readable: the one saved later wins.</summary>
        LaterTime,
    }
}
