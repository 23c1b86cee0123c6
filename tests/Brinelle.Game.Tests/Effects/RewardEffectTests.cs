/*
 * Runs the reward effects in a started game: coins flying to the counter, rising texts, coin
 * bursts and the potion and breeding effects of the tank. Each test triggers an effect, looks at
 * what appeared in the world, then advances game time until it should have ended. That way both a
 * missing effect and one left behind make a test fail.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Effects;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Tests.Effects;

public sealed class RewardEffectTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private VFXManager Tank => _game.Game.vfxManager!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Particles stop at 30 and sounds at 20, while the text still names the full amount: 500 coins
    /// give 30 particles, 20 sounds and "+500" after the coin sprite.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(7, 7, 7)]
    [InlineData(500, 30, 20)]
    public void Coins_fly_to_their_counter_within_limits_and_leave_nothing_behind(int amount, int particles, int sounds)
    {
        _game.Run(1.5f);
        var heard = 0;
        var coinSound = AudioManager.Instance.audioEvents.currency.moneyParticle.ToString();
        // Listening starts before the particles are made, because the sounds are compared with no
        // game step in between. Other sounds add nothing to the count.
        Mixer.Current.EventStarted += path => heard += path == coinSound ? 1 : 0;

        UIParticleManager.Instance.CreateMoneyParticleAtScreenPoint(amount, new Vector2(400, 300), floatingText: true);

        var flight = UIParticleManager.Instance.Owner.GetInChildren<CanvasParticles>()!;
        var text = World.Find<FloatingText>()!;
        Assert.Equal((particles, sounds, $"+<sprite=2>{amount}"), (flight.ParticleCount, heard, text.text.Text));
        Assert.InRange(Vector2.Distance(new Vector2(400, 300), flight.Owner.Position.XY), 0, 1);
        // The attractor must lie inside the money counter on screen, or the coins would fly to the
        // wrong place.
        Assert.True(HudBarUITK.Instance.GetCurrencyScreenRect("money").Contains(flight.Attractor!.Owner.Position.XY));

        _game.Run(2);
        Assert.True(flight.IsGone() && text.IsGone());
    }

    /// <summary>
    /// The second value is how many times deathTime the text lives: once for NEUTRAL, twice for
    /// IMPORTANT and four times for VIP.
    /// </summary>
    [Theory]
    [InlineData(FloatingText.Type.NEUTRAL, 1)]
    [InlineData(FloatingText.Type.IMPORTANT, 2)]
    [InlineData(FloatingText.Type.VIP, 4)]
    public void A_floating_text_rises_for_its_time_and_none_is_made_behind_the_camera(FloatingText.Type type, int lifetimes)
    {
        // This point lies behind the camera, so the call must make nothing; Single below then
        // finds only "Hello".
        FloatingTextGenerator.Instance.CreateUIFloatingTextFromWorldSpace("Behind", new Vector3(0, 10, -100), type);
        FloatingTextGenerator.Instance.CreateUIFloatingTextFromWorldSpace("Hello", Aquarium.Middle, type);
        var text = Assert.Single(World.FindAll<FloatingText>());
        var (start, life) = (text.Owner.Position.Y, text.deathTime * lifetimes);

        // Whole for most of its life, or it turns pale over the water before anyone has read it.
        _game.Run(life / 2);
        Assert.Equal(1f, text.text.Alpha);

        // Stops a tenth of a second before the end, when the text must still exist but be nearly
        // faded. The next 0.2 seconds carry it past the end.
        _game.Run((life / 2) - 0.1f);
        Assert.True(text.Exists() && text.Owner.Position.Y > start + 50 && text.text.Alpha < 0.3f);

        _game.Run(0.2f);
        Assert.True(text.IsGone());
    }

    [Fact]
    public void Coin_bursts_are_capped_and_the_last_one_returned_is_used_next()
    {
        var first = Tank.PlayMoneyVFX(Aquarium.Middle, 500);
        _game.Step(2);
        var second = Tank.PlayMoneyVFX(Aquarium.Middle, 3);
        _game.Step(2);
        // The first burst asks for 500 coins and is held to 20; the second is under the cap and
        // shows its 3.
        Assert.Equal((20, 3), (CoinsOf(first), CoinsOf(second)));

        // Long enough for both bursts to end. The first is then inactive but still there to be
        // asked, and the next call hands out the second, as it went back last.
        _game.Run(10.1f);
        Assert.False(first.Owner.IsActive);
        Assert.Same(second, Tank.PlayMoneyVFX(Aquarium.Middle, 9));
        _game.Step(2);
        // A reused effect must show the new amount, not the 3 coins of its former use.
        Assert.Equal(9, CoinsOf(second));
    }

    [Fact]
    public void Every_effect_in_the_tank_shows_something_and_then_ends()
    {
        var (fish, game) = (_game.GiveFish(), _game.Game);
        var potion = Catalog.LoadAll<InventoryItemType>("InventoryItemTypes").OfType<BreedingPotionItemType>().First();
        Action[] causes =
        [
            () => Tank.PlayEggDrop((EggItemType)_game.ItemType("RareEgg")),
            () => _game.PlaceDecoration(game.decorationTypes.Values.First(), Vector3.Zero),
            () => game.onBreedOffspring!(fish),
            () => game.onUseMutationItem!(fish, false),
            () => game.onUseMutationItem!(fish, true),
            () => game.onUseBreedingPotion!(fish, potion),
            () => game.onUseGrowthPotion!(3),
            () => game.onUseHealthPotion!(1),
            () => game.onUseCleaningPotion!(),
            () => game.onUseMutationPotion!(),
            Tank.PlayTimeVFX,
        ];

        // Longer frames mean fewer steps for the six seconds that each of the causes below is run.
        _game.FrameSeconds = 0.1f;
        foreach (var cause in causes)
        {
            // Taken before the cause, so that Except leaves just the effects this cause made.
            var before = World.FindAll<ParticleEffect>();
            cause();
            _game.Step(2);
            var made = World.FindAll<ParticleEffect>().Except(before).ToList();
            Assert.NotEmpty(made);
            // The owner's name is the failure message, as one cause may make several effects.
            Assert.All(made, effect => Assert.True(effect.ParticleCount > 0, effect.Owner.Name));

            _game.Run(6);
            Assert.All(made, effect => Assert.True(effect.IsGone(), effect.Owner.Name));
        }
    }

    [Fact]
    public void A_potions_cloud_appears_under_the_pointer_in_the_middle_of_the_tank()
    {
        _game.MoveTo(new Vector2(300, 500));
        Tank.PlayCleanVFX();

        var cloud = World.FindObject("CleanPotion")!;
        // Depth zero is the middle of the tank. The screen check below can't see a wrong depth,
        // since points at many depths share one screen position.
        Assert.Equal(0, cloud.Position.Z, 0.01f);
        Assert.InRange(Vector2.Distance(new Vector2(300, 500), _game.PointOn(cloud)), 0, 1);
    }

    private static int CoinsOf(ParticleEffect effect) => effect.Owner.Find("Coins")!.Get<ParticleEmitter>()!.ParticleCount;
}
