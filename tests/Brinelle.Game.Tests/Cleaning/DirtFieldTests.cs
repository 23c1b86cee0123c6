/*
 * Checks DirtField, the grid of grime cells that grows, is brushed and is drawn to a texture. Each
 * test gets its field from the private Build helper, which lays out the pattern from a seed, grows
 * it to a coverage and uploads it. The tests then brush, purge or tick the field and compare the
 * dirt removed, the coverage and the pixels.
 */
using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Tests.Cleaning;

public class DirtFieldTests
{
    [Fact]
    public void A_seed_always_gives_the_same_pattern_and_a_new_field_is_clean()
    {
        Assert.All(Build(seed: 7).Texture!.Pixels, pixel => Assert.Equal(0, pixel.R));

        Assert.Equal(Build(seed: 7, coverage: 0.6f).Texture!.Pixels, Build(seed: 7, coverage: 0.6f).Texture!.Pixels);
        Assert.NotEqual(Build(seed: 7, coverage: 0.6f).Texture!.Pixels, Build(seed: 8, coverage: 0.6f).Texture!.Pixels);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.55f)]
    [InlineData(1f)]
    public void It_grows_to_the_coverage_asked_for(float coverage) =>
        Assert.Equal(coverage, Build(coverage: coverage).Coverage, 0.005f);

    [Fact]
    public void A_wiped_spot_gleams_dries_and_stays_clean_until_the_grime_grows_again()
    {
        var field = Build(coverage: 0.5f);
        Assert.True(field.TryGetRandomDirtyCell(out var x, out var y));
        var before = field.Coverage;

        // The amount of 2 is more than a cell's dirt, so the middle of the dab is wiped to zero.
        var removed = field.Brush(x + 0.5f, y + 0.5f, radius: 6f, amount: 2f);
        field.Upload();

        // Brush returns dirt summed over cells, while Coverage is a share, hence the division by
        // LiveCount.
        Assert.Equal(before - removed / field.LiveCount, field.Coverage, 1e-4f);
        // Texture rows run opposite to cell rows, so cell row y is pixel row Height - 1 - y.
        Assert.Equal(0, field.Texture![x, field.Height - 1 - y].R);
        Assert.True(field.HasWetCells);
        Assert.True(field.Tick(1f));
        Assert.False(field.Tick(1f));

        field.SetGrowth(field.Growth);
        Assert.Equal(0f, field.DirtAt(x, y), 1e-5f);
        field.SetGrowth(field.Growth + 0.25f);
        Assert.Equal(0.25f, field.DirtAt(x, y), 1e-4f);
    }

    [Fact]
    public void A_purge_takes_only_small_islands_that_the_brush_came_near()
    {
        var field = Build(coverage: 0.5f);
        Assert.Equal(0f, field.PurgeIslands(float.MaxValue));
        field.TryGetRandomDirtyCell(out var x, out var y);

        // So small an amount hardly wipes anything; it only brings the brush near the island,
        // without which the purge above took nothing.
        field.Brush(x, y, radius: 2f, amount: 0.001f);
        Assert.Equal(0f, field.PurgeIslands(maxDirt: 1f));

        field.Brush(x, y, radius: 2f, amount: 0.001f);
        Assert.True(field.PurgeIslands(float.MaxValue) > 0f);
        Assert.Equal(0f, field.DirtAt(x, y));
    }

    [Fact]
    public void A_field_without_room_for_a_patch_stays_clean()
    {
        // A width of 0 still builds a field one cell wide.
        var field = Build(coverage: 1f, width: 0);

        Assert.Equal((1, 0, 0f), (field.Width, field.BlobsPlaced, field.Coverage));
        Assert.False(field.TryGetRandomDirtyCell(out _, out _));
    }

    private static DirtField Build(int seed = 1, float coverage = 0f, int width = 96)
    {
        var field = new DirtField();
        field.Build(width, 54, seed, 1f, 0.7f, new DirtField.Feather(3, 15, 3, 4), new DirtField.Blobs(14, 4, 11, 31, 2, 5));
        field.SetCoverage(coverage);
        field.Upload();
        return field;
    }
}
