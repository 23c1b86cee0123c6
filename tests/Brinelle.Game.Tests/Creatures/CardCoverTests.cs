using Brinelle.Game.Creatures;
using Brinelle.Game.Effects;

namespace Brinelle.Game.Tests.Creatures;

/// <summary>Celebration cards keep every tap from the tank until the last of them is gone, in either interface.</summary>
public sealed class CardCoverTests : IDisposable
{
    private GameHarness? _game;

    public void Dispose() => _game?.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void No_click_reaches_the_fish_while_a_card_closes_or_hands_over_to_the_next(bool olderUi, bool queued)
    {
        _game = olderUi ? new GameHarness().WithOlderUi().Start() : new GameHarness().Start();
        var fish = StillFish(_game);
        var onFish = _game.PointOn(fish.Owner);
        var effects = UIParticleManager.Instance;
        _game.WatchesCelebrations = true;
        effects.DiscoverFish(fish.fishType, fish.FishData);
        if (queued)
            effects.LevelUp(null, 2);
        _game.Run(0.5f);

        while (effects.IsFullscreenEffectPlaying)
        {
            // A whole click within one slow frame, as the window hands it over: the press and the release come together.
            var covered = effects.IsFullscreenEffectPlaying;
            Pointer.FeedMove(onFish);
            Pointer.FeedButton(PointerButton.Primary, true);
            Pointer.FeedButton(PointerButton.Primary, false);
            _game.Step(2);
            Assert.False(covered && SelectionManager.Instance.SelectedSceneObject is not null, "A click went through a card.");
        }

        _game.Click(onFish);
        Assert.Same(fish, SelectionManager.Instance.SelectedSceneObject);
    }

    private static Fish StillFish(GameHarness game)
    {
        var fish = game.GiveFish(game.Species(species => species.AssetName == "Goldfish"));
        game.Step();
        fish.fishBehaviour!.Enabled = false;
        fish.Owner.Position = new Vector3(0f, 10f, 0f);
        game.Step();
        return fish;
    }
}
