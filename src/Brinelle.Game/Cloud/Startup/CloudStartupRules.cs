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
