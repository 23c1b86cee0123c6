namespace Brinelle.Game.Cloud;

/// <summary>
/// Whether uploads may go out, after the cloud was read again during play and held a copy: apart from the files and the
/// service. The local save is never replaced during play; a cloud copy that is ahead is restored at the next start.
/// </summary>
public static class RereadRules
{
    /// <summary>The cloud read empty at start-up, and reads with a copy now.</summary>
    /// <param name="mayAsk">No choice of the player's stands and none is under way.</param>
    public static RereadVerdict AfterVerifying(RereadEvidence saves, bool mayAsk)
    {
        switch (saves.Relation())
        {
            case ClockRelation.Equal or ClockRelation.LocalAhead:
                return Enable("[CloudSave] Empty-cloud verify: local contains the cloud's history -- enabling uploads");
            case ClockRelation.CloudAhead:
                return new(
                    RereadAction.KeepUploadsOff,
                    "[CloudSave] Empty-cloud verify: cloud descends from local -- suppressing uploads; "
                    + "cloud restores next launch");
            case ClockRelation.Concurrent when mayAsk && saves.BothRecordsRead():
                return new(
                    RereadAction.AskPlayer,
                    "[CloudSave] Empty-cloud verify found a divergent branch -- asking player which to keep");
        }

        var (local, cloud) = (saves.LocalXp(), saves.CloudXp());
        if (local >= cloud)
            return Enable($"[CloudSave] Empty-cloud verify: cloud XP {cloud} <= local {local} -- enabling uploads");

        return new(
            RereadAction.KeepUploadsOff,
            $"[CloudSave] Empty-cloud verify found higher cloud XP ({cloud} > {local}) -- suppressing uploads; "
            + "cloud restores next launch");
    }

    /// <summary>The cloud was read again before an upload, after the start or a return from the background.</summary>
    /// <param name="cloudChosen">The player chose the cloud copy, which the next start applies.</param>
    /// <param name="mayAsk">No choice of the player's stands and none is under way.</param>
    /// <param name="keepLocalChosen">The player chose this device's save, and no upload has made it the cloud copy yet.</param>
    public static RereadVerdict AfterReconciling(RereadEvidence saves, bool cloudChosen, bool mayAsk, bool keepLocalChosen)
    {
        if (cloudChosen)
            return new(RereadAction.SuppressUploadsQuietly);

        if (mayAsk && ByClock(saves) is { } verdict)
            return verdict;

        var (local, cloud) = (saves.LocalXp(), saves.CloudXp());
        if (local >= cloud || keepLocalChosen)
        {
            return Enable($"[CloudSave] Reconcile: cloud xp {cloud} <= local {local} "
                + $"(keepLocalChosen={keepLocalChosen}) -- uploads enabled");
        }

        return new(
            RereadAction.SuppressUploads,
            $"[CloudSave] Reconcile: cloud ahead (xp {cloud} > {local}) -- uploads suppressed; restores next launch");
    }

    private static RereadVerdict? ByClock(RereadEvidence saves) => saves.Relation() switch
    {
        ClockRelation.Equal or ClockRelation.LocalAhead =>
            Enable("[CloudSave] Reconcile: local contains the cloud's history -- uploads enabled"),
        ClockRelation.CloudAhead => new(
            RereadAction.SuppressUploads,
            "[CloudSave] Reconcile: cloud descends from local -- uploads suppressed; restores next launch"),
        ClockRelation.Concurrent when saves.BothRecordsRead() =>
            new(RereadAction.AskPlayer, "[CloudSave] Reconcile: divergent branches -- asking player which to keep"),
        ClockRelation.Concurrent => new(
            RereadAction.SuppressUploadsAsUnreadable,
            "[CloudSave] Reconcile: divergent branches but a save is unreadable -- uploads suppressed"),

        // Saves from before the clocks: only a wide gap of experience tells that they were played apart.
        _ when saves.Diverges() => new(
            RereadAction.AskPlayer, "[CloudSave] Reconcile: divergent saves detected (legacy) -- asking player which to keep"),
        _ => null,
    };

    private static RereadVerdict Enable(string reason) => new(RereadAction.EnableUploads, reason);
}

/// <summary>What to do after a read of the cloud during play, and the reason, as the log gives it.</summary>
public readonly record struct RereadVerdict(RereadAction Action, string Reason = "");

/// <summary>What a read of the cloud during play means for the uploads.</summary>
public enum RereadAction
{
    EnableUploads,

    /// <summary>Uploads stay off as they were, and the player is told.</summary>
    KeepUploadsOff,

    /// <summary>Uploads stop for the rest of the run, because another device moved on, and the player is told.</summary>
    SuppressUploads,

    /// <summary>Uploads stop because a save does not read, and the player is told so.</summary>
    SuppressUploadsAsUnreadable,

    /// <summary>Uploads stop without a word: the player already chose the cloud copy, which the next start applies.</summary>
    SuppressUploadsQuietly,

    /// <summary>Both saves moved on: the player chooses. The reason is told once the choice is under way.</summary>
    AskPlayer,
}

/// <summary>
/// What the rules may need to know of the two saves after a read of the cloud during play. Each piece is asked for only
/// when the rule comes to it, since each reads a file.
/// </summary>
/// <param name="Relation">How the two version clocks relate.</param>
/// <param name="BothRecordsRead">Whether both players read, so that the player can be offered the choice.</param>
/// <param name="LocalXp">The local save's experience, negative when its player does not read.</param>
/// <param name="CloudXp">The cloud copy's experience, negative when its player does not read.</param>
/// <param name="Diverges">Whether the saves were played apart far enough for the player to choose.</param>
public sealed record RereadEvidence(
    Func<ClockRelation> Relation, Func<bool> BothRecordsRead, Func<int> LocalXp, Func<int> CloudXp, Func<bool> Diverges);
