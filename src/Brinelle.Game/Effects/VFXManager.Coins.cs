using Brinelle.Game.Creatures;

namespace Brinelle.Game.Effects;

// Bursts of coins. A full tank pays out all at once, so these are pooled.
public sealed partial class VFXManager
{
    private const float CoinEffectSeconds = 10f;
    private const float IncomeShareOfPrice = 5f;

    public Template vfx_fishSell = null!;

    private readonly Stack<ParticleEffect> _moneyVfxPool = [];

    [Authored] private int _maxCoinParticleCount = 20;

    public void PlaySellFishVFX(Fish? fish)
    {
        if (fish.Exists())
            PlayMoneyVFX(fish.Owner.Position, Maths.RoundToInt(fish.CurrentShopSalePrice));
    }

    /// <summary>The burst shows what the fish is worth, not what it paid this time.</summary>
    public void PlayCollectMoneyFishVFX(Fish? fish, int amount)
    {
        if (fish.Exists())
            PlayMoneyVFX(fish.Owner.Position, Maths.RoundToInt(fish.CurrentShopSalePrice / IncomeShareOfPrice));
    }

    public void PlayWorldPosMoneyEarnVFX(Vector3 position, int amount)
    {
        PlayMoneyVFX(position, amount);
        ShowText($"<sprite=2>{amount}", position);
    }

    public ParticleEffect PlayMoneyVFX(Vector3 position, int amount)
    {
        var effect = _moneyVfxPool.TryPop(out var idle) ? idle : CreatePooledCoins();
        effect.Owner.Position = position;
        effect.Owner.SetActive(true);
        effect.Set("Amount", Math.Min(amount, _maxCoinParticleCount));
        effect.Restart();
        After(CoinEffectSeconds, () => ReturnToPool(effect));
        return effect;
    }

    private ParticleEffect CreatePooledCoins()
    {
        var copy = Spawn(vfx_fishSell, Vector3.Zero);
        copy.Get<DestroyTimer>()?.DestroyNow();

        // The pool must not lose its objects when a trip's scene is unloaded.
        copy.MoveToScene(Owner.Scene!);
        return copy.GetOrAdd<ParticleEffect>();
    }

    private void ReturnToPool(ParticleEffect effect)
    {
        effect.Owner.SetActive(false);
        _moneyVfxPool.Push(effect);
    }
}
