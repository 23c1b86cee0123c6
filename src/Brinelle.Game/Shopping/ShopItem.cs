namespace Brinelle.Game.Shopping;

// PENDING
/// <summary>An offer of the shop.</summary>
public class ShopItem : GUIDScriptableObject
{
    public int unitsThisPackageHas;
}
