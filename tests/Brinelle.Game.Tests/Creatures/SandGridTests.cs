/*
 * Checks the grid that crabs plan on: which height bands a part blocks, which cell a point falls
 * in, which cells are probed, and where a walker may stand or land. The static tests feed numbers
 * straight to SandGrid; the others build a grid with SandFixture.Flat, or call Rebuild themselves
 * when they need to count probes or leave out the floor.
 */
using Brinelle.Game.Creatures.Crabs;
using static Brinelle.Game.Tests.Creatures.SandFixture;

namespace Brinelle.Game.Tests.Creatures;

public sealed class SandGridTests
{
    // The bands begin 0.45, 0.9, 1.35, 1.8 and 2.4 above the sand, and the last one ends at 3.2.
    [Theory]
    [InlineData(0f, 0.4f, 0f, 0)]
    [InlineData(1.4f, 1.7f, 0f, 0b00100)]
    [InlineData(0f, 3.2f, 0f, 0b11111)]
    [InlineData(1.5f, 2f, 1f, 0b00011)]
    [InlineData(3.3f, 4f, 0f, 0)]
    [InlineData(-1f, 0.46f, 0f, 0b00001)]
    public void A_part_blocks_the_bands_that_it_crosses(float bottom, float top, float sand, int bands)
    {
        // Heights count from the sand: with sand at 1, a part from 1.5 to 2 spans 0.5 to 1 above
        // it and so crosses the first two bands.
        var part = Bounds.FromCorners(new Vector3(0, bottom, 0), new Vector3(1, top, 1));

        Assert.Equal(bands, SandGrid.BandsCrossed(part, sand));
    }

    /// <summary>
    /// Cells are 0.25 wide, 152 to a row, counted from x -19 and z -5.5. The origin is 19 / 0.25 =
    /// 76 columns and 5.5 / 0.25 = 22 rows in. A point on a boundary belongs to the higher cell,
    /// except at the far edge, where 19 stays in column 151.
    /// </summary>
    [Theory]
    [InlineData(-19f, -5.5f, 0)]
    [InlineData(-18.76f, -5.5f, 0)]
    [InlineData(-18.75f, -5.5f, 1)]
    [InlineData(0f, 0f, 76 + 22 * 152)]
    [InlineData(19f, 6.5f, 151 + 47 * 152)]
    [InlineData(-100f, 100f, 47 * 152)]
    public void A_point_falls_in_its_cell_and_off_the_grid_in_the_nearest_edge_cell(float x, float z, int cell) =>
        Assert.Equal(cell, SandGrid.CellIndex(new Vector3(x, 7, z)));

    [Fact]
    public void A_slab_high_in_the_water_bars_a_tall_walker_and_lets_a_short_one_pass_under()
    {
        // The slab fills only the third band, which a reach of 1 stays below and a reach of 4 runs
        // into.
        var grid = Flat(Rock(-1, -6, 1, 7, bottom: 1.4f, top: 1.7f));
        var under = new Vector3(0, 0.05f, 0);

        Assert.True(grid.HasRoomToStand(under, reach: 1));
        Assert.False(grid.HasRoomToStand(under, reach: 4));
    }

    [Fact]
    public void Only_the_sand_under_parts_that_rise_above_a_step_is_probed()
    {
        var probed = 0;
        var parts = new List<Bounds> { Bounds.FromCorners(new(-0.5f, 0, -0.5f), new(0.5f, 2, 0.5f)) };
        var pebble = Bounds.FromCorners(new(5, 0, 0), new(6, 0.4f, 1));

        new SandGrid().Rebuild(_ => 0f, [.. parts, pebble], (_, _, _) =>
        {
            probed++;
            return (0, false);
        });

        // The tall box touches columns 74 to 78 and rows 20 to 24, five by five, since the cells
        // that begin at its far edge count too. The pebble, 0.4 high, adds none.
        Assert.Equal(25, probed);
    }

    [Fact]
    public void Landing_room_is_sought_in_the_nearest_cell_clear_of_rock_and_leaves_and_ties_go_to_the_first()
    {
        Assert.True(Flat().TryFindRoomyCell(Vector3.Zero, 1, out var open));
        // The origin is a corner shared by four cells whose centres are equally near; the one with
        // the lowest index wins.
        Assert.Equal(new Vector3(-0.125f, 0.05f, -0.125f), open);

        // Leaves block nothing, but nobody lands in them: the nearest landing is past them, not above the rock.
        var grid = Flat(Rock(-2, -2, 0, 2), Leaves(0, -2, 2, 2));
        Assert.True(grid.TryFindRoomyCell(Vector3.Zero, 1, out var floor));
        Assert.Equal(new Vector3(2.125f, 0.05f, -0.125f), floor);
        Assert.True(grid.HasRoomToStand(new Vector3(1, 0.05f, 0), 1));
    }

    [Fact]
    public void Where_there_is_no_floor_nothing_stands()
    {
        var grid = new SandGrid();
        // A height of NaN says that there is no floor at that point.
        grid.Rebuild(point => point.X > 0 ? float.NaN : 0f, [], (_, _, _) => (0, false));

        Assert.True(grid.HasRoomToStand(new Vector3(-5, 0.05f, 0), 1));
        Assert.False(grid.HasRoomToStand(new Vector3(5, 0.05f, 0), 1));
        Assert.True(grid.TryFindRoomyCell(new Vector3(5, 0, 0), 1, out var floor));
        // The floor ends at x 0, yet the landing is a whole unit back from there: the cells nearer
        // the edge lack the room.
        Assert.Equal(-1.125f, floor.X);
    }
}
