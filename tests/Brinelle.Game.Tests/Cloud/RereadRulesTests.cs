/*
 * Tests what a second look at the cloud does to uploads while the game is running. AfterVerifying
 * judges a copy that turned up after an empty start, AfterReconciling a read made before
 * uploading. Both draw on the same evidence, handed over as delegates so that a rule pays only for
 * what it asks. The tables therefore check two things at once: the verdict, and which evidence was
 * left untouched on the way to it.
 */
using Brinelle.Game.Cloud;

using static Brinelle.Game.Cloud.ClockRelation;
using static Brinelle.Game.Cloud.RereadAction;

namespace Brinelle.Game.Tests.Cloud;

// An empty cell is a piece of evidence that the rule must not need; experience is -1 for a player that does not read.
public sealed class RereadRulesTests
{
    /// <summary>
    /// Related clocks settle the matter without looking at the saves. For concurrent ones, two
    /// readable records lead to a question if asking is allowed; otherwise experience decides. A
    /// tie such as 10 against 10 opens uploads, while 5 against an unreadable local save (-1) keeps
    /// them off.
    /// </summary>
    [Theory]
    [InlineData(Equal, true, null, null, null, EnableUploads, "local contains the cloud's history")]
    [InlineData(LocalAhead, false, null, null, null, EnableUploads, "local contains the cloud's history")]
    [InlineData(CloudAhead, true, null, null, null, KeepUploadsOff, "cloud descends from local")]
    [InlineData(Concurrent, true, true, null, null, AskPlayer, "found a divergent branch")]
    [InlineData(Concurrent, false, null, 10, 5, EnableUploads, "cloud XP 5 <= local 10")]
    [InlineData(Concurrent, true, false, -1, 5, KeepUploadsOff, "higher cloud XP (5 > -1)")]
    [InlineData(Unknown, true, null, 10, 10, EnableUploads, "cloud XP 10 <= local 10")]
    public void A_copy_found_after_an_empty_start_opens_uploads_only_when_this_device_holds_its_history(
        ClockRelation relation, bool mayAsk, bool? bothRead, int? localXp, int? cloudXp, RereadAction action, string reason)
    {
        // The divergence is left empty for each row, so this rule must reach its verdict without
        // ever asking for it.
        var verdict = RereadRules.AfterVerifying(Evidence(relation, bothRead, localXp, cloudXp, null), mayAsk);

        Assert.Equal(action, verdict.Action);
        Assert.Contains(reason, verdict.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// A cloud save already chosen ends the matter before any evidence is read. If asking is not
    /// allowed, the clocks are skipped as well and experience decides: a cloud at 10 over a local 5
    /// suppresses uploads, unless the player chose to keep the local save. With unknown clocks,
    /// divergence is asked for first, and experience only when there is none.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, null, null, null, null, null, SuppressUploadsQuietly, "")]
    [InlineData(false, true, false, Equal, null, null, null, null, EnableUploads, "local contains the cloud's history")]
    [InlineData(false, true, false, CloudAhead, null, null, null, null, SuppressUploads, "cloud descends from local")]
    [InlineData(false, true, false, Concurrent, true, null, null, null, AskPlayer, "divergent branches -- asking")]
    [InlineData(false, true, false, Concurrent, false, null, null, null, SuppressUploadsAsUnreadable, "a save is unreadable")]
    [InlineData(false, true, false, Unknown, null, null, null, true, AskPlayer, "(legacy)")]
    [InlineData(false, true, false, Unknown, null, 10, 5, false, EnableUploads, "cloud xp 5 <= local 10 (keepLocalChosen=False)")]
    [InlineData(false, false, true, null, null, 5, 10, null, EnableUploads, "(keepLocalChosen=True)")]
    [InlineData(false, false, false, null, null, 5, 10, null, SuppressUploads, "cloud ahead (xp 10 > 5)")]
    public void A_read_before_uploading_opens_them_only_when_nothing_newer_waits_in_the_cloud(
        bool cloudChosen, bool mayAsk, bool keepLocalChosen, ClockRelation? relation, bool? bothRead, int? localXp,
        int? cloudXp, bool? diverges, RereadAction action, string reason)
    {
        var saves = Evidence(relation, bothRead, localXp, cloudXp, diverges);

        // Argument order matters here: three flags follow the evidence, and swapping two of them
        // would still compile.
        var verdict = RereadRules.AfterReconciling(saves, cloudChosen, mayAsk, keepLocalChosen);

        Assert.Equal(action, verdict.Action);
        Assert.Contains(reason, verdict.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each empty cell turns into a delegate that throws when it is called, and the exception names
    /// the evidence that was asked for needlessly.
    /// </summary>
    private static RereadEvidence Evidence(ClockRelation? relation, bool? bothRead, int? localXp, int? cloudXp, bool? diverges) =>
        new(
            () => relation ?? throw Unneeded("the clocks"),
            () => bothRead ?? throw Unneeded("the records"),
            () => localXp ?? throw Unneeded("the local experience"),
            () => cloudXp ?? throw Unneeded("the cloud's experience"),
            () => diverges ?? throw Unneeded("the divergence"));

    /// <summary>
    /// Returns the exception instead of throwing it, so that it fits behind "??" in a throw
    /// expression.
    /// </summary>
    private static InvalidOperationException Unneeded(string what) => new(what + " should not have been needed");
}
