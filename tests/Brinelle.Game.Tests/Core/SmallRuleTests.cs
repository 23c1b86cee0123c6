/*
 * Pins when FishUpdateBatches spreads its updates and how large a batch then is.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Tests.Core;

public sealed class SmallRuleTests
{
    /// <summary>
    /// Batches are an eighth of the children, rounded down and held within 12 to 48: 103 gives 12,
    /// 200 gives 25, 1000 gives 48.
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
}
