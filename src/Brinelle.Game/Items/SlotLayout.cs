namespace Brinelle.Game.Items;

/// <summary>How many slots the bag has at an inventory level, and how its grid falls into rows and pages.</summary>
public static class SlotLayout
{
    /// <summary>Rows of the grid at inventory level 0; each level adds one.</summary>
    public const int StartingRows = 2;

    public const int RowsPerPage = 3;

    /// <summary>A page holds whole rows, however many columns the bag has.</summary>
    public static int SlotsPerPage(int columns) => RowsPerPage * columns;

    public static int GridSlots(int columns, int inventoryLevel) => columns * (inventoryLevel + StartingRows);

    /// <summary>The toolbar's slots come first, then the grid.</summary>
    public static int SlotsCount(int toolbarSlots, int columns, int inventoryLevel) =>
        toolbarSlots + GridSlots(columns, inventoryLevel);

    /// <summary>Whole rows only; none without columns.</summary>
    public static int Rows(int slots, int columns) => columns == 0 ? 0 : slots / columns;

    /// <summary>Whether the grid's cell, counted from its first, is the first of a page after the first.</summary>
    public static bool StartsPage(int cell, int columns) => columns > 0 && cell > 0 && cell % SlotsPerPage(columns) == 0;

    /// <summary>A new row goes onto a new page when the rows there already fill whole pages.</summary>
    public static bool RowStartsPage(int rows) => rows % RowsPerPage == 0;
}
