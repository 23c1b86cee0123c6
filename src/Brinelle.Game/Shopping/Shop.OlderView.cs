namespace Brinelle.Game.Shopping;

// PENDING: the canvas shop.
public partial class Shop
{
    public void Close()
    {
        EndShopSession();
        shopObject?.SetActive(false);
    }

    partial void DisplayShopItems(ShopSection section);

    partial void UpdateShellShopAvailability(bool signedIn);

    partial void UpdateCountdown(ShopSection section, DateTime now);

    partial void WireOlderPageButtons();

    partial void StartOlderView();

    partial void ReleaseOlderView();
}
