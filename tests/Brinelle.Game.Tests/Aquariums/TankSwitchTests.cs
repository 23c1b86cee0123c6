/*
 * Checks how TankSwitch turns a tank number into a list index and that it admits one switch at a
 * time.
 */
using Brinelle.Game.Aquariums;

namespace Brinelle.Game.Tests.Aquariums;

public sealed class TankSwitchTests
{
    /// <summary>
    /// The index is the count minus the number, so tank 1 of 3 is at 2; numbers outside 1 to the
    /// count give null.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 3, 0)]
    [InlineData(4, 3, null)]
    [InlineData(0, 3, null)]
    [InlineData(-1, 3, null)]
    [InlineData(1, 0, null)]
    public void Tanks_are_counted_from_the_end_of_their_list(int tankNumber, int tankCount, int? index) =>
        Assert.Equal(index, TankSwitch.IndexOfTank(tankNumber, tankCount));

    [Fact]
    public void A_request_during_a_switch_is_dropped_and_one_after_it_runs()
    {
        var tankSwitch = new TankSwitch();

        Assert.Equal([true, false], [tankSwitch.TryBegin(), tankSwitch.TryBegin()]);
        tankSwitch.End();
        Assert.Equal((false, true), (tankSwitch.IsRunning, tankSwitch.TryBegin()));
    }
}
