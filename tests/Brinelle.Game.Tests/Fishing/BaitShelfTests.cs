/*
 * Checks the rules for the bait choice: which kinds stand on the shelf and in what order, how
 * stepping through them wraps, and when a kind counts as available or shows a number. The rules
 * are called directly, without a running game.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Fishing;

public sealed class BaitShelfTests
{
    [Fact]
    public void The_default_bait_comes_first_then_each_held_kind_in_catalogue_order()
    {
        BaitItemType worm = Kind(), squid = Kind(), shrimp = Kind(), magnet = Kind();
        // Shrimp comes as two stacks and ahead of squid, so the result shows that stacks are
        // grouped by kind and that the held order doesn't decide the shelf order.
        List<InventoryItem> held = [InventoryItem.Of(shrimp, 2), InventoryItem.Of(squid), InventoryItem.Of(shrimp, 5)];
        // The shelf starts with a kind that isn't held; Fill must drop it.
        var shelf = new OrderedDictionary<BaitItemType, List<InventoryItem>> { [magnet] = [] };

        BaitShelf.Fill(shelf, worm, [worm, squid, magnet, shrimp], held);

        Assert.Equal([worm, squid, shrimp], shelf.Keys);
        // The default bait gets one entry although none is held.
        Assert.Equal([1, 1, 2], shelf.Values.Select(items => items.Count));
        Assert.Equal(held[2], shelf[shrimp][1]);
    }

    /// <summary>
    /// One step back from index 0 of 3 gives 2, and with a single kind it stays at 0. A plain
    /// remainder would give -1 in the first case.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 1)]
    [InlineData(2, 1, 3, 0)]
    [InlineData(0, -1, 3, 2)]
    [InlineData(0, -1, 1, 0)]
    public void Stepping_wraps_round_at_both_ends(int index, int direction, int count, int next) =>
        Assert.Equal(next, BaitShelf.Step(index, direction, count));

    [Theory]
    [InlineData(true, true, false, 0, true, "")]
    [InlineData(true, true, true, 1, true, "1")]
    [InlineData(true, false, true, 3, true, "3")]
    [InlineData(true, false, true, 0, false, "0")]
    [InlineData(false, true, false, 0, false, "0")]
    [InlineData(false, false, true, 0, false, "0")]
    public void A_kind_lasts_while_some_is_held_and_endless_bait_shows_no_number(bool offered, bool isDefault,
        bool consumable, int amount, bool hasBait, string shown) => Assert.Equal((hasBait, shown),
        (BaitShelf.HasBait(offered, isDefault, amount), BaitShelf.CountText(offered, consumable, amount)));

    private static BaitItemType Kind() => new() { Id = Guid.NewGuid() };
}
