using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Market;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Cloud;

// What was bought with shells outlives the save that is dropped: the shells stay spent on the server, so the fish and the
// shop offers that they paid for come along into the save that the player keeps. The server's own records say what was
// bought; the dropped save only says which of those purchases it held.
public sealed partial class CloudSaveManager
{
    private const string ShopCatalogFolder = "Shop";

    private SaveDifferences _pendingDifferences = SaveDifferences.None;
    private byte[] _pendingCloudBytes = [];

    /// <summary>Hands over to the kept save what only the dropped one holds and the server says was paid for.</summary>
    /// <param name="dropped">The dropped save's side of the differences is the cloud side.</param>
    /// <param name="droppedBytes">The dropped save, kept for a later start should the server not answer now.</param>
    private void GiveBackFromDroppedSave(SaveDifferences dropped, byte[] droppedBytes)
    {
        if (!GameController.Instance.Exists())
            return;

        GiveBackBoughtFish(dropped.FishOnlyCloud);
        GiveBackShellPurchases(dropped.ReceiptsOnlyCloud, droppedBytes);
    }

    private static void GiveBackBoughtFish(IReadOnlyList<FishData> dropped)
    {
        if (dropped.Count == 0)
            return;

        if (!ServerAuthManager.IsOnline)
        {
            GiveBack(dropped.Where(fish => fish.acquiredByTrading));
            return;
        }

        MarketRules.Repository.GetBoughtFish(
            bought => GiveBack(dropped.Where(fish => bought.Contains(fish.Id.ToString()))),
            error =>
            {
                // The dropped save's own mark is the next best witness: losing a paid-for fish is worse.
                Log.Warning("[CloudSave] Could not ask which dropped fish were bought: " + error);
                GiveBack(dropped.Where(fish => fish.acquiredByTrading));
            });
    }

    private static void GiveBack(IEnumerable<FishData> fish)
    {
        var game = GameController.Instance;
        foreach (var one in fish)
        {
            if (game.IsGone() || game.aquariumsData.Count == 0)
                return;

            // An overfull tank is better than a fish paid for and gone.
            var home = game.GetAquariumWithSpaceOrNull() ?? game.aquariumsData[^1];
            game.UpsertFish(one, home);
            if (game.selectedAquarium is { } shown && shown.data == home && one.Species is { } species)
                shown.InstantiateFish(one, species);

            Log.Warning($"[CloudSave] Gave back fish {one.Id}, bought with shells in the save that was dropped");
        }
    }

    // Without the server's word a receipt proves nothing, so nothing is delivered on the dropped save's say-so; the
    // dropped save waits for a start at which the server answers.
    private void GiveBackShellPurchases(IReadOnlyList<string> dropped, byte[] droppedBytes)
    {
        if (dropped.Count == 0)
            return;

        if (!ServerAuthManager.IsOnline)
        {
            KeepDroppedSaveForLater(droppedBytes, "the game is offline");
            return;
        }

        Infrastructure.Instance.PlayerRepository.GetShellPurchases(
            known =>
            {
                Disk.TryDelete(GetLocalSavePath() + DroppedCopyExt);
                DeliverAgain(known.Where(purchase => dropped.Contains(purchase.id)), droppedBytes);
            },
            error => KeepDroppedSaveForLater(droppedBytes, error));
    }

    private void DeliverAgain(IEnumerable<ShellPurchaseRecord> purchases, byte[] droppedBytes)
    {
        var offers = Catalog.LoadAll<ShopItem>(ShopCatalogFolder)
            .DistinctBy(offer => offer.Id)
            .ToDictionary(offer => offer.Id.ToString());
        foreach (var purchase in purchases)
        {
            // The kept save may have had it back already, from an earlier choice that was not carried through.
            if (ShellReceipts.Holds(purchase.id))
                continue;

            if (!offers.TryGetValue(purchase.offerId, out var offer))
            {
                Log.Warning($"[CloudSave] Shell purchase {purchase.id} bought {purchase.offerId}, which this version lacks");
                continue;
            }

            offer.Buy(delivered =>
            {
                if (!delivered)
                {
                    // Most often the bag is full: the offer stays due, and the next start tries again.
                    KeepDroppedSaveForLater(droppedBytes, $"{offer.name} could not be delivered");
                    return;
                }

                ShellReceipts.Record(purchase.id);
                Log.Warning($"[CloudSave] Gave back {offer.name}, bought with {purchase.amount} shells in the dropped save");
            });
        }
    }
}
