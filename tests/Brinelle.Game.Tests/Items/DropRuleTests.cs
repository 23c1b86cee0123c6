/*
 * Pins down what happens when a dragged inventory stack is let go: whether it is discarded, put
 * back, stacked or swapped, how much moves over and whether throwing away is allowed. DropRules is
 * called with plain values here, so no panel or game is needed, and the order in which its rules
 * win shows in the rows where several apply.
 */
using Brinelle.Game.Items;

using static Brinelle.Game.Items.DropRules.Discarding;
using static Brinelle.Game.Items.DropRules.Drop;

namespace Brinelle.Game.Tests.Items;

public sealed class DropRuleTests
{
    private static readonly StackKind Egg = new(new Guid("00000000-0000-0000-0000-00000000000e"), 20, true);
    private static readonly StackKind Pearl = new(new Guid("00000000-0000-0000-0000-00000000000a"), 20, true);

    /// <summary>
    /// A hovered slot of -1 means no slot. The stack's own slot, 3 on 3, puts it back even when
    /// stacking would be possible, while slot 0 is a slot like the rest.
    /// </summary>
    [Theory]
    [InlineData(false, true, 3, 4, true, Nothing)]
    [InlineData(true, true, 3, 4, true, Discard)]
    [InlineData(true, true, 3, 3, false, Discard)]
    [InlineData(true, false, 3, -1, false, PutBack)]
    [InlineData(true, false, 3, 3, true, PutBack)]
    [InlineData(true, false, 3, 4, true, DropRules.Drop.Stack)]
    [InlineData(true, false, 3, 4, false, Swap)]
    [InlineData(true, false, 0, 7, false, Swap)]
    public void The_trash_wins_over_any_slot_and_a_drop_on_no_other_slot_puts_the_stack_back(
        bool holdsItem, bool overTrash, int from, int hovered, bool stacks, DropRules.Drop drop) =>
        Assert.Equal(drop, DropRules.Of(holdsItem, overTrash, from, hovered, stacks));

    /// <summary>
    /// The kind is told by its id: the egg with another MaxStack still stacks, though the records
    /// differ. The free space passed in decides the room, and zero or less means none.
    /// </summary>
    public static TheoryData<StackKind, StackKind, int, bool> Pairs => new()
    {
        { Egg, Egg, 5, true },
        { Egg, Egg, 0, false },
        { Egg, Egg, -6, false },
        { Egg, Pearl, 5, false },
        { Egg with { Consumable = false }, Egg with { Consumable = false }, 5, false },
        { Egg, Egg with { MaxStack = 1 }, 1, true },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Only_a_consumable_goes_onto_a_stack_of_its_own_kind_with_room(
        StackKind dragged, StackKind target, int freeSpace, bool stacks) =>
        Assert.Equal(stacks, DropRules.Stacks(dragged, target, freeSpace));

    /// <summary>
    /// The smaller number wins: of 15 dragged into 12 free, 12 move and 3 stay behind.
    /// </summary>
    [Theory]
    [InlineData(5, 12, 5)]
    [InlineData(15, 12, 12)]
    [InlineData(12, 12, 12)]
    public void As_much_as_fits_moves_over(int dragged, int free, int moved) =>
        Assert.Equal(moved, DropRules.Moved(dragged, free));

    [Theory]
    [InlineData(false, false, Ask)]
    [InlineData(true, false, RefuseInTutorial)]
    [InlineData(true, true, RefuseInTutorial)]
    [InlineData(false, true, RefuseTool)]
    public void The_tutorial_refuses_first_and_a_tool_is_never_thrown_away(
        bool tutorial, bool tool, DropRules.Discarding discarding) =>
        Assert.Equal(discarding, DropRules.OfDiscarding(tutorial, tool));
}
