namespace Brinelle.Server.Players;

/// <summary>The caller's own record and shells.</summary>
public static class PlayerRoutes
{
    public static void Map(Api api, Features features)
    {
        var players = features.Players;
        var shells = features.Shells;
        api.Get("/api/player", Access.Player, call => players.Get(call.PlayerId));
        api.Post("/api/player/save", Access.Player, call => players.Save(call.PlayerId, call.Json<PlayerProgress>()));
        api.Post("/api/player/delete", Access.Player, call => DeleteProgress(features, call.PlayerId), Body.Nothing);
        api.Post("/api/player/spend-shells", Access.Player, call => PayForShopOffer(shells, call));
        api.Get("/api/player/shellPurchases", Access.Player, call => shells.PurchasesOf(call.PlayerId),
            measure: call => shells.PurchasesBytes(call.PlayerId), onlyReads: true);
        api.Post("/api/player/shell-delivered", Access.Player, call => shells.ConfirmDelivery(call.PlayerId, Receipt(call)));
        api.Post("/api/player/refund-shells", Access.Player, call => shells.RefundShopPayment(call.PlayerId, Receipt(call)));
        api.Post("/api/player/claim-daily-quest", Access.Player, call =>
            shells.ClaimForQuest(call.PlayerId, call.Json<int>(), call.Query("claim") is { Length: > 0 } key ? key : null));
        api.Post("/api/player/claim-trash-shells", Access.Player, call => shells.ClaimForTrash(call.PlayerId, call.Json<int>()));

        // Every device draws its own stock, so the server singles out no offers.
        api.Get("/api/shop", Access.Player, _ => Array.Empty<string>());
    }

    // The body stays the bare amount that older games send; the offer that it buys comes beside it.
    private static string PayForShopOffer(ShellLedger shells, Call call)
    {
        var offer = call.Query("offer");
        Guid? offerId = offer.Length == 0 ? null : Guid.TryParse(offer, out var id) ? id : throw Refusal.Malformed();
        return shells.PayForShopOffer(call.PlayerId, call.Json<int>(), offerId);
    }

    /// <summary>A receipt comes as a JSON text.</summary>
    private static string Receipt(Call call) => call.Json<string>();

    // A ban and the day's allowances stay, or starting over would be a way round them.
    private static void DeleteProgress(Features features, string playerId)
    {
        features.Market.DeleteAllOf(playerId);
        features.Inbox.DeleteAllOf(playerId);
        features.Aquariums.KeepOnly(playerId, []);
        features.Players.Reset(playerId);
        features.Shells.ForgetShopPaymentsOf(playerId);
    }
}
