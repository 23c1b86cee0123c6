/*
 * Pins down how a fish's badges are rolled: Chance turns fish, badge and seed into one repeatable
 * number, and Pick goes through a catalogue in order and keeps the badges that pass. The badges
 * are built by hand, so no game is started.
 */
using Brinelle.Game.Discovery;

namespace Brinelle.Game.Tests.Discovery;

public sealed class BadgeRollTests
{
    private const string Seed = "badges_v1";

    private static readonly Guid Fish = new(new string('1', 32));

    [Fact]
    public void A_roll_is_the_same_everywhere_and_changes_with_the_seed()
    {
        var badge = new Guid(new string('2', 32));

        // A fixed number, because a changed formula would give existing fish other badges.
        // BadgeTests expects the same value from BadgeManager.Deterministic01 for the same input.
        Assert.Equal(0.137303f, BadgeRoll.Chance(Fish, badge, Seed), 1e-6);
        Assert.NotEqual(BadgeRoll.Chance(Fish, badge, Seed), BadgeRoll.Chance(Fish, badge, "badges_v2"));
    }

    [Theory]
    [InlineData(false, "ABC", "AB")]
    [InlineData(true, "ABC", "B")]
    [InlineData(false, "CAB", "CB")]
    [InlineData(false, "D", "")]
    public void Badges_under_their_chance_are_given_in_catalogue_order_and_the_earlier_of_a_pair_wins(bool special,
        string catalogue, string given)
    {
        // A and C exclude each other; A and C may not come to a special species; D never drops.
        var badges = new Dictionary<char, Badge>
        {
            ['A'] = Certain(onSpecial: false),
            ['B'] = Certain(onSpecial: true),
            ['C'] = Certain(onSpecial: false),
            ['D'] = new() { Id = Guid.NewGuid(), dropChance = 0f },
        };
        badges['A'].mutuallyExclusive.Add(badges['C']);

        // In ABC, A comes first and shuts out C; in CAB, C shuts out A. For a special species both
        // are barred, which leaves B.
        var picked = BadgeRoll.Pick(catalogue.Select(letter => badges[letter]), Fish, special, Seed);

        Assert.Equal(given, string.Concat(picked.Select(badge => badges.First(pair => pair.Value == badge).Key)));
    }

    /// <summary>
    /// A chance of 1.01 passes even a roll of exactly 1.
    /// </summary>
    private static Badge Certain(bool onSpecial) =>
        new() { Id = Guid.NewGuid(), dropChance = 1.01f, canRollOnSpecialFish = onSpecial };
}
