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

    public static bool Holds(string? listing) =>
        !string.IsNullOrEmpty(listing) && SaveSystem.IsAvailable && Current().Contains(listing);

    /// <summary>Counts a purchase as received into the running save; a second record of it changes nothing.</summary>
    public static void Record(string listing)
    {
        if (listing.Length == 0 || !SaveSystem.IsAvailable)
            return;

        var receipts = Current();
        if (receipts.Contains(listing))
            return;

        receipts.Add(listing);
        SaveSystem.Instance.Save(SaveKey, receipts);
    }

    /// <summary>Writes the save and, once the disk holds these receipts, tells the backend that their fish arrived.</summary>
    /// <remarks>The write waits for the loop to come round, so that it also holds what the delivery's listeners saved.</remarks>
    public static void ConfirmOnceSaved(IReadOnlyCollection<string> listings)
    {
        if (listings.Count == 0)
            return;

        MainLoop.Post(() =>
        {
            if (!SaveSystem.IsAvailable || !SaveSystem.Instance.TryFlushNow())
                return;

            foreach (var listing in listings.Where(Holds))
                MarketRules.Repository.ConfirmReceived(listing, null);
        });
    }

    private static List<string> Current() => SaveSystem.Instance.Get<List<string>?>(SaveKey, null) ?? [];
}
