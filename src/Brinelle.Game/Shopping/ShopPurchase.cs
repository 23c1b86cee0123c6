using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping;

/// <summary>The rules of buying, shared by every window that sells: one unit at a time, and nothing paid for nothing.</summary>
public static partial class ShopPurchase
{
    /// <summary>Offers whose shell payment the backend has yet to answer. A second tap must not pay twice.</summary>
    private static readonly HashSet<ShopItem> AwaitingPayment = [];

    /// <summary>Shells of payments still unanswered, which the local balance does not show yet.</summary>
    private static int _shellsAwaited;

    public const string UnreachableKey = "ui_shop_unreachable";
    public const string NotEnoughShellsKey = "server_error_not_enough_shells";
    public const string OfflineKey = "ui_shop_offline";
    public const string PriceChangedKey = "ui_shop_price_changed";
    public const string AwaitingPaymentKey = BackendApi.AwaitingKey;

    /// <summary>Shell purchases from their payment until their delivery has ended, one way or the other.</summary>
    private static int _openShellPurchases;

    private static GameController Game => GameController.Instance;

    /// <summary>The offer's shells are on their way to the server, which has not answered yet.</summary>
    public static bool IsAwaitingPayment(ShopItem item) => AwaitingPayment.Contains(item);

    /// <summary>A shell purchase is under way, and the local balance may not show it yet.</summary>
    public static bool IsPayingShells => _openShellPurchases > 0;

    /// <summary>The shell payments asked for in this run, so that a listing of open purchases can tell it crossed one.</summary>
    public static int ShellPaymentsStarted { get; private set; }

    /// <summary>Buys one unit. Without a section no stock is checked or counted.</summary>
    /// <param name="item">The offer.</param>
    /// <param name="section">Where it is bought from.</param>
    /// <param name="forceLocked">The tutorial allows only another offer.</param>
    /// <param name="onBought">Coins or shells were accepted, and the delivery starts.</param>
    /// <param name="refreshUI">The unit was delivered and counted.</param>
    /// <param name="onFinish">Always called once, with whether the purchase was completed.</param>
    public static void TryBuy(
        ShopItem item, ShopSection? section, bool forceLocked = false,
        Action? onBought = null, Action? refreshUI = null, Action<bool>? onFinish = null)
    {
        if (forceLocked || AwaitingPayment.Contains(item) || Refuses(item, section))
        {
            onFinish?.Invoke(false);
            return;
        }

        var request = new Request(item, section, item.GetPrice(), onBought, refreshUI, onFinish);
        switch (item.currency)
        {
            case Currency.MONEY when Game.TrySpendMoney(request.Price):
                DeliverForCoins(request);
                break;
            case Currency.SHELLS when Game.HasShellsLocal(_shellsAwaited + request.Price):
                PayShells(request);
                break;
            case Currency.EVENT when Game.HasEventCurrency(request.Price):
                DeliverForEventCurrency(request);
                break;
            default:
                Game.onCannotAfford?.Invoke(item.currency);
                PlayBuyError();
                onFinish?.Invoke(false);
                break;
        }
    }

    public static void ConsumeStock(ShopItem item, ShopSection? section)
    {
        if (item.hasInfiniteStock || section?.shopItemStocks.ContainsKey(item) != true)
            return;

        section.shopItemStocks[item]--;
        Shop.Instance.OrNull()?.SaveSectionStock();
    }

    public static void FireBoughtHooks(ShopItem item, int price)
    {
        Log.Info($"[Shop] Bought {item.Id} for {price}");
        Game.onBuyInShop?.Invoke(price, item);
        Game.onBuySomething?.Invoke();
        Shop.Instance.OrNull()?.OnItemBought?.Invoke(item);
    }

    public static void PlayBuyError() => AudioManager.Play(sounds => sounds.shop.buyError);

    public static void PlayOutOfStock() => AudioManager.Play(sounds => sounds.shop.buyError2);

    /// <summary>Tells the player, too.</summary>
    private static bool Refuses(ShopItem item, ShopSection? section)
    {
        if (item is StorageCapacityShopItem storage && !storage.HasValidConfig())
        {
            Apologise("ui_error");
            Log.Error("Attempted to purchase Storage upgrade without a valid StorageCapacityConfig. Aborting buy.");
        }
        else if (!item.HasSomethingToDeliver || IsLevelLocked(item))
        {
            PlayBuyError();
        }
        else if (IsCounted(item, section) && section.shopItemStocks.GetValueOrDefault(item) <= 0)
        {
            PlayOutOfStock();
        }
        else if (item is InventoryShopItem { FitsInBag: false })
        {
            PlayBuyError();
            Apologise("ui_inventory_full");
        }
        else
        {
            return false;
        }

        return true;
    }

