/*
 * Checks the rules of a lobby trip as a table, in which a state, an event and an optional address
 * lead to a next state and an ordered list of effects. The theory turns the words of a row into a
 * state and an event, passes them to LobbyTripRules.Next and compares the outcome with the
 * expected words. The second test puts every event to a few sample states to show that none is
 * left without a rule. Both build their states with the State helper and need no running game.
 */
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Tests.Multiplayer;

// A state is written as its words: trip (the trip is backed by a lobby), host=ID, migrating and announced (leaving has
// been announced). A word left out is false, or no host. Effects are written in the order in which they are applied.
public sealed class LobbyTripRulesTests
{
    /// <summary>
    /// Rows for the same event differ in the detail that decides the outcome. With ada as host
    /// during a migration, seeing bo's address gives FollowHost and Reconnect, while seeing ada's
    /// again, or a blank address, changes nothing.
    /// </summary>
    [Theory]
    [InlineData("announced", "Hosted", "me", "trip host=me", "AdoptLobby WatchNetwork AnnounceJoined Answer HostWhenLoaded")]
    [InlineData("announced", "Joined", "ada", "trip host=ada", "AdoptLobby WatchNetwork AnnounceJoined Answer ConnectToHost")]
    [InlineData("announced", "Joined", " ", "announced", "LeaveNow RefuseJoin")]
    [InlineData("", "Joined", null, "", "LeaveNow RefuseJoin")]
    [InlineData("trip host=ada migrating", "LeaveAsked", null, "", "CancelMigration StopWatchingLoad LeaveNow")]
    [InlineData("trip host=me", "LeaveAskedWithHeir", "bo", "", "CancelMigration StopWatchingLoad PromoteHeir")]
    [InlineData("", "HeirPromoted", null, "", "GiveUpOwnership LeaveNow")]
    [InlineData("", "HeirNotPromoted", null, "", "LeaveNow")]
    [InlineData("trip host=ada", "Left", null, "host=ada announced", "AnnounceLeft")]
    [InlineData("trip announced", "Left", null, "announced", "")]
    [InlineData("trip host=ada migrating", "ServiceLostOnTrip", null, "host=ada", "CancelMigration EndTrip ExplainServiceLost")]
    [InlineData("trip host=ada", "ServiceLostAshore", null, "trip host=ada", "")]
    [InlineData("trip host=ada", "ClientDisconnected", null, "trip host=ada migrating", "WatchNetwork ShowOverlay ArmWatchdog")]
    [InlineData("host=ada", "ClientDisconnected", null, "host=ada", "")]
    [InlineData("trip host=ada", "ClientDisconnectedOutsideLobby", null, "trip host=ada", "")]
    [InlineData("trip", "MigrationBegan", null, "trip migrating", "WatchNetwork ShowOverlay ArmWatchdog")]
    [InlineData("trip migrating", "MigrationBegan", null, "trip migrating", "WatchNetwork ShowOverlay IgnoreRepeatedBegin")]
    [InlineData("trip migrating", "ClientConnected", null, "trip", "EndMigration")]
    [InlineData("trip", "ClientConnected", null, "trip", "")]
    [InlineData("trip migrating", "ClientConnectedWithoutLobby", null, "", "ReportLobbyGone AbandonMigration EndTrip")]
    [InlineData("trip", "ClientConnectedWithoutLobby", null, "trip", "")]
    [InlineData("trip migrating", "WatchdogExpired", null, "", "ReportTimeout AbandonMigration EndTrip")]
    [InlineData("trip", "WatchdogExpired", null, "trip", "")]
    [InlineData("trip migrating", "MigrationFailed", null, "", "AbandonMigration EndTrip")]
    [InlineData("trip", "MigrationFailed", null, "trip", "AbandonMigration")]
    [InlineData("trip host=ada migrating", "PromotedHere", null, "trip host=ada migrating", "BecomeHost")]
    [InlineData("host=ada", "PromotedHere", null, "host=ada", "")]
    [InlineData("trip host=ada migrating", "HostingResumed", "me", "trip host=me migrating", "")]
    [InlineData("trip", "HostAddressSeen", "ada", "trip host=ada", "LatchHost")]
    [InlineData("trip", "OwnAddressSeen", "me", "trip host=me", "LatchHost")]
    [InlineData("trip host=ada migrating", "HostAddressSeen", "bo", "trip host=bo migrating", "FollowHost Reconnect")]
    [InlineData("trip host=ada migrating", "OwnAddressSeen", "me", "trip host=me migrating", "FollowHost NoteHostIsUs")]
    [InlineData("trip host=ada", "HostAddressSeen", "ada", "trip host=ada", "")]
    [InlineData("trip host=ada", "HostAddressSeen", " ", "trip host=ada", "")]
    public void Each_event_leads_from_one_state_to_the_next_and_says_what_to_do_in_order(
        string before, string happened, string? address, string after, string effects)
    {
        // Enum.Parse throws on a name that the enum lacks, so a misspelt event fails its row.
        var step = LobbyTripRules.Next(State(before), Enum.Parse<LobbyTripEvent>(happened), address);

        // Joining the effects makes their order count, and an empty list becomes the empty string.
        // The expected state is a separate instance, so this relies on states being compared by
        // value.
        Assert.Equal((State(after), effects), (step.State, string.Join(' ', step.Effects)));
    }

    /// <summary>
    /// There is no assertion because the test fails by Next throwing. A newly added event is
    /// covered without a change here, since the events are read from the enum.
    /// </summary>
    [Fact]
    public void Every_event_has_a_rule_in_every_state()
    {
        // The samples are the initial state, a plain trip, and a state with every word set. The
        // address bo differs from their host ada, so it stands for a change of host.
        LobbyTripState[] states = [LobbyTripState.Initial, State("trip host=ada"), State("trip host=ada migrating announced")];

        foreach (var state in states)
        {
            foreach (var happened in Enum.GetValues<LobbyTripEvent>())
                LobbyTripRules.Next(state, happened, "bo");
        }
    }

    private static LobbyTripState State(string words)
    {
        // Dropping empty entries turns "" into an empty set, which gives a state with no host and
        // all flags false.
        var set = words.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        // Without a host word the lookup gives null and the host stays null. With "host=ada" the
        // first five characters are cut off, which leaves "ada".
        var host = set.FirstOrDefault(word => word.StartsWith("host=", StringComparison.Ordinal))?["host=".Length..];
        return new(set.Contains("trip"), host, set.Contains("migrating"), set.Contains("announced"));
    }
}
