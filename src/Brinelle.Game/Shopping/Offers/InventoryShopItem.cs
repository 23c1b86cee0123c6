/*
 * Sells a package of one item type, letting the repository put it in the bag and passing its
 * result to the completion.
 */
using Brinelle.Game.Items;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of one or more units of an item.</summary>
public class InventoryShopItem : ShopItem
{
    public InventoryItemType type = null!;

    /// <summary>
    /// Asks for room for the whole package: a package of 5 needs space for all 5 units.
    /// </summary>
    public bool FitsInBag => Inventory.Instance.HasRoomFor(type, unitsThisPackageHas);

    public override string FallbackDescription => type?.Description ?? "";

    public override void Buy(Action<bool>? onFinish) => Repository.BuyItem(this, (bought, _) =>
    {
        AudioManager.Play(sounds => sounds.shop.buy);
        onFinish?.Invoke(bought);
    });

    public override Picture? GetIcon() => type.icon;

    public override string GetDescription() => type.Description;

    public override string GetName() => type.Name;
}
