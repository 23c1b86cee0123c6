/*
 * Covers the sponge from pointer to grime. Follow remembers the stroke between frames and says
 * when to purge and from where to wipe; the static Wipe takes dirt off a field along a line, and
 * Ring describes the outline to draw. The frame table depends on its order, since each row builds
 * on the stroke left by those before it.
 */
using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Tests.Cleaning;

public sealed class SpongeStrokeTests
{
    private static readonly Vector2 Here = new(100, 100);
    private static readonly Vector2 There = new(160, 100);
    /// <summary>
    /// Only 0.05 away from There, which is too little to count as a movement.
    /// </summary>
    private static readonly Vector2 Nudge = new(160.05f, 100);

    [Fact]
    public void A_stroke_starts_without_wiping_rests_while_the_pointer_does_and_purges_now_and_then_and_at_the_end()
    {
        // Each frame: where the sponge presses, then the purge and the start of the wipe that it asks for.
        var frames = new (Vector2? Pressed, Vector2? Purge, Vector2? WipeFrom)[]
        {
            (null, null, null),
            (Here, null, null),
            (Here, null, null),
            (Here, Here, null),
            (There, null, Here),
            (Nudge, Nudge, null),
            (Here, null, There),
            (null, Here, null),
            (null, null, null),
        };
        var stroke = new SpongeStroke();

        foreach (var (pressed, purge, wipeFrom) in frames)
        {
            // The purge falls due every second frame of 0.1 s. After the nudge the next wipe still
            // starts at There, because a movement too small to wipe leaves the remembered point
            // alone. Letting go purges at the last point without waiting for the interval.
            var move = stroke.Follow(pressed, dt: 0.1f, purgeInterval: 0.2f);
            Assert.Equal((purge, wipeFrom), (move.PurgeAt, move.WipeFrom));
            Assert.Equal(pressed is not null, stroke.IsBrushing);
        }
    }

    /// <summary>
    /// With a radius of 2 the dabs are 1 apart, rounded up: 1.01 needs two. No length gives fewer
    /// than 1 or more than 24.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 1)]
    [InlineData(1.01f, 2)]
    [InlineData(10f, 10)]
    [InlineData(1000f, 24)]
    public void A_line_is_wiped_with_a_dab_every_half_radius_and_at_most_a_few(float length, int dabs) =>
        Assert.Equal(dabs, SpongeStroke.DabsBetween(Vector2.Zero, new Vector2(0, length), radius: 2f));

    [Theory]
    [InlineData(24f, 1f, 24f)]
    [InlineData(24f, 1.5f, 36f)]
    [InlineData(24f, 0f, 1f)]
    [InlineData(24f, -1f, 1f)]
    [InlineData(0.5f, 1f, 1f)]
    public void A_sponge_is_never_smaller_than_a_cell(float brushCells, float multiplier, float radius) =>
        Assert.Equal(radius, SpongeStroke.RadiusCells(brushCells, multiplier));

    [Fact]
    public void A_wipe_takes_off_what_the_field_loses_and_the_ring_is_full_only_while_wiping()
    {
        var field = GrimeFixture.Field(coverage: 0.5f);
        field.TryGetRandomDirtyCell(out var x, out var y);
        var (before, stroke) = (field.Coverage, new SpongeStroke());

        var removed = SpongeStroke.Wipe(field, new Vector2(x - 10, y), new Vector2(x + 10, y), 4f, 1f);

        Assert.True(removed > 0f);
        Assert.Equal(before - removed / field.LiveCount, field.Coverage, 1e-4f);
        // Wipe is static and leaves this stroke idle, so the ring has the hover alpha until Follow
        // sees a press.
        Assert.Equal(new Vector4(x, y, 4, 0.6f), stroke.Ring(new Vector2(x, y), 4, hoverAlpha: 0.6f));
        stroke.Follow(Here, 0.1f, 0.2f);
        Assert.Equal(1f, stroke.Ring(new Vector2(x, y), 4, hoverAlpha: 0.6f).W);
    }
}
