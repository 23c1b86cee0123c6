/*
 * Checks three decisions of save recovery as plain functions, without touching a disk: which copy
 * replaces a live file that does not read, what becomes of a swap file, and whether a save under
 * another name is adopted. Most rows describe a folder or a candidate in a small text notation,
 * which the test parses into the kinds and outcomes that the decision takes. Where a decision gets
 * its input through a callback, the test notes the calls too, so that looking further than needed
 * fails just as a wrong answer does.
 */
using Brinelle.Game.Saving;

using static Brinelle.Game.Saving.SaveRecovery.SwapStep;
using Kind = Brinelle.Game.Saving.SaveRecovery.CopyKind;

namespace Brinelle.Game.Tests.Saving;

public sealed class RecoveryStepsTests
{
    /// <summary>
    /// The swap test passes Earlier as the live file's time in each row. A swap that is not newer
    /// therefore has exactly the same time, so the rows also fix that a tie does not count as
    /// newer.
    /// </summary>
    private static readonly DateTime Earlier = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Later = Earlier.AddSeconds(1);

    // The folder is given as copies "kind=outcome" in the order the store lists them, rolling copies newest first; the
    // steps as "action kind", and last the kinds that were looked at.
    [Theory]
    [InlineData("Live=Read", "Open Live", "Live")]
    [InlineData("Live=Damaged Backup=Read", "Restore Backup", "Live Swap Previous Backup")]
    [InlineData("Live=Damaged Swap=Read Backup=Read", "Restore Swap", "Live Swap")]
    [InlineData("Live=Absent Previous=Read", "Restore Previous", "Live Swap Previous")]
    [InlineData("Live=Damaged Backup=Damaged Rolling=Damaged Rolling=Read Rolling=Read",
        "SetAside Backup,Restore Rolling", "Live Swap Previous Backup Rolling")]
    [InlineData("Live=Damaged Backup=Absent Rolling=Read", "Restore Rolling", "Live Swap Previous Backup Rolling")]
    [InlineData("Live=Damaged Backup=Damaged", "SetAside Backup,StartBesideDamage", "Live Swap Previous Backup Rolling")]
    [InlineData("Rolling=Newer Rolling=Read", "Restore Rolling", "Live Swap Previous Backup Rolling")]
    public void The_first_copy_that_reads_takes_the_live_files_place_and_an_unreadable_backup_is_set_aside(
        string copies, string expected, string lookedAt)
    {
        // "Live=Damaged Backup=Read" becomes the pairs [Live, Damaged] and [Backup, Read], in the
        // order given.
        var folder = Words(copies).Select(copy => copy.Split('=')).ToArray();
        List<Kind> asked = [];
        IEnumerable<SaveCopy> CopiesOf(Kind kind)
        {
            // Noted when the copies are asked for, not when the returned query runs: the method
            // has no yield, so its body runs at the call. A kind for which the folder holds
            // nothing is noted as well.
            asked.Add(kind);
            return folder.Where(copy => copy[0] == kind.ToString())
                .Select(copy => new SaveCopy(copy[0], kind, Enum.Parse<SaveOutcome>(copy[1])));
        }

        // A step without a copy prints only its action; Trim takes off the space left behind it.
        var steps = SaveRecovery.Steps(CopiesOf, hadFiles: true).Select(step => $"{step.Action} {step.Copy?.Kind}".Trim());

        // Comparing runs the lazy query to its end. The kinds asked for are compared only after
        // this, when the list is complete even if Steps asks for copies as it goes.
        Assert.Equal(expected.Split(','), steps);
        Assert.Equal(Words(lookedAt), asked.Select(kind => kind.ToString()));
    }

    /// <summary>
    /// The callback finds nothing for whichever kind is asked, so hadFiles alone decides between
    /// the two last steps, and Single demands that no other step comes with it.
    /// </summary>
    [Theory]
    [InlineData(true, SaveRecovery.Action.StartBesideDamage)]
    [InlineData(false, SaveRecovery.Action.StartAfresh)]
    public void With_no_copy_that_reads_a_new_save_starts_and_says_whether_one_was_lost(
        bool hadFiles, SaveRecovery.Action last) =>
        Assert.Equal(new RecoveryStep(last, null), SaveRecovery.Steps(_ => [], hadFiles).Single());

    // A swap file is what a flush cut short left: written after the live file, it holds the newer state.
    [Theory]
    [InlineData(SaveOutcome.Absent, true, true, None)]
    [InlineData(SaveOutcome.Damaged, false, true, Discard)]
    [InlineData(SaveOutcome.Read, false, false, TakeOver)]
    [InlineData(SaveOutcome.Read, true, true, TakeOver)]
    [InlineData(SaveOutcome.Read, true, false, Keep)]
    public void A_swap_file_that_reads_takes_over_only_when_it_is_newer(
        SaveOutcome swap, bool liveExists, bool swapIsNewer, SaveRecovery.SwapStep expected) =>
        Assert.Equal(expected, SaveRecovery.ForSwap(swap, liveExists, swapIsNewer ? Later : Earlier, Earlier));

    // The candidate is given as "name=outcome", or "-" for a folder with no other save.
    [Theory]
    [InlineData(false, "orphan=Read", SaveRecovery.OrphanStep.Adopt)]
    [InlineData(false, "orphan=Damaged", SaveRecovery.OrphanStep.SkipUnreadable)]
    [InlineData(false, "orphan=Newer", SaveRecovery.OrphanStep.SkipUnreadable)]
    [InlineData(false, "orphan=Absent", SaveRecovery.OrphanStep.Leave)]
    [InlineData(false, "mine=Read", SaveRecovery.OrphanStep.Leave)]
    [InlineData(false, "-", SaveRecovery.OrphanStep.Leave)]
    [InlineData(true, "orphan=Read", SaveRecovery.OrphanStep.Leave)]
    public void Another_players_save_is_adopted_only_when_it_reads_and_the_player_has_none(
        bool ownSaveFound, string candidate, SaveRecovery.OrphanStep expected)
    {
        var looked = false;
        (string, SaveOutcome)? Candidate()
        {
            looked = true;
            var parts = candidate.Split('=');
            // "-" splits into one part and stands for no candidate; "orphan=Read" gives the path
            // "orphan" and the outcome Read.
            return parts.Length == 1 ? null : (parts[0], Enum.Parse<SaveOutcome>(parts[1]));
        }

        // The last argument is the player's own path, so the row "mine=Read" offers the player's
        // own file and must be left alone.
        var (step, path) = SaveRecovery.ForOrphan(ownSaveFound, Candidate, "mine");

        Assert.Equal(expected, step);
        Assert.Equal(expected == SaveRecovery.OrphanStep.Leave ? null : "orphan", path);
        // With a save of their own found, the folder must not even be searched for a candidate.
        Assert.Equal(!ownSaveFound, looked);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
