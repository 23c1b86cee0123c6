namespace Brinelle.Game.Items;

// PENDING
/// <summary>The item bar as phones show it.</summary>
public class MobileInventory : Inventory
{
    public void MobileInit(Action? onFinish) => Init(onFinish);
}
