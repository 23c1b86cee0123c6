/*
 * Checks the arithmetic that turns tools, columns and levels into slots, rows and pages. It needs
 * no running game, as SlotLayout works on plain numbers.
 */
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Items;

public sealed class SlotLayoutTests
{
    /// <summary>
    /// Two rows are there at level 0 and each level adds one: 5 + 6 * (2 + 1) = 23. Without columns
    /// only the tools are left.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 0, 17)]
    [InlineData(5, 6, 1, 23)]
    [InlineData(5, 6, 7, 59)]
    [InlineData(0, 6, 0, 12)]
    [InlineData(5, 0, 3, 5)]
    public void The_toolbar_comes_first_and_each_inventory_level_adds_a_row(int tools, int columns, int level, int slots) =>
        Assert.Equal(slots, SlotLayout.SlotsCount(tools, columns, level));

    /// <summary>
    /// Division drops the remainder, so the five tools do not count as a row: 17 / 6 gives 2. Zero
    /// columns give zero rows instead of a failed division.
    /// </summary>
    [Theory]
    [InlineData(17, 6, 2)]
    [InlineData(59, 6, 9)]
    [InlineData(12, 6, 2)]
    [InlineData(17, 0, 0)]
    public void The_grid_has_as_many_whole_rows_as_the_slots_fill(int slots, int columns, int rows) =>
        Assert.Equal(rows, SlotLayout.Rows(slots, columns));

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    public void Every_page_holds_whole_rows_and_a_new_row_opens_one_where_the_grid_does(int columns)
    {
        for (var rows = SlotLayout.StartingRows; rows <= SlotLayout.StartingRows + 7; rows++)
        {
            var pages = PageSizes(rows * columns, columns);

            Assert.All(pages.SkipLast(1), size => Assert.Equal(SlotLayout.RowsPerPage * columns, size));
            Assert.All(pages, size => Assert.InRange(size, columns, SlotLayout.RowsPerPage * columns));
            Assert.All(pages, size => Assert.Equal(0, size % columns));
            // The cell at rows * columns is the first one of the next row, so both questions must
            // get the same answer.
            Assert.Equal(SlotLayout.StartsPage(rows * columns, columns), SlotLayout.RowStartsPage(rows));
        }
    }

    [Fact]
    public void A_bag_without_columns_has_one_page() =>
        Assert.DoesNotContain(Enumerable.Range(0, 40), cell => SlotLayout.StartsPage(cell, columns: 0));

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void A_new_row_opens_a_page_only_when_the_pages_before_it_are_full(int rows, bool startsPage) =>
        Assert.Equal(startsPage, SlotLayout.RowStartsPage(rows));

    /// <summary>
    /// Walks the cells in order and counts those on each page. The first page is there from the
    /// outset, so cell 0 must not start another, or an empty page would break the size checks.
    /// </summary>
    private static List<int> PageSizes(int cells, int columns)
    {
        var pages = new List<int> { 0 };
        for (var cell = 0; cell < cells; cell++)
        {
            if (SlotLayout.StartsPage(cell, columns))
                pages.Add(0);
            pages[^1]++;
        }

        return pages;
    }
}