    private static bool IsCounted(ShopItem item, [NotNullWhen(true)] ShopSection? section) =>
        section is not null && !item.hasInfiniteStock && item.currency != Currency.EVENT;

    private static void Apologise(string reasonKey) =>
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(reasonKey));

    private static void DeliverForCoins(Request request)
    {
        request.OnBought?.Invoke();
        request.Item.Buy(delivered =>
        {
            if (!delivered)
                Player.Instance.Money.Add(request.Price);
            Finish(request, delivered);
        });
    }

    private static void PayShells(Request request)
    {
        AwaitingPayment.Add(request.Item);
        _shellsAwaited += request.Price;
        _openShellPurchases++;
        ShellPaymentsStarted++;
        Infrastructure.Instance.PlayerRepository.PayShellsFor(request.Item.Id, request.Price, receipt =>
        {
            AwaitingPayment.Remove(request.Item);
            _shellsAwaited -= request.Price;
            if (receipt != null)
            {
                DeliverForShells(request with { Receipt = receipt });
                return;
            }

            Apologise(ShellRefusalKey());
            RefuseForStaleBalance(request);
        });
    }

    // Another device may have spent the shells that this one still shows: the backend's balance says.
    private static void RefuseForStaleBalance(Request request)
    {
        Finish(request, delivered: false);
        ShellBalance.Refresh(taken =>
        {
            if (taken && !Game.HasShellsLocal(request.Price))
                Game.onCannotAfford?.Invoke(Currency.SHELLS);
        });
    }

    /// <summary>Asked while the backend's refusal is being reported, which is when its reason can still be read.</summary>
    private static string ShellRefusalKey() => ServerAuthManager.FailingReply switch
    {
        null when !ServerAuthManager.IsOnline => OfflineKey,
        not null when BackendApi.IsServerAway => UnreachableKey,
        { Text: var reason } when reason.Contains(NotEnoughShellsKey, StringComparison.Ordinal) => NotEnoughShellsKey,
        { Text: var reason } when reason.Contains("server_error_wrong_price", StringComparison.Ordinal)
            || reason.Contains("server_error_unknown_offer", StringComparison.Ordinal) => PriceChangedKey,
        _ => "ui_error",
    };

    private static void DeliverForShells(Request request)
    {
        request.OnBought?.Invoke();
        request.Item.Buy(delivered =>
        {
            if (delivered || request.Price <= 0)
                KeepShellPayment(request, delivered);
            else
                AskShellsBack(request);
        });
    }

    /// <summary>Paid for nothing: the backend hands a recent payment back, as coins come back for a failed delivery.</summary>
    private static void AskShellsBack(Request request)
    {
        AwaitingPayment.Add(request.Item);
        Infrastructure.Instance.PlayerRepository.RefundShells(request.Receipt, refunded =>
        {
            AwaitingPayment.Remove(request.Item);
            if (refunded)
                Finish(request, delivered: false);
            else
                KeepShellPayment(request, delivered: false);
        });
    }

    // The backend holds the balance, and the local copy only mirrors it. The receipt goes into the save beside what it
    // paid for, so that the save can show which purchases are its own, and the backend hears of the delivery once both
    // are on the disk. A game that ends before then leaves the purchase open, and its next start settles it.
    private static void KeepShellPayment(Request request, bool delivered)
    {
        Game.TrySpendShellsLocal(request.Price);
        if (delivered)
        {
            ShellReceipts.Record(request.Receipt);
            ShellReceipts.ConfirmOnceSaved([request.Receipt]);
        }

        Finish(request, delivered);
    }

    private static void DeliverForEventCurrency(Request request) => request.Item.Buy(delivered =>
    {
        if (delivered)
            Game.TrySpendEventCurrency(request.Price);
        Finish(request, delivered);
    });

    private static void Finish(Request request, bool delivered)
    {
        if (request.Item.currency == Currency.SHELLS)
            _openShellPurchases--;

        if (delivered)
        {
            if (IsCounted(request.Item, request.Section))
                ConsumeStock(request.Item, request.Section);
            FireBoughtHooks(request.Item, request.Price);
            request.RefreshUI?.Invoke();

            // The delivery is saved at once, and so is what paid for it, or a kill between the two gives it free.
            Player.SaveBesideChange();
        }

        request.OnFinish?.Invoke(delivered);
    }

    /// <summary>The price is read once: an upgrade asks the next level's as soon as it is delivered.</summary>
    private sealed record Request(
        ShopItem Item, ShopSection? Section, int Price, Action? OnBought, Action? RefreshUI, Action<bool>? OnFinish)
    {
        /// <summary>The backend's receipt for a shell payment, once it has accepted one.</summary>
        public string Receipt { get; init; } = "";
    }
}
