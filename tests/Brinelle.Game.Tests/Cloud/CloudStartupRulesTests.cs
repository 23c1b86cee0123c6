/*
 * Tests the rules that choose between the local save and the cloud copy at start-up. Each rule is
 * a pure function fed from a table: ByClock judges by how the histories relate, ByLineage by what
 * changed since the last sync, and ByExperience by amounts and times alone. The first two can
 * answer Undecided, while ByExperience returns a side in each of its rows. Diverges and
 * PlayedApartAtEqualXp are checked on their own as yes-or-no questions. Reasons are matched by a
 * fragment, so the wording around it may change.
 */
using Brinelle.Game.Cloud;

using static Brinelle.Game.Cloud.StartupAction;
using Ground = Brinelle.Game.Cloud.ExperienceVerdict.Ground;

namespace Brinelle.Game.Tests.Cloud;

// Experience is -1 for a save whose player does not read.
public sealed class CloudStartupRulesTests
{
    /// <summary>
    /// Fixed base for both save times, so that only the offset in a row decides which one is later.
    /// </summary>
    private static readonly DateTime Noon = new(2024, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Equal clocks keep the local save even at 10 against 50, because history outranks experience
    /// here. A cloud copy that is ahead wins at equal or higher experience and also when its own is
    /// unreadable (-1); only a readable lower amount, 10 against a local 20, turns the answer into
    /// a question.
    /// </summary>
    [Theory]
    [InlineData(ClockRelation.Equal, 10, 50, KeepLocal, "local contains the cloud's history")]
    [InlineData(ClockRelation.LocalAhead, 10, 5, KeepLocal, "local contains the cloud's history")]
    [InlineData(ClockRelation.CloudAhead, 10, 20, TakeCloud, "cloud descends from local")]
    [InlineData(ClockRelation.CloudAhead, 10, 10, TakeCloud, "cloud descends from local")]
    [InlineData(ClockRelation.CloudAhead, 10, -1, TakeCloud, "cloud descends from local")]
    [InlineData(ClockRelation.CloudAhead, 20, 10, AskPlayerOrSuppressUploads, "has less XP (10 < 20)")]
    [InlineData(ClockRelation.Concurrent, 10, 10, AskPlayerOrSuppressUploads, "divergent branches")]
    [InlineData(ClockRelation.Unknown, 10, 20, Undecided, "")]
    public void The_clocks_keep_the_save_that_holds_the_others_history_and_ask_when_neither_does(
        ClockRelation relation, int localXp, int cloudXp, StartupAction action, string reason)
    {
        var verdict = CloudStartupRules.ByClock(relation, localXp, cloudXp);

        // The action is compared exactly. The reason fragment is empty in the Undecided row, and
        // since an empty string is contained in any text, only the action counts there.
        Assert.Equal(action, verdict.Action);
        Assert.Contains(reason, verdict.Reason, StringComparison.Ordinal);
    }

    // The cloud copy's token, the last synced token, whether the local save is the one of that sync, the two experiences,
    // whether anything was saved since, the experience of the last sync, whether the contents differ, and when the local
    // save was saved (the cloud copy at 9). An empty cell is a piece of evidence that the rule must not need.
    [Theory]
    [InlineData("t1", "t1", true, 10, 20, true, null, null, null, KeepLocal, "cloud unchanged since our last sync")]
    [InlineData(null, "t1", null, 10, 20, false, null, null, null, Undecided, "")]
    [InlineData("t2", "", null, 10, 20, false, null, null, null, Undecided, "")]
    [InlineData("t2", "t1", false, 10, 20, false, null, null, null, Undecided, "")]
    [InlineData("t2", "t1", true, -1, 20, false, null, null, null, Undecided, "")]
    [InlineData("t2", "t1", true, 10, 20, false, null, null, null, TakeCloud, "other device progressed, local unchanged")]
    [InlineData("t2", "t1", true, 10, 5, false, null, null, null, AskPlayer, "foreign lower-XP cloud")]
    [InlineData("t2", "t1", true, 10, 10, true, 10, true, null, AskPlayer, "equal XP but different content")]
    [InlineData("t2", "t1", true, 10, 10, true, 10, false, null, TakeCloud, "other device progressed, local unchanged")]
    [InlineData("t2", "t1", true, 10, 10, true, 7, false, 5L, TakeCloud, "cosmetic divergence, cloud newer")]
    [InlineData("t2", "t1", true, 10, 10, true, 7, false, 9L, KeepLocal, "cosmetic divergence, local newer")]
    [InlineData("t2", "t1", true, 10, 10, true, 7, true, null, AskPlayer, "equal XP but different content")]
    [InlineData("t2", "t1", true, 10, 12, true, 7, null, null, AskPlayer, "both sides progressed")]
    public void The_last_sync_tells_which_side_moved_on_since(
        string? cloudToken, string lastToken, bool? localIsOfLastSync, int localXp, int cloudXp, bool dirty,
        int? lastSyncedXp, bool? contentDiffers, long? localSavedAt, StartupAction action, string reason)
    {
        // Evidence that a row leaves empty becomes a delegate that throws when called, so a rule
        // that asks for more than it needs fails the test. This works only for the four delegates;
        // the cloud token is passed as a plain value, and its null is a real case that must give
        // Undecided.
        var evidence = new LineageEvidence(
            cloudToken,
            9,
            lastToken,
            () => localIsOfLastSync ?? throw new InvalidOperationException("the lineage was not needed"),
            localXp,
            cloudXp,
            dirty,
            () => lastSyncedXp ?? throw new InvalidOperationException("the last synced XP was not needed"),
            () => contentDiffers ?? throw new InvalidOperationException("the contents were not needed"),
            () => localSavedAt ?? throw new InvalidOperationException("the save time was not needed"));

        // Traced for an unsaved-since-sync flag of true, 10 experience on both sides and equal
        // contents: a last sync at 10 means nothing was gained here, so the cloud is taken without
        // asking for the save time. A last sync at 7 means both sides gained, and the time
        // decides: 5 is before the cloud's 9 and takes the cloud, while a tie at 9 keeps the local
        // save.
        var verdict = CloudStartupRules.ByLineage(evidence);

        Assert.Equal(action, verdict.Action);
        Assert.Contains(reason, verdict.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// A last synced experience of -1 means that none is known. Measured from 8, both 10 and 12
    /// have moved, so they diverge; measured from 10 or 12, one side still stands at the sync point
    /// and they do not. A cloud at 10 after a sync at 12 diverges too. Without a sync point, a gap
    /// of 1 counts only if the saves were never shared, whereas a gap of 4 counts even if they
    /// were.
    /// </summary>
    [Theory]
    [InlineData(0, 10, -1, false, false)]
    [InlineData(10, 10, -1, true, false)]
    [InlineData(10, 12, 10, false, false)]
    [InlineData(10, 12, 12, false, false)]
    [InlineData(10, 12, 8, false, true)]
    [InlineData(12, 10, 12, false, true)]
    [InlineData(10, 11, -1, true, true)]
    [InlineData(10, 11, -1, false, false)]
    [InlineData(10, 14, -1, false, true)]
    public void Saves_diverge_when_both_moved_on_from_the_last_sync_or_far_apart_without_one(
        int localXp, int cloudXp, int lastSyncedXp, bool neverShared, bool diverges) =>
        Assert.Equal(diverges, CloudStartupRules.Diverges(localXp, cloudXp, lastSyncedXp, neverShared));

    /// <summary>
    /// Different contents matter only at equal experience above zero: 10 and 10 were played apart,
    /// 10 and 11 were not, and neither were two saves at 0. The first delegate answers true in each
    /// row, so the table varies only the amounts and the contents.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, true)]
    [InlineData(10, 10, false, false)]
    [InlineData(10, 11, true, false)]
    [InlineData(0, 0, true, false)]
    public void Saves_of_equal_experience_were_played_apart_when_their_contents_differ(
        int localXp, int cloudXp, bool contentDiffers, bool playedApart) =>
        Assert.Equal(playedApart, CloudStartupRules.PlayedApartAtEqualXp(localXp, cloudXp, () => true, () => contentDiffers));

    // The cloud copy's time is given in seconds after the local file's.
    [Theory]
    [InlineData(false, 5, 3, 0, true, Ground.NoLocalSave)]
    [InlineData(true, 5, -1, 60, false, Ground.CloudUnreadable)]
    [InlineData(true, -1, 5, -60, true, Ground.LocalUnreadable)]
    [InlineData(true, 5, 8, -60, true, Ground.MoreExperience)]
    [InlineData(true, 8, 5, 60, false, Ground.MoreExperience)]
    [InlineData(true, 5, 5, 60, true, Ground.LaterTime)]
    [InlineData(true, 5, 5, 0, false, Ground.LaterTime)]
    [InlineData(true, -1, -1, 60, true, Ground.LaterTime)]
    public void Last_the_experience_decides_and_at_a_tie_the_later_save(
        bool localExists, int localXp, int cloudXp, int cloudLaterBy, bool takeCloud, Ground reason) =>
        Assert.Equal(
            new ExperienceVerdict(takeCloud, reason),
            CloudStartupRules.ByExperience(localExists, localXp, cloudXp, Noon, Noon.AddSeconds(cloudLaterBy)));
}
