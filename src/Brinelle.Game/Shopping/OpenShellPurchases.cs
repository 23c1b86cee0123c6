using Brinelle.Game.Backend;

namespace Brinelle.Game.Shopping;

/// <summary>
/// Settles the shell purchases that the backend was paid for but never heard were delivered, as a game that ends between
/// the payment and the save leaves them. What the save holds is only confirmed; what it lacks is delivered once, or, when
/// it cannot be, its shells are asked back.
/// </summary>
public static class OpenShellPurchases
{
    /// <summary>Asks the backend for its open purchases and settles them.</summary>
    /// <param name="onDone">Hears false when a purchase of this run crossed the listing, which is then to be asked again.</param>
    public static void Settle(Action<bool> onDone)
    {
        if (ShopPurchase.IsPayingShells)
        {
            onDone(false);
            return;
        }

        var paymentsBefore = ShopPurchase.ShellPaymentsStarted;
        Infrastructure.Instance.PlayerRepository.GetShellPurchases(
            purchases =>
            {
                // A payment of this run may be in the listing, open, while its own delivery is still under way.
                var crossed = ShopPurchase.IsPayingShells || ShopPurchase.ShellPaymentsStarted != paymentsBefore;
                if (!crossed)
                    SettleAll(purchases.Where(purchase => !purchase.delivered).ToList());
                onDone(!crossed);
            },
            error =>
            {
                Log.Warning("[Shop] Could not ask the server for open shell purchases; the next start asks again: " + error);
                onDone(true);
            });
    }

    private static void SettleAll(List<ShellPurchaseRecord> open)
    {
        var settled = open.Where(purchase => ShellReceipts.Holds(purchase.id)).Select(purchase => purchase.id).ToList();
        var due = open.Where(purchase => !ShellReceipts.Holds(purchase.id)).ToList();
        var left = due.Count;
        if (left == 0)
            ShellReceipts.ConfirmOnceSaved(settled);

        foreach (var purchase in due)
        {
            Deliver(purchase, delivered =>
            {
                if (delivered)
                    settled.Add(purchase.id);
                if (--left == 0)
                    ShellReceipts.ConfirmOnceSaved(settled);
            });
        }
    }

    private static void Deliver(ShellPurchaseRecord purchase, Action<bool> onDone)
    {
        if (ShellReceipts.OfferOf(purchase) is not { } offer)
        {
            HandBack(purchase);
            onDone(false);
            return;
        }

        offer.Buy(delivered =>
        {
            if (delivered)
            {
                // Recorded before any other delivery can be asked for it, so that it comes once.
                ShellReceipts.Record(purchase.id);
                Log.Warning($"[Shop] Delivered {offer.name}, paid with {purchase.amount} shells before the game last ended");
            }
            else
            {
                HandBack(purchase);
            }

            onDone(delivered);
        });
    }

    // Most often the bag is full. A refund that the backend turns down leaves the purchase open for the next start.
    private static void HandBack(ShellPurchaseRecord purchase) =>
        Infrastructure.Instance.PlayerRepository.RefundShells(purchase.id, refunded =>
        {
            if (!refunded)
                return;

            Log.Warning($"[Shop] Handed back {purchase.amount} shells of a purchase that could not be delivered");
            ShellBalance.Refresh();
        });
}
