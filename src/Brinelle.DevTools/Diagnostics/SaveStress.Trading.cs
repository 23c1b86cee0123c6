using System.Text;
using System.Text.Json.Nodes;
using Brinelle.Engine.Networking;
using Brinelle.Engine.Storage;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Hud;
using Brinelle.Game.Kit;
using Brinelle.Game.Market;
using Brinelle.Game.Saving;
using Brinelle.Game.Social;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.DevTools.Diagnostics;

// Trades on the market: a fish bought from a sample tank, and one of this player's fish sold to a second player, whose sale
// this player then claims. After every restart, what the server sold and what the save received are counted against each
// other, once the start has settled what was left open and has claimed what is waiting, as the player would.
public static partial class SaveStress
{
    /// <summary>Followed by the fish bought on the server, their receipts in the save and the purchases left open.</summary>
    public const string Traded = "[SaveStress] Traded ";

    /// <summary>Followed by the sales of the player's fish, those of them delivered and their receipts in the save.</summary>
    public const string Claimed = "[SaveStress] Claimed ";

    /// <summary>A market purchase, from the player's yes to the server's word that the save holds the fish.</summary>
    public const string Market = "market";

    /// <summary>The claim of a sale's shells, from its token to the server's word that the save holds them.</summary>
    public const string Claim = "claim";

    private const string FishSale = "FISH_SALE";
    private const int BuyerShells = 100;

    /// <summary>The market work under way, whose steps on the save file are its own from its request on.</summary>
    private static string? _trading;

    /// <summary>Nothing else writes meanwhile, also while the work gets ready, so that its kills are its own.</summary>
    private static bool _tradingUnderWay;

    /// <summary>The fish that were put up for sale, beside the save and written before they are.</summary>
    private static string TradedFishPath => Disk.InDataFolder("stress-traded-fish.txt");

    /// <summary>
    /// Whether the reports of the save leave the fish out: those that the market brought or may take away come and go at
    /// moments of their own, and the market's counts answer for them.
    /// </summary>
    private static bool IsTraded(FishData fish, HashSet<string> putUpForSale) =>
        fish.acquiredByTrading || putUpForSale.Contains($"{fish.Id}");

    private static HashSet<string> PutUpForSale() => File.Exists(TradedFishPath) ? [.. File.ReadAllLines(TradedFishPath)] : [];

    private static IEnumerator ReportTrades()
    {
        yield return SettleOpenPurchases();
        yield return ClaimWaitingSales();
    }

    private static IEnumerator DoTradingWork(string work)
    {
        _tradingUnderWay = true;
        yield return work == Market ? BuyFromASample() : SellAndClaim();
        _trading = null;
        _tradingUnderWay = false;
    }

    /// <summary>Waits for the start's settling of open purchases, then counts them.</summary>
    private static IEnumerator SettleOpenPurchases()
    {
        var settled = Wait.RealSeconds(SettleSeconds);
        List<PublicationDTO>? open = null;
        while (open == null || (open.Count > 0 && !settled.IsDone))
        {
            var asked = false;
            MarketRules.Repository.GetPurchasesToReceive(found => (open, asked) = (found, true), _ => asked = true);
            yield return Wait.Until(() => asked);
            yield return null;
        }

        HashSet<string>? bought = null;
        var answered = false;
        MarketRules.Repository.GetBoughtFish(found => (bought, answered) = (found, true), _ => answered = true);
        yield return Wait.Until(() => answered);
        var receipts = SaveSystem.Instance.Get<List<string>?>(MarketReceipts.SaveKey, null)?.Count ?? 0;
        Log.Info($"{Traded}{bought?.Count ?? -1} {receipts} {open?.Count ?? -1}{End}");
    }

    /// <summary>Claims every sale that waits, as the player would from the inbox, then counts them.</summary>
    private static IEnumerator ClaimWaitingSales()
    {
        List<NotificationDTO>? sales = null;
        yield return ReadSales(found => sales = found);
        foreach (var sale in sales?.Where(sale => !sale.delivered) ?? [])
        {
            var ended = false;
            new Notification(sale).Claim(() => ended = true, _ => ended = true);
            yield return Wait.Until(() => ended);
        }

        yield return ReadSales(found => sales = found);
        var receipts = SaveSystem.Instance.Get<List<string?>>(Notification.ReceiptsKey, []);
        var held = sales?.Count(sale => receipts.Contains(sale.id)) ?? -1;
        Log.Info($"{Claimed}{sales?.Count ?? -1} {sales?.Count(sale => sale.delivered) ?? -1} {held}{End}");
    }

    private static IEnumerator ReadSales(Action<List<NotificationDTO>?> onRead)
    {
        var answered = false;
        Infrastructure.Instance.NotificationRepository.GetInbox(
            "all",
            0,
            found =>
            {
                onRead(found.FindAll(mail => mail.type == FishSale));
                answered = true;
            },
            _ =>
            {
                onRead(null);
                answered = true;
            });
        yield return Wait.Until(() => answered);
    }

