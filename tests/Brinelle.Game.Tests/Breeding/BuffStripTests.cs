/*
 * Adds a buff to a started game, taps its chip to find the buff's name in the tooltip, then
 * removes the buff and expects the chip to go.
 */
using Brinelle.Game.Breeding;

namespace Brinelle.Game.Tests.Breeding;

public sealed class BuffStripTests
{
    [Fact]
    public void A_chip_stands_for_a_buff_while_it_lasts_and_explains_it_on_a_tap()
    {
        using var game = new GameHarness().Start();
        var buff = Catalog.LoadAll<Buff>("Buffs")[0];

        BuffManager.Instance.AddBuff(buff);
        game.Click("buff-chip");
        Assert.Equal(buff.Name, game.TextOf("tooltip-title"));

        BuffManager.Instance.RemoveBuff(buff);
        Assert.False(game.Shows("buff-chip"));
    }
}
