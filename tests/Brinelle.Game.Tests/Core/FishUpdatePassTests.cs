/*
 * Pins how the updates of a tank's fish are spread over frames: when they are split, how large a
 * batch is, and how one pass walks the children.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Tests.Core;

public sealed class FishUpdatePassTests
{
    /// <summary>
    /// The batch sizes fit an eighth of the children, rounded down and held between 12 and 48: 103
    /// gives 12, 200 gives 25, 1000 gives 48.
    /// </summary>
    [Theory]
    [InlineData(40, false, false, 12)]
    [InlineData(41, false, true, 12)]
    [InlineData(103, false, true, 12)]
    [InlineData(200, false, true, 25)]
    [InlineData(384, false, true, 48)]
    [InlineData(1000, false, true, 48)]
    [InlineData(10, true, true, 12)]
    [InlineData(0, true, true, 12)]
    public void Large_tanks_and_every_tank_on_a_phone_are_updated_in_batches(int children, bool phone, bool spread, int batch) =>
        Assert.Equal((spread, batch), (FishUpdateBatches.IsSpread(children, phone), FishUpdateBatches.BatchSize(children)));

    /// <summary>
    /// With 30 children, 12 are visited first; if 10 leave, 8 of the remaining 20 are left, and if
    /// 25 leave, the 12 visits already exceed the 5 and the pass ends. A trailing 0 means the last
    /// batch came out full.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "10")]
    [InlineData(41, 0, "12 12 12 5")]
    [InlineData(200, 0, "25 25 25 25 25 25 25 25 0")]
    [InlineData(400, 0, "48 48 48 48 48 48 48 48 16")]
    [InlineData(30, 10, "12 8")]
    [InlineData(30, 25, "12 0")]
    public void A_pass_visits_a_batch_a_frame_and_fish_that_leave_meanwhile_shorten_it(int children, int leaveAfterFirstFrame,
        string visitsPerFrame)
    {
        var pass = new FishUpdatePass(children);
        var frames = new List<int> { 0 };

        while (pass.HasNext(children))
        {
            frames[^1]++;
            if (!pass.Visited())
                continue;

            frames.Add(0);
            if (frames.Count == 2)
                children -= leaveAfterFirstFrame;
        }

        Assert.Equal(visitsPerFrame, string.Join(' ', frames));
    }
}
