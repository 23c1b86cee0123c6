/*
 * Checks how OverlaySpread.Spread parts overlapping boxes. It moves them within the list it is
 * given, so the list itself is compared with the expected boxes, in the same order. Y grows
 * upwards, so a box gives way by taking a smaller Y.
 */
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Hud;

public sealed class OverlaySpreadTests
{
    private static readonly Rect Screen = new(0f, 0f, 1280f, 600f);

    /// <summary>
    /// A box that gives way ends 4 units under the other: 110 - 40 - 4 = 66. The edges clamp, as in
    /// 1280 - 150 = 1130, and at the foot the overlap stays.
    /// </summary>
    public static TheoryData<string, Rect[], Rect[]> Crowds => new()
    {
        { "apart, as they are", [new(100, 100, 150, 40), new(400, 100, 150, 40)],
            [new(100, 100, 150, 40), new(400, 100, 150, 40)] },
        { "the lower gives way", [new(100, 110, 150, 40), new(120, 100, 150, 40)],
            [new(100, 110, 150, 40), new(120, 66, 150, 40)] },
        { "a pile becomes a column", [new(10, 300, 150, 40), new(10, 300, 150, 40), new(10, 300, 150, 40)],
            [new(10, 300, 150, 40), new(10, 256, 150, 40), new(10, 212, 150, 40)] },
        { "under the HUD and inside the sides", [new(1200, 590, 150, 40), new(-30, -20, 150, 40)],
            [new(1130, 560, 150, 40), new(0, 0, 150, 40)] },
        { "at the foot they stay", [new(10, 20, 150, 40), new(10, 0, 150, 40)], [new(10, 20, 150, 40), new(10, 0, 150, 40)] },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Boxes_keep_their_places_where_they_can_and_give_way_downwards_inside_the_free_screen(
        string crowd, Rect[] wanted, Rect[] placed)
    {
        var boxes = wanted.ToList();

        OverlaySpread.Spread(boxes, Screen, []);

        Assert.True(placed.SequenceEqual(boxes), $"{crowd}: {string.Join(", ", boxes)}");
    }
}
