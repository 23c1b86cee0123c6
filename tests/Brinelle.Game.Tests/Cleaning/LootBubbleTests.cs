/*
 * Plays the loot bubble in a running game: the tests wait for one to appear, then tap it or let it
 * pass, and compare the coins before and after. The harness and the singletons behind it are
 * shared state, so each test starts its own and disposes of it.
 */
using Brinelle.Game.Cleaning;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Cleaning;

public sealed class LootBubbleTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tapped_bubble_pays_and_announces_its_egg_only_when_there_is_room(bool hasRoom)
    {
        // Up to 60 stacks of 20 eggs fill the inventory, leaving no room for the prize.
        for (var stack = 0; stack < 60 && !hasRoom; stack++)
            Inventory.Instance.TryAddItem(InventoryItem.Of(_game.ItemType("RareEgg"), 20));
        var bubble = AwaitBubble();
        _game.Run(4f);
        // Hides any popup already open, which could otherwise pass for the announcement.
        PanelManager.Instance.popupWindowUITK!.Owner.SetActive(false);
        bubble.eggChance = 1f;
        var coins = _game.Coins;

        _game.Click(_game.PointOn(bubble.Owner));
        _game.Step(2);

        Assert.True(bubble.IsGone());
        Assert.Contains(_game.Coins - coins, bubble.rewards);
        Assert.Equal(hasRoom, _game.Shows("popup-content") && _game.TextOf("popup-content").Contains(bubble.eggType!.Name));
    }

    [Fact]
    public void A_missed_bubble_rises_through_the_window_and_gives_nothing()
    {
        var bubble = AwaitBubble();
        var (start, coins) = (_game.PointOn(bubble.Owner), _game.Coins);

        // Stops half a second before the lifetime ends, while the bubble can still be measured;
        // the next second carries it past the end.
        _game.Run(bubble.lifetime - 0.5f);
        var end = _game.PointOn(bubble.Owner);
        _game.Run(1f);

        Assert.InRange(start.X, 128, 1152);
        Assert.InRange(start.Y, 40, 240);
        Assert.InRange(end.Y, 560, 720);
        Assert.True(bubble.IsGone());
        Assert.Equal(coins, _game.Coins);
    }

    private LootBubble AwaitBubble()
    {
        _game.RunUntil(() => World.Find<LootBubble>() is not null, within: 45f);
        return World.Find<LootBubble>()!;
    }
}
