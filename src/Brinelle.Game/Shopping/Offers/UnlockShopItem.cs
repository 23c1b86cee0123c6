using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of something that is bought once and then owned for good.</summary>
public abstract class UnlockShopItem : ShopItem
{
    public override bool HasSomethingToDeliver => !IsUnlocked();

    public abstract bool IsUnlocked();

    public override void Buy(Action<bool>? onFinish)
    {
        Unlock();
        AudioManager.Play(sounds => sounds.shop.buy);
        onFinish?.Invoke(true);
    }

    protected abstract void Unlock();
}
