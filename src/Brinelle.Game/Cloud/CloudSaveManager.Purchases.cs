namespace Brinelle.Game.Cloud;

// What was bought with shells outlives the save that is dropped: the shells stay spent on the server, so the fish and the
// shop offers that they paid for come along into the save that the player keeps. The server's own records say what was
// bought; the dropped save only says which of those purchases it held.
public sealed partial class CloudSaveManager
{
    /// <summary>Set when the player's choice of the cloud copy replaced this device's save, until its purchases came.</summary>
    private const string GiveBackPendingPref = "cloudsave_give_back_pending";
    private const string ShopCatalogFolder = "Shop";

    private SaveDifferences _pendingDifferences = SaveDifferences.None;
    private bool _giveBackPending;

    // The cloud copy took this save's place at start-up, as the player chose. The replaced file waits beside it until the
    // game has loaded and the server can say what was bought; the mark outlives a start that ends before then.
    private void NoteReplacedSaveToGiveBackFrom()
    {
        _giveBackPending = true;
        DevicePreferences.SetInt(GiveBackPendingPref, 1);
        DevicePreferences.Save();
    }

    private void TryGiveBackFromReplacedSave()
    {
        if (!_giveBackPending || ConflictGatePending || !ServerAuthManager.IsOnline
            || !GameController.Instance.Exists() || !GameController.Instance.gameLoaded)
        {
            return;
        }

        _giveBackPending = false;
        DevicePreferences.SetInt(GiveBackPendingPref, 0);
        DevicePreferences.Save();
        if (OpenSaveFile(GetLocalSavePath() + ReplacedExt) is { } replaced)
            GiveBackFromDroppedSave(SaveDifferences.Between(LocalReader(), new FileSaveReader(replaced)));
    }

    /// <summary>Hands over to the kept save what only the dropped one holds and the server says was paid for.</summary>
    /// <param name="dropped">The dropped save's side of the differences is the cloud side.</param>
    private static void GiveBackFromDroppedSave(SaveDifferences dropped)
    {
        if (!GameController.Instance.Exists())
            return;

        GiveBackBoughtFish(dropped.FishOnlyCloud);
        GiveBackShellPurchases(dropped.ReceiptsOnlyCloud);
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

    // Without the server's word a receipt proves nothing, so nothing is delivered on the dropped save's say-so.
    private static void GiveBackShellPurchases(IReadOnlyList<string> dropped)
    {
        if (dropped.Count == 0)
            return;

        Infrastructure.Instance.PlayerRepository.GetShellPurchases(
            known => DeliverAgain(known.Where(purchase => dropped.Contains(purchase.id))),
            error => Log.Warning("[CloudSave] Could not ask which dropped shell purchases were made: " + error));
    }

    private static void DeliverAgain(IEnumerable<ShellPurchaseRecord> purchases)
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
                if (delivered)
                    ShellReceipts.Record(purchase.id);
                Log.Warning($"[CloudSave] {(delivered ? "Gave back" : "Could not give back")} {offer.name}, bought with "
                    + $"{purchase.amount} shells in the save that was dropped");
            });
        }
    }
}