    /// <summary>Buys the cheapest fish of a sample tank through the market's own purchase, answering its question yes.</summary>
    private static IEnumerator BuyFromASample()
    {
        yield return TakeShellsIfShort();
        var game = GameController.Instance;
        MakeRoom(game);
        string? seller = null;
        var answered = false;
        Infrastructure.Instance.FriendRepository.LoadRandomShop(
            (_, userId, _, _) => (seller, answered) = (userId, true), () => answered = true);
        yield return Wait.Until(() => answered);
        List<PublicationDTO>? offers = null;
        answered = false;
        if (seller != null)
            MarketRules.Repository.GetUnsoldPublicationsBySellerId(seller, found => offers = found, _ => { });
        yield return Wait.Until(() => seller == null || offers != null);

        var shells = Player.Instance.Shells.CurrentValue;
        if (offers?.Where(offer => offer.salePrice <= shells).MinBy(offer => offer.salePrice) is not { } cheapest)
            yield break;

        var finished = false;
        _trading = Market;
        new MarketPurchase(ConvertFishDTOToFishData(cheapest.fishForSale!), cheapest, _ => finished = true)
        {
            OnSent = () => Log.Info($"{Doing}{Market} Send buy{End}"),
        }.Begin();
        yield return null;
        World.FindAll<PopupWindowUITK>().FirstOrDefault(popup => popup.IsOpen && popup.onResult != null)?.Yes();
        yield return Wait.Until(() => finished);

        // The save that holds it is written as the loop comes round, and the server hears of it after.
        yield return null;
        yield return null;
        yield return Wait.Until(() => !Http.HasRequestsInFlight);
    }

    // The tanks are kept full by the fish that come and go; a purchase needs room in one of them.
    private static void MakeRoom(GameController game)
    {
        if (game.GetAquariumWithSpaceOrNull() != null || game.selectedAquarium?.data is not { } tank)
            return;

        tank.capacityLevel = game.aquariumCapacityConfig.upgrades.Count;
        game.SaveAquarium(tank);
    }

    /// <summary>Lists a fish of this player's, has a second player buy it, and claims the sale.</summary>
    private static IEnumerator SellAndClaim()
    {
        var game = GameController.Instance;
        var fish = game.aquariumsData.SelectMany(tank => tank.fishDataList)
            .FirstOrDefault(one => !one.acquiredByTrading && one.Species != null && !FishMarketRepository.IsFishPublished(one));
        if (fish == null)
            yield break;

        // The market's own counts answer for this fish from now on, whenever its sale takes it away; the reports of the save
        // leave it out from this one on.
        if (!SaveSystem.Instance.TryFlushNow())
            yield break;

        File.AppendAllLines(TradedFishPath, [$"{fish.Id}"]);
        Log.Info(Flushed + Possessions(game));
        PublicationDTO? listing = null;
        var answered = false;
        var price = ListingPrice.Min(fish, fish.Species!);
        MarketRules.Repository.PublishFish(
            new NewPublicationDTO { fishForSaleId = $"{fish.Id}", salePrice = price },
            created => (listing, answered) = (created, true),
            _ => answered = true);
        yield return Wait.Until(() => answered);
        if (listing == null)
            yield break;

        var bought = false;
        answered = false;
        BuyAsSecondPlayer(listing.id, done => (bought, answered) = (done, true));
        yield return Wait.Until(() => answered);
        List<NotificationDTO>? sales = null;
        if (bought)
            yield return ReadSales(found => sales = found);
        if (sales?.Find(sale => sale.id == listing.id) is not { } sale)
            yield break;

        var ended = false;
        _trading = Claim;
        Log.Info($"{Doing}{Claim} Claim {sale.id}{End}");
        new Notification(sale).Claim(() => ended = true, _ => ended = true);
        yield return Wait.Until(() => ended);
    }

    /// <summary>A player of its own on the same server, made up for the sale, with the shells of a day's quests.</summary>
    private static void BuyAsSecondPlayer(string listing, Action<bool> onDone)
    {
        var id = "9" + ((uint)Guid.NewGuid().GetHashCode()).ToString("D11", CultureInfo.InvariantCulture);
        var basic = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{id}:{Guid.NewGuid():N}{Guid.NewGuid():N}"));
        Send("/platform/auth-code", basic, """{"displayName":"Buyer"}""", code =>
            Send("/api/auth/google", null, new JsonObject { ["authCode"] = code }.ToJsonString(), token =>
            {
                var bearer = "Bearer " + token;
                Send("/api/player/claim-daily-quest", bearer, $"{BuyerShells}", _ =>
                    Send("/api/fishMarket/buy", bearer, listing, _ => onDone(true), onDone), onDone);
            }, onDone), onDone);
    }

    private static void Send(string path, string? authorization, string body, Action<string> onReply, Action<bool> onFailed)
    {
        var call = new HttpCall(BackendApi.Url(path)) { JsonBody = body };
        call.Headers[ServerAuthManager.VersionHeader] = App.Version;
        if (authorization != null)
            call.Headers["Authorization"] = authorization;

        Http.Send(call, reply =>
        {
            if (reply.Succeeded)
                onReply(reply.Text);
            else
            {
                Log.Warning($"[SaveStress] The second player's {path} failed: {reply.FailureText}");
                onFailed(false);
            }
        });
    }
}
