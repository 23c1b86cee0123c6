using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Shopping;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>
/// Brings in the fish of the market purchases that the server carried out and never heard were received, as a game that
/// stops between the purchase and the save of its fish leaves them, or one that gave up waiting for the answer. What the
/// save holds already is only confirmed; what it lacks is delivered once.
/// </summary>
public static class OpenMarketPurchases
{
    /// <summary>How many times the server is asked after a purchase was given up on, as it may carry it out late.</summary>
    private const int AsksAfterGivingUp = 3;

    /// <summary>Once at every start, and a few times more after a purchase was given up on.</summary>
    private static int _asksLeft = 1;

    private static bool _asking;

    /// <summary>A purchase went unanswered: the server may have carried it out, now or once it is free again.</summary>
    public static void AskAgain() => _asksLeft = AsksAfterGivingUp;

    /// <summary>Asks the server for the open purchases when one is due, and settles them.</summary>
    public static void Settle()
    {
        if (_asksLeft == 0 || _asking || !ServerAuthManager.IsOnline || GameController.Instance is not { gameLoaded: true })
            return;

        _asking = true;
        MarketRules.Repository.GetPurchasesToReceive(
            open =>
            {
                _asking = false;
                _asksLeft = Math.Max(0, _asksLeft - 1);
                SettleAll(open);
            },
            error =>
            {
                _asking = false;
                Log.Warning("[Market] Could not ask the server for purchases still to receive; it is asked again: " + error);
            });
    }

    private static void SettleAll(List<PublicationDTO> open)
    {
        var delivered = false;
        foreach (var purchase in open.Where(purchase => !MarketReceipts.Holds(purchase.id)))
        {
            if (ReadFish(purchase) is not { } fish || !MarketPurchase.DeliverOpen(purchase, fish))
                continue;

            delivered = true;
            Log.Warning($"[Market] Brought in fish {purchase.fishForSale!.id}, bought for {purchase.salePrice} shells");
        }

        MarketReceipts.ConfirmOnceSaved([.. open.Select(purchase => purchase.id).Where(MarketReceipts.Holds)]);

        // What the purchases cost was taken on the server, and the balance here may not know it yet.
        if (delivered)
            ShellBalance.Refresh();
    }

    /// <summary>A fish that this version cannot read stays open on the server, for a later one.</summary>
    private static FishData? ReadFish(PublicationDTO purchase)
    {
        try
        {
            return ConvertFishDTOToFishData(purchase.fishForSale!);
        }
        catch (FormatException error)
        {
            Log.Warning($"[Market] Could not read the fish of purchase {purchase.id}: {error.Message}");
            return null;
        }
    }
}
