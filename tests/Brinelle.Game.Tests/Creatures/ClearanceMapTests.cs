/*
 * Feeds small text grids to ClearanceMap.Spread and checks the room it writes for one cell, for a
 * body that takes up a given number of height bands.
 */
using Brinelle.Game.Creatures.Crabs;

namespace Brinelle.Game.Tests.Creatures;

public sealed class ClearanceMapTests
{
    // A grid of five columns and three rows. '#' blocks every band; a digit is the byte of blocked bands, 4 the third.
    [Theory]
    [InlineData("...../.#.../.....", 1, 6, -0.5f)]
    [InlineData("...../.#.../.....", 1, 7, 0.5f)]
    [InlineData("...../.#.../.....", 1, 2, 0.9142f)]
    [InlineData("...../.#.../.....", 1, 8, 1.5f)]
    [InlineData("...../.#.../.....", 1, 4, 2.9142f)]
    [InlineData("#..../...../....#", 1, 7, 1.9142f)]
    [InlineData("...../.4.../.....", 3, 7, 0.5f)]
    [InlineData("...../.4.../.....", 2, 7, 99_999.5f)]
    [InlineData("...../...../.....", 5, 0, 99_999.5f)]
    public void Room_is_the_stepped_distance_to_the_edge_of_the_nearest_cell_blocked_for_the_body(
        string layout, int bands, int cell, float room)
    {
        var filled = layout.Replace("/", "").Select(ByteOf).ToArray();
        var map = new float[filled.Length];

        ClearanceMap.Spread(filled, columns: 5, bands, cellSize: 1f, map);

        // A diagonal step costs 1.4142 and half a cell is taken off. Cell 4 lies one diagonal and
        // two straight steps from the block at 6: 3.4142 - 0.5 = 2.9142. With nothing blocking,
        // 100,000 stands in for the distance.
        Assert.Equal(room, map[cell], 3);
    }

    private static byte ByteOf(char mark) => mark switch
    {
        '.' => 0,
        '#' => SandGrid.NoRoom,
        _ => (byte)(mark - '0'),
    };
}
