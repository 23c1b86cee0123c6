/*
 * Checks the rules of the event board without a running game: the key prefix under which a run is
 * saved, the seed taken from ticks, and the choice of kinds for empty places. ScriptedDice
 * supplies the draws, and its count of those left shows how many were used.
 */
using Brinelle.Game.Goals;

namespace Brinelle.Game.Tests.Goals;

public sealed class EventBoardTests
{
    private static readonly QuestType A = Kind(), B = Kind(), C = Kind(), D = Kind();

    [Theory]
    [InlineData("Reef", 2026, 2025, "SpecialEventProgress_Reef_2026")]
    [InlineData("Reef", 0, 2025, "SpecialEventProgress_Reef_2025")]
    [InlineData("Reef", 0, 0, "SpecialEventProgress_Reef_1")]
    [InlineData(null, 2026, 0, "SpecialEventProgress__2026")]
    public void A_run_of_an_event_is_saved_under_its_name_and_the_year_it_started(string? name, int scheduled, int own,
        string prefix) => Assert.Equal(prefix, EventBoard.SaveKeyPrefix(name, Start(scheduled), own == 0 ? null : Start(own)));

    /// <summary>
    /// The low 32 bits are kept, so 2^32 + 7 gives 7. Where they come to 0, as for 2^32 itself, the
    /// seed is 1.
    /// </summary>
    [Theory]
    [InlineData(5L, 5)]
    [InlineData(-1L, -1)]
    [InlineData(0L, 1)]
    [InlineData(1L << 32, 1)]
    [InlineData((1L << 32) + 7, 7)]
    public void A_seed_is_taken_from_the_ticks_and_is_never_zero(long ticks, int seed) =>
        Assert.Equal(seed, EventBoard.SeedFrom(ticks));

    [Fact]
    public void Empty_places_are_filled_with_kinds_not_on_the_board_in_the_order_the_dice_give()
    {
        var dice = new ScriptedDice(0.9f, 0.1f, 0.5f);

        // B holds one of three places, so two are filled. The result matches ordering A, C and D
        // by their draws 0.9, 0.1 and 0.5 and taking the first two.
        Assert.Equal([C, D], EventBoard.Fill([A, B, C, D], [B], 3, dice));
        Assert.Equal(0, dice.Left);
    }

    [Fact]
    public void A_full_board_draws_nothing_and_one_that_holds_every_kind_draws_an_empty_list()
    {
        var dice = new ScriptedDice();

        Assert.Null(EventBoard.Fill([A, B], [A, B], 2, dice));
        Assert.Null(EventBoard.Fill([], [A], 3, dice));
        Assert.Null(EventBoard.Fill([A, B], [A], 3, random: null));
        Assert.Empty(EventBoard.Fill([A], [A], 3, dice)!);
    }

    /// <summary>
    /// Year 0 becomes DateTime.MinValue, whose year is 1; that is where the suffix 1 comes from.
    /// </summary>
    private static DateTime Start(int year) => year == 0 ? DateTime.MinValue : new DateTime(year, 6, 1);

    private static QuestType Kind() => new PopLootBubbleQuest { Id = Guid.NewGuid() };
}
