/*
 * Checks the stacking rules on plain data, without a running game. Fill tops up existing stacks,
 * NewStacks cuts up what is left, and Plan does both on a bag, taking free slots within a
 * capacity. Bags are written as short strings by slot, which Bag parses and Show prints again, so
 * a whole bag can be compared at once.
 */
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Items;

public sealed class StackRuleTests
{
    private static readonly Guid Egg = new("00000000-0000-0000-0000-00000000000e");
    private static readonly Guid Rod = new("00000000-0000-0000-0000-00000000000f");

    /// <summary>
    /// Added is the change to each stack, not its new size. With 26 and 5, a limit of 20 and
    /// spilling, the first stack gives up 6; these join the 3 new units, and the second stack takes
    /// all 9. If the second is full already, 6 + 1 = 7 are left over. Without spilling, an
    /// over-full stack counts as full and keeps its excess.
    /// </summary>
    [Theory]
    [InlineData("8", 20, 15, false, "12", 3)]
    [InlineData("20 5", 20, 10, false, "0 10", 0)]
    [InlineData("20 20", 20, 7, false, "0 0", 7)]
    [InlineData("", 20, 7, false, "", 7)]
    [InlineData("26 5", 20, 3, false, "0 3", 0)]
    [InlineData("26 5", 20, 3, true, "-6 9", 0)]
    [InlineData("26 20", 20, 1, true, "-6 0", 7)]
    [InlineData("3 3", 20, 0, true, "0 0", 0)]
    public void Stacks_fill_in_order_and_an_over_full_one_hands_on_its_excess_only_when_it_may_spill(
        string amounts, int maxStack, int units, bool spill, string added, int left)
    {
        var topUp = StackRules.Fill(Numbers(amounts), maxStack, units, spill);

        Assert.Equal((added, left), (string.Join(' ', topUp.Added), topUp.Left));
    }

    /// <summary>
    /// A limit of 0 is treated as 1, and zero or negative units make no stack. A kind that is not
    /// consumable gets a slot per unit even under a limit of 20.
    /// </summary>
    [Theory]
    [InlineData(true, 20, 45, "20 20 5")]
    [InlineData(true, 0, 2, "1 1")]
    [InlineData(false, 20, 3, "1 1 1")]
    [InlineData(true, 20, 0, "")]
    [InlineData(true, 20, -4, "")]
    public void What_is_left_is_cut_into_full_stacks_and_a_kind_that_cannot_stack_takes_a_slot_a_unit(
        bool consumable, int maxStack, int units, string stacks) =>
        Assert.Equal(stacks, string.Join(' ', StackRules.NewStacks(new StackKind(Egg, maxStack, consumable), units)));

    /// <summary>
    /// Of 45 units, 2 fill the 18 up to 20 and 43 go into slots as 20, 20 and 3. With only two free
    /// slots, 40 are placed and the answer is false, but those 40 stay. Gaps are filled from the
    /// lowest slot, and an over-full stack is left alone.
    /// </summary>
    [Theory]
    [InlineData("0:egg18", 4, 45, true, "0:egg20 1:egg20 2:egg20 3:egg3")]
    [InlineData("0:egg18 1:rod1 3:egg25", 3, 5, true, "0:egg20 1:rod1 2:egg3 3:egg25")]
    [InlineData("0:rod1", 3, 45, false, "0:rod1 1:egg20 2:egg20")]
    [InlineData("0:egg20 1:egg20", 2, 1, false, "0:egg20 1:egg20")]
    [InlineData("0:egg19 1:egg20", 2, 1, true, "0:egg20 1:egg20")]
    [InlineData("1:egg4", 2, 0, true, "1:egg4")]
    public void Planned_units_top_up_then_take_the_lowest_free_slots_and_what_fitted_stays_when_the_rest_does_not(
        string before, int capacity, int units, bool fits, string after)
    {
        var bag = Bag(before);

        // Plan changes the given bag itself, so the test prints that same bag afterwards.
        Assert.Equal(fits, StackRules.Plan(bag, capacity, new StackKind(Egg, 20, true), units, Record(Egg)));
        Assert.Equal(after, Show(bag));
    }

    [Fact]
    public void A_kind_that_cannot_stack_never_tops_up_and_takes_a_slot_for_each_unit()
    {
        var bag = Bag("0:rod1");

        // Capacity 3 leaves two free slots for three rods: two are placed, the third makes the
        // answer false, and the limit of 5 has no say.
        Assert.False(StackRules.Plan(bag, 3, new StackKind(Rod, 5, false), 3, Record(Rod)));
        Assert.Equal("0:rod1 1:rod1 2:rod1", Show(bag));
    }

    /// <summary>
    /// Zero and below count as used up, but a tool stays whatever its amount.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(-1, true, true)]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    public void Only_a_consumable_is_used_up_at_nothing_left(int amount, bool consumable, bool usedUp) =>
        Assert.Equal(usedUp, StackRules.IsUsedUp(amount, consumable));

    /// <summary>
    /// Dropping empty entries turns an empty text into no numbers, where parsing it would throw.
    /// </summary>
    private static int[] Numbers(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>
    /// Builds a new record on each call, so no two slots share one.
    /// </summary>
    private static Func<int, InventoryItemData> Record(Guid type) => units => new() { amount = units, ItemTypeId = type };

    /// <summary>"slot:kindAmount" pairs, such as "0:egg18 3:rod1".</summary>
    private static InventoryData Bag(string slots) => new(slots.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(slot => slot.Split(':'))
        .ToDictionary(
            parts => int.Parse(parts[0]),
            parts => new InventoryItemData
            {
                ItemTypeId = parts[1][..3] == "egg" ? Egg : Rod,
                amount = int.Parse(parts[1][3..]),
            }));

    /// <summary>
    /// Sorted by slot, because a dictionary promises no order.
    /// </summary>
    private static string Show(InventoryData bag) => string.Join(' ', bag.inventoryItemsData.OrderBy(entry => entry.Key)
        .Select(entry => $"{entry.Key}:{(entry.Value.ItemTypeId == Egg ? "egg" : "rod")}{entry.Value.amount}"));
}
