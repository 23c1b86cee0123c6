/*
 * Tests the state machine behind cloud syncing as a table of transitions. CloudSyncRules.Next
 * takes a state and an event and returns the next state together with one effect for the caller to
 * carry out, so no clock, server or save is needed here. State turns the words of a row into a
 * CloudSyncState, for the state before as well as the expected one, and whole states are compared,
 * which means that a flag changed by accident fails the row. Further tests cover when uploads are
 * allowed and how a new run begins.
 */
using Brinelle.Game.Cloud;

namespace Brinelle.Game.Tests.Cloud;

// A state is written as its words: the start-up (waiting, gaveup, answered, late), the read (unread, empty, read), the
// choice (pending, showing, restart), and each flag that is set (suppressed, armed, syncing, verifying, reconciling,
// clock for a started upload schedule, event for an upload asked for). Left out: waiting, unread, no choice, no flag.
public sealed class CloudSyncRulesTests
{
    /// <summary>
    /// Some rows differ in a single word that matters. A re-read that fails keeps "empty" or
    /// "armed", so that a later tick can try again, while an answered one clears it. A refused
    /// upload arms a new look at the cloud, but one that was turned away does not. A due tick that
    /// must reconcile first leaves "event" set, and the request is used up only by the tick that
    /// saves and uploads. Once "restart" is reached, neither a new choice nor keeping the local
    /// save leads out of it.
    /// </summary>
    [Theory]
    [InlineData("waiting syncing", "StartupTimedOut", "gaveup syncing", "Nothing")]
    [InlineData("answered read", "StartupTimedOut", "late read", "Nothing")]
    [InlineData("waiting syncing", "StartupFoundSave", "answered read", "DecideThenComplete")]
    [InlineData("waiting syncing", "StartupFoundNothing", "answered empty", "VerifyLaterThenComplete")]
    [InlineData("waiting syncing", "StartupReadFailed", "answered", "Complete")]
    [InlineData("gaveup syncing armed", "StartupFoundSave", "late armed", "IgnoreLateAnswer")]
    [InlineData("waiting", "NothingToAsk", "answered", "Nothing")]
    [InlineData("answered read armed", "TickDue", "answered read armed clock", "StartPlayClock")]
    [InlineData("answered read clock event", "TickNotDue", "answered read clock event", "Nothing")]
    [InlineData("answered empty armed clock", "TickDue", "answered empty armed clock", "VerifyEmptyCloud")]
    [InlineData("answered read armed clock event", "TickDue", "answered read armed clock event", "ReconcileCloud")]
    [InlineData("late armed clock", "TickDue", "late armed clock", "ReconcileCloud")]
    [InlineData("answered armed clock", "TickDue", "answered armed clock", "Upload")]
    [InlineData("answered read clock event", "TickDue", "answered read clock", "SaveGameThenUpload")]
    [InlineData("answered empty armed", "VerifyBegan", "answered empty armed verifying syncing", "ReadCloud")]
    [InlineData("answered empty verifying syncing", "VerifyBegan", "answered empty verifying syncing", "Nothing")]
    [InlineData("answered empty armed verifying syncing", "VerifyAnswered", "answered", "Nothing")]
    [InlineData("answered empty verifying syncing", "VerifyFailed", "answered empty", "Nothing")]
    [InlineData("late armed reconciling syncing", "ReconcileFailed", "late armed", "Nothing")]
    [InlineData("late armed reconciling syncing", "ReconcileAnswered", "late", "Nothing")]
    [InlineData("late suppressed", "UploadsEnabled", "late read", "Nothing")]
    [InlineData("answered read syncing", "UploadStored", "answered read", "ConfirmUpload")]
    [InlineData("answered read syncing", "UploadRefused", "answered read armed", "Nothing")]
    [InlineData("answered read syncing", "UploadTurnedAway", "answered read", "Nothing")]
    [InlineData("answered read", "Suspended", "answered read armed", "Upload")]
    [InlineData("answered read syncing", "Suspended", "answered read armed syncing", "Nothing")]
    [InlineData("waiting", "Suspended", "waiting armed", "Nothing")]
    [InlineData("answered read", "EventSyncRequested", "answered read event", "NoteRequestTime")]
    [InlineData("answered read event", "EventSyncRequested", "answered read event", "Nothing")]
    [InlineData("answered read", "ChoiceStarted", "answered read pending", "Nothing")]
    [InlineData("answered read pending", "PromptShown", "answered read showing", "Nothing")]
    [InlineData("answered read showing", "PromptClosed", "answered read pending", "Nothing")]
    [InlineData("answered read", "PromptClosed", "answered read", "Nothing")]
    [InlineData("answered read pending", "ChoiceDropped", "answered read", "Nothing")]
    [InlineData("answered read pending suppressed", "KeptLocal", "answered read", "Nothing")]
    [InlineData("answered read pending", "ChoseCloud", "answered read restart suppressed", "Nothing")]
    [InlineData("answered read restart suppressed", "ChoiceStarted", "answered read restart suppressed", "Nothing")]
    [InlineData("answered read restart suppressed", "KeptLocal", "answered read restart suppressed", "Nothing")]
    public void Each_event_leads_from_one_state_to_the_next_and_says_what_to_do(
        string before, string happened, string after, string effect)
    {
        // Events and effects are given by name and parsed, so renaming an enum member breaks the
        // row when it runs, not when it is compiled.
        var step = CloudSyncRules.Next(State(before), Enum.Parse<CloudSyncEvent>(happened));

        Assert.Equal((State(after), Enum.Parse<CloudSyncEffect>(effect)), (step.State, step.Effect));
    }

