using Brinelle.Game.Saving;

namespace Brinelle.Game.Market;

/// <summary>
/// The market purchases whose fish this save received, by the id of the listing. The receipt is saved beside the fish, so
/// that the disk holds both or neither, and the backend hears of the arrival only once the disk holds them: a purchase
/// that it still lists as open then only needs confirming.
/// </summary>
public static class MarketReceipts
{
    public const string SaveKey = "market_receipts";

    private static readonly SavedIdList Receipts = new(SaveKey);

    public static bool Holds(string? listing) => Receipts.Holds(listing);

    /// <summary>Counts a purchase as received into the running save; a second record of it changes nothing.</summary>
    public static void Record(string listing) => Receipts.Record(listing);

    /// <summary>Writes the save and, once the disk holds these receipts, tells the backend that their fish arrived.</summary>
    public static void ConfirmOnceSaved(IReadOnlyCollection<string> listings)
    {
        if (listings.Count > 0)
            Receipts.ConfirmOnceSaved(listings, listing => MarketRules.Repository.ConfirmReceived(listing, null));
    }
}
