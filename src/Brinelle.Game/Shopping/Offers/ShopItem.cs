using Brinelle.Game.Backend;
using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

/// <summary>An offer: it shows itself and delivers one purchase. <see cref="ShopPurchase"/> takes the payment.</summary>
public abstract class ShopItem : GUIDScriptableObject
{
    /// <summary>What purchases are reported under.</summary>
    public string name = "";

    public int unitsThisPackageHas = 1;

    /// <summary>The purchases that a section holds after each restock.</summary>
    public int totalStockOfThisPackage;

    public bool hasInfiniteStock;
    public bool isLockedByLevel;
    public int price;
    public Currency currency;
    public int minLevelToUnlock;
    public bool isEventItem;

    /// <summary>False when buying it would give the player nothing, so that no payment may be taken.</summary>
    public virtual bool HasSomethingToDeliver => true;

    /// <summary>What is shown when <see cref="GetDescription"/> is blank.</summary>
    public virtual string FallbackDescription => "";

    protected static IShopRepository Repository => Infrastructure.Instance.ShopRepository;

    public abstract void Buy(Action<bool>? onFinish);

    public abstract Picture? GetIcon();

    public abstract string GetDescription();

    public abstract string GetName();

    public virtual int GetPrice() => price;

    public virtual int GetMinLevelToUnlock() => minLevelToUnlock;

    [NamedSurface]
    public void SetPrice(int value) => price = value;

    [NamedSurface]
    public void SetMinLevelToUnlock(int value) => minLevelToUnlock = value;
}
