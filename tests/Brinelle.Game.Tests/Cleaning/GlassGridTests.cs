/*
 * Checks how GlassGrid turns an overlay's size into cells, scales the sponge to them and judges
 * whether the remaining dirt still shows. TryFit comes first, because the brush radius is worked
 * out from the columns and rows it yields.
 */
using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Tests.Cleaning;

public sealed class GlassGridTests
{
    // The sponge is 120 units wide at 1920 by 1080 and keeps that share of any overlay.
    [Theory]
    [InlineData(1920f, 1080f, 5, 384, 216, 24f)]
    [InlineData(1280f, 720f, 5, 256, 144, 16f)]
    [InlineData(1922f, 1080f, 5, 385, 216, 24.03f)]
    [InlineData(1920f, 1080f, 0, 1920, 1080, 120f)]
    [InlineData(100f, 8f, 5, 20, 2, 1f)]
    public void The_overlay_is_cut_into_cells_and_the_sponge_keeps_its_share_of_it(
        float overlayWidth, float overlayHeight, int pixelSize, int width, int height, float radius)
    {
        // Part cells round up, so 1922 / 5 = 384.4 gives 385 columns, and a pixel size of 0 counts
        // as 1. The radius has a floor of one cell, as the 100 by 8 overlay shows.
        Assert.True(GlassGrid.TryFit(new Vector2(overlayWidth, overlayHeight), pixelSize, out var columns, out var rows));
        Assert.Equal((width, height), (columns, rows));
        Assert.Equal(radius, GlassGrid.BrushRadiusCells(columns, rows, pixelSize, 120f), 0.01f);
    }

    [Theory]
    [InlineData(7.9f, 100f)]
    [InlineData(100f, 0f)]
    public void An_overlay_too_small_to_draw_on_has_no_cells(float width, float height) =>
        Assert.False(GlassGrid.TryFit(new Vector2(width, height), 5, out _, out _));

    // A sponge of 24 cells covers 1,810 of them; 8 % of that is 144.8.
    [Theory]
    [InlineData(144f, true)]
    [InlineData(145f, false)]
    [InlineData(0f, true)]
    public void Glass_with_less_visible_dirt_than_a_share_of_the_sponge_looks_clean(float visible, bool clean) =>
        Assert.Equal(clean, GlassGrid.LooksClean(visible, 0.08f, 24f));
}
