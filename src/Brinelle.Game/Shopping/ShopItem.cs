namespace Brinelle.Game.Shopping;

// PENDING
/// <summary>An offer of the shop.</summary>
public class ShopItem : GUIDScriptableObject
{
    public string name = "";
    public Currency currency;
    public int unitsThisPackageHas;
}
