/*
 * Checks the two pure decisions behind the competition tile: which state it shows, and which
 * single badge sits on it. StateOf turns the phase, the version gate and the source of the data
 * into a state. BadgeOf then takes such a state with the player's progress, so the badge rows pass
 * states by hand and the two theories can fail independently.
 */
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class CompetitionTileTests
{
    /// <summary>
    /// The version gate outranks the disk copy: Active with a disallowed version is Hidden even
    /// when served from disk. Offline in turn outranks the phase, so Results from disk gives
    /// OfflineCached.
    /// </summary>
    [Theory]
    [InlineData(CompetitionPhase.None, true, false, CompetitionTileState.Hidden)]
    [InlineData(CompetitionPhase.Active, false, false, CompetitionTileState.Hidden)]
    [InlineData(CompetitionPhase.Active, false, true, CompetitionTileState.Hidden)]
    [InlineData(CompetitionPhase.Results, true, true, CompetitionTileState.OfflineCached)]
    [InlineData(CompetitionPhase.Upcoming, true, false, CompetitionTileState.Upcoming)]
    [InlineData(CompetitionPhase.Active, true, false, CompetitionTileState.Active)]
    [InlineData(CompetitionPhase.Results, true, false, CompetitionTileState.Results)]
    public void The_tile_follows_the_phase_unless_hidden_or_offline(
        CompetitionPhase phase, bool versionAllowed, bool servedFromDisk, CompetitionTileState state) =>
        Assert.Equal(state, CompetitionTile.StateOf(phase, versionAllowed, servedFromDisk));

    // Columns: tile, phase, results seen, start seen, entered (null: not known), likes left, hours left, badge.
    [Theory]
    [InlineData(CompetitionTileState.Hidden, CompetitionPhase.Results, false, false, false, 3, 1, CompetitionBadge.None)]
    [InlineData(CompetitionTileState.OfflineCached, CompetitionPhase.Results, false, false, false, 3, 1, CompetitionBadge.None)]
    [InlineData(CompetitionTileState.Results, CompetitionPhase.Results, false, false, null, 0, 0, CompetitionBadge.UnseenResults)]
    [InlineData(CompetitionTileState.Results, CompetitionPhase.Results, true, false, null, 0, 0, CompetitionBadge.NewCompetition)]
    [InlineData(CompetitionTileState.Results, CompetitionPhase.Results, true, true, false, 3, 1, CompetitionBadge.None)]
    [InlineData(CompetitionTileState.Upcoming, CompetitionPhase.Upcoming, false, true, false, 3, 1, CompetitionBadge.None)]
    [InlineData(CompetitionTileState.Active, CompetitionPhase.Active, false, true, null, 3, 1, CompetitionBadge.None)]
    [InlineData(CompetitionTileState.Active, CompetitionPhase.Active, false, true, true, 1, 1, CompetitionBadge.UnusedLikes)]
    [InlineData(CompetitionTileState.Active, CompetitionPhase.Active, false, true, true, 0, 1, CompetitionBadge.None)]
    [InlineData(CompetitionTileState.Active, CompetitionPhase.Active, false, true, false, 0, 24, CompetitionBadge.EndingSoon)]
    [InlineData(CompetitionTileState.Active, CompetitionPhase.Active, false, true, false, 0, 24.01, CompetitionBadge.NotEntered)]
    public void The_badge_is_the_first_thing_worth_the_players_attention(
        CompetitionTileState state,
        CompetitionPhase phase,
        bool resultsSeen,
        bool startSeen,
        bool? entered,
        int likesRemaining,
        double hoursLeft,
        CompetitionBadge badge)
    {
        // The ending-soon limit includes 24 hours exactly. A player who has not entered gets
        // EndingSoon at 24, while 24.01, which is 36 seconds more, gives NotEntered.
        var left = TimeSpan.FromHours(hoursLeft);

        // Order matters where several badges could apply: unseen results win over an unseen start.
        // An unknown entry (null) gives None even with one hour left.
        Assert.Equal(badge, CompetitionTile.BadgeOf(state, phase, resultsSeen, startSeen, entered, likesRemaining, left));
    }
}
