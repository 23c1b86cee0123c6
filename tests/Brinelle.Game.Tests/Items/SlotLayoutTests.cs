using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Items;

public sealed class SlotLayoutTests
{
    [Theory]
    [InlineData(5, 6, 0, 17)]
    [InlineData(5, 6, 1, 23)]
    [InlineData(5, 6, 7, 59)]
    [InlineData(0, 6, 0, 12)]
    [InlineData(5, 0, 3, 5)]
    public void The_toolbar_comes_first_and_each_inventory_level_adds_a_row(int tools, int columns, int level, int slots) =>
        Assert.Equal(slots, SlotLayout.SlotsCount(tools, columns, level));

    [Theory]
    [InlineData(17, 6, 2)]
    [InlineData(59, 6, 9)]
    [InlineData(12, 6, 2)]
    [InlineData(17, 0, 0)]
    public void The_grid_has_as_many_whole_rows_as_the_slots_fill(int slots, int columns, int rows) =>
        Assert.Equal(rows, SlotLayout.Rows(slots, columns));

    [Theory]
    [InlineData(0, false)]
    [InlineData(17, false)]
    [InlineData(18, true)]
    [InlineData(19, false)]
    [InlineData(36, true)]
    public void A_page_holds_three_rows_of_six(int cell, bool startsPage) =>
        Assert.Equal(startsPage, SlotLayout.StartsPage(cell));

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void A_new_row_opens_a_page_only_when_the_pages_before_it_are_full(int rows, bool startsPage) =>
        Assert.Equal(startsPage, SlotLayout.RowStartsPage(rows));
}
