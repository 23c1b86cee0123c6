/*
 * Checks the fullscreen cards that UIParticleManager queues: they play one after the other in a
 * set order, and a tap ends only the one on show. The harness skips celebrations unless
 * WatchesCelebrations is on, so the constructor turns it on for each test.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Effects;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Effects;

public sealed class CelebrationTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public CelebrationTests() => _game.WatchesCelebrations = true;

    private static UIParticleManager Effects => UIParticleManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Queued_cards_all_play_one_at_a_time_and_a_levels_unlocks_come_before_it()
    {
        // The light with the lowest level above 1 that is unlocked by level alone, so the player
        // can be placed one level below it.
        var look = _game.Game.lights.Where(light => light is { minLevel: > 1, hasSpecialUnlockMethod: false })
            .MinBy(light => light.minLevel)!;
        // Off while the player is raised to the level before, so that the cards of those levels do
        // not mix with the ones under test.
        _game.WatchesCelebrations = false;
        _game.SetLevel(look.minLevel - 1);
        _game.Step(2);
        _game.WatchesCelebrations = true;

        Player.Instance.Xp.CurrentValue = _game.Game.levelingManager.GetCumulativeXP(look.minLevel);
        _game.Game.onUpgradeTool!((UpgradeableInventoryItemType)_game.ItemType("Sponge"), 1);
        var caught = _game.NewFish(_game.Species(FishType.Rarity.Epic));
        _game.Game.onNewFishDiscovered!(caught.Species!, caught);

        List<FullscreenEffect> played = [];
        _game.RunUntil(() =>
        {
            // A card counts as showing when one of its children is active. This is checked on each
            // poll, so two overlapping cards fail at once.
            var showing = World.FindAll<FullscreenEffect>().FindAll(card => card.Owner.Children.Any(child => child.IsActive));
            Assert.Equal(Effects.IsFullscreenEffectPlaying ? 1 : 0, showing.Count);
            // Union keeps the order of first appearance and drops repeats, which makes played the
            // sequence of cards.
            played = [.. played.Union(showing)];
            return showing.Count == 0;
        });

        Assert.Contains(played.TakeWhile(card => card is UnlockEffect), card => ((UnlockEffect)card).t_reward.Text == look.Name);
        Assert.Equal(
            [typeof(LevelUpEffect), typeof(UpgradeEffect), typeof(DiscoverNewFishUIEffect)],
            played.SkipWhile(card => card is UnlockEffect).Select(card => card.GetType()));
        Assert.Equal("Epic", ((DiscoverNewFishUIEffect)played[^1]).rarityText.Text);
    }

    [Fact]
    public void A_tap_closes_the_card_that_plays_and_reaches_neither_the_next_nor_the_hud()
    {
        // The tap lands where the decorate button lies, so one that passed through the card would
        // open the decoration panel.
        var button = _game.PointOn(_game.Find("decorate-button"));
        Effects.LevelUp(new Reward(default, 10), 2);
        Effects.LevelUp(new Reward(default, 10), 3);
        var first = Effects.currentEffect;
        _game.Run(0.5f);

        _game.Click(button);
        _game.Run(FullscreenEffect.ClosingSeconds + 0.1f);

        Assert.True(first.IsGone());
        Assert.True(Effects.currentEffect!.playing);
        Assert.False(PanelManager.Instance.IsDecorationPanelOpen);
    }
}
