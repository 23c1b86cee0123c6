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
    private SaveDifferences _pendingDifferences = SaveDifferences.None;
    private byte[] _pendingCloudBytes = [];

    /// <summary>Hands over to the kept save what only the dropped one holds and the server says was paid for.</summary>
    /// <param name="dropped">The dropped save's side of the differences is the cloud side.</param>
    /// <param name="droppedBytes">The dropped save, kept beside the kept one until what its shells bought has come.</param>
    private void GiveBackFromDroppedSave(SaveDifferences dropped, byte[] droppedBytes)
    {
        if (!GameController.Instance.Exists())
            return;

        GiveBackBoughtFish(dropped.FishOnlyCloud, () => { });
        if (dropped.ReceiptsOnlyCloud.Count > 0)
            KeepDroppedCopy(droppedBytes, inThisRun: true);
    }

    private static void GiveBackBoughtFish(IReadOnlyList<FishData> dropped, Action then)
    {
        if (dropped.Count == 0)
        {
            then();
            return;
        }

        if (!ServerAuthManager.IsOnline)
        {
            GiveBack(dropped.Where(fish => fish.acquiredByTrading));
            then();
            return;
        }

        MarketRules.Repository.GetBoughtFish(
            bought =>
            {
                GiveBack(dropped.Where(fish => bought.Contains(fish.Id.ToString())));
                then();
            },
            error =>
            {
                // The dropped save's own mark is the next best witness: losing a paid-for fish is worse.
                Log.Warning("[CloudSave] Could not ask which dropped fish were bought: " + error);
                GiveBack(dropped.Where(fish => fish.acquiredByTrading));
                then();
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

    /// <summary>
    /// Without the server's word a receipt proves nothing, so nothing is delivered on the dropped save's say-so: only
    /// purchases that the server lists, at no less than the offer's price, come back.
    /// </summary>
    /// <param name="onDone">Hears the receipts delivered, and whether nothing stays due.</param>
    private static void GiveBackShellPurchases(IReadOnlyList<string> dropped, Action<List<string>, bool> onDone)
    {
        if (dropped.Count == 0)
        {
            onDone([], true);
            return;
        }

        Infrastructure.Instance.PlayerRepository.GetShellPurchases(
            known => DeliverAgain([.. known.Where(purchase => dropped.Contains(purchase.id))], onDone),
            error =>
            {
                Log.Warning("[CloudSave] Shell purchases of the dropped save are kept for the next start: " + error);
                onDone([], false);
            });
    }

    private static void DeliverAgain(List<ShellPurchaseRecord> purchases, Action<List<string>, bool> onDone)
    {
        // The kept save may have had some back already, from an earlier pass that was not carried through.
        var due = purchases.Where(purchase => !ShellReceipts.Holds(purchase.id)).ToList();
        var (delivered, left, settled) = (new List<string>(), due.Count, true);
        if (left == 0)
            onDone(delivered, settled);

        foreach (var purchase in due)
        {
            DeliverOne(purchase, (receipt, stillDue) =>
            {
                if (receipt != null)
                    delivered.Add(receipt);
                settled &= !stillDue;
                if (--left == 0)
                    onDone(delivered, settled);
            });
        }
    }

    private static void DeliverOne(ShellPurchaseRecord purchase, Action<string?, bool> onDone)
    {
        if (ShellReceipts.OfferPaidInFull(purchase) is not { } offer)
        {
            onDone(null, false);
            return;
        }

        offer.Buy(delivered =>
        {
            if (!delivered)
            {
                // Most often the bag is full: the offer stays due, and the next start tries again.
                Log.Warning($"[CloudSave] {offer.name} could not be given back yet");
                onDone(null, true);
                return;
            }

            ShellReceipts.Record(purchase.id);
            Log.Warning($"[CloudSave] Gave back {offer.name}, bought with {purchase.amount} shells in the dropped save");
            onDone(purchase.id, false);
        });
    }
}