    /// <summary>
    /// One state passes, and the other rows each put something in its way: suppression, an open
    /// choice, a required restart, an empty cloud still to be verified, or a start-up answer that
    /// came late and was not counted as a read.
    /// </summary>
    [Theory]
    [InlineData("answered read", true)]
    [InlineData("answered read suppressed", false)]
    [InlineData("answered read pending", false)]
    [InlineData("answered read showing", false)]
    [InlineData("answered empty", false)]
    [InlineData("late", false)]
    [InlineData("answered read restart suppressed", false)]
    public void Uploads_go_out_only_once_the_cloud_was_read_and_nothing_holds_them(string state, bool allowed) =>
        Assert.Equal(allowed, State(state).UploadsAllowed);

    [Fact]
    public void A_new_run_is_not_ready_and_reads_the_cloud_again_at_its_first_due_tick()
    {
        // "armed" from the outset is what makes the first due tick look at the cloud again before
        // anything is uploaded.
        Assert.Equal(State("waiting armed"), CloudSyncState.Initial);
        Assert.False(CloudSyncState.Initial.IsReady);
    }

    /// <summary>
    /// Builds a state from its words, in whatever order they stand. A word that matches nothing is
    /// ignored without an error, so a misspelt flag quietly yields a state without it; "waiting" is
    /// such a word too and serves only the reader.
    /// </summary>
    private static CloudSyncState State(string words)
    {
        var set = words.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        // Waiting is left out because it is the fallback: "syncing" alone gives a waiting start-up
        // with the syncing flag set.
        CloudStartup[] startups = [CloudStartup.GaveUp, CloudStartup.Answered, CloudStartup.AnsweredLate];
        // The arguments are positional and several neighbours are plain flags, so their order must
        // follow the record's. Where words exclude each other the earlier test wins: "read" beats
        // "empty", "verifying" beats "reconciling", and "pending" beats "showing" and "restart".
        return new(
            startups.FirstOrDefault(stage => set.Contains(StartupWord(stage)), CloudStartup.Waiting),
            set.Contains("read") ? CloudRead.Read : set.Contains("empty") ? CloudRead.EmptyToVerify : CloudRead.NotRead,
            set.Contains("suppressed"),
            set.Contains("armed"),
            set.Contains("verifying") ? CloudReread.Verifying
                : set.Contains("reconciling") ? CloudReread.Reconciling
                : CloudReread.None,
            set.Contains("syncing"),
            set.Contains("pending") ? ConflictStage.Pending
                : set.Contains("showing") ? ConflictStage.Showing
                : set.Contains("restart") ? ConflictStage.RestartRequired
                : ConflictStage.None,
            set.Contains("clock"),
            set.Contains("event"));
    }

    /// <summary>
    /// The last arm catches every other stage as "answered". A stage added to the list in State
    /// needs its own arm here, or it would share that word with Answered.
    /// </summary>
    private static string StartupWord(CloudStartup stage) => stage switch
    {
        CloudStartup.GaveUp => "gaveup",
        CloudStartup.AnsweredLate => "late",
        _ => "answered",
    };
}
