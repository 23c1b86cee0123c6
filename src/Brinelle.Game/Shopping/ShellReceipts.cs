using Brinelle.Game.Backend;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Shopping;

/// <summary>
/// The backend's receipts for the shell purchases that this save received. Two saves of one player compare them to
/// learn which paid-for offers only one of them holds, so that dropping that save does not drop what the shells bought.
/// The backend hears of a delivery only once the save on the disk holds the receipt beside what it bought.
/// </summary>
public static class ShellReceipts
{
    public const string SaveKey = "shell_receipts";

    private const string ShopCatalogFolder = "Shop";

    private static readonly SavedIdList Receipts = new(SaveKey);

    /// <summary>The running save received the purchase of this receipt.</summary>
    public static bool Holds(string receipt) => Receipts.Holds(receipt);

    /// <summary>Counts a purchase as delivered into the running save; a second record of it changes nothing.</summary>
    public static void Record(string receipt) => Receipts.Record(receipt);

    /// <summary>
    /// Writes the save and, once the disk holds these receipts, tells the backend that their purchases were delivered.
    /// Should the write not happen, the next start tells it.
    /// </summary>
    /// <param name="onSaved">Hears whether the disk then holds all that was saved.</param>
    public static void ConfirmOnceSaved(IReadOnlyCollection<string> receipts, Action<bool>? onSaved = null) =>
        Receipts.ConfirmOnceSaved(
            receipts, receipt => Infrastructure.Instance.PlayerRepository.ConfirmShellDelivery(receipt, null), onSaved);

    /// <summary>The offer that a purchase the backend lists bought; null when this version does not sell it for shells.</summary>
    /// <remarks>
    /// Whatever it costs now. A purchase left open was paid at the price of its day, as the backend takes no other, and a
    /// later version may have raised it.
    /// </remarks>
    public static ShopItem? OfferOf(ShellPurchaseRecord purchase)
    {
        var offer = Catalog.LoadAll<ShopItem>(ShopCatalogFolder)
            .FirstOrDefault(offer => offer.Id.ToString() == purchase.offerId && offer.currency == Currency.SHELLS);
        if (offer == null)
            Log.Warning($"[Shop] Shell purchase {purchase.id} bought {purchase.offerId}, which this version does not sell");

        return offer;
    }

    /// <summary>
    /// The offer that a delivered purchase bought, unless it paid less than the offer's price: a backend that did not yet
    /// hold every payment to its price let such receipts in, and they give nothing.
    /// </summary>
    public static ShopItem? OfferPaidInFull(ShellPurchaseRecord purchase)
    {
        var offer = OfferOf(purchase);
        if (offer is null || purchase.amount >= offer.GetPrice())
            return offer;

        Log.Warning($"[Shop] Shell purchase {purchase.id} paid {purchase.amount} for {offer.name}, below its price");
        return null;
    }
}
