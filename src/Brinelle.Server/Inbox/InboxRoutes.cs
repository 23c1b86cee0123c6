namespace Brinelle.Server.Inbox;

/// <summary>Reading and claiming the caller's mail.</summary>
public static class InboxRoutes
{
    private const string Root = "/api/notifications";

    public static void Map(Api api, InboxStore inbox)
    {
        api.Get(Root + "/inbox", Access.Player, call =>
        {
            var state = call.Query("state");
            var hasPage = int.TryParse(call.Query("page"), NumberStyles.None, CultureInfo.InvariantCulture, out var page);
            Refusal.UnlessWellFormed(hasPage && state is "all" or "unclaimed");
            return inbox.Page(call.PlayerId, page, unclaimedOnly: state == "unclaimed");
        });
        api.Get(Root + "/inbox/pending", Access.Player, call => inbox.Pending(call.PlayerId));
        api.Post(Root + "/inbox/read", Access.Player, call => inbox.MarkRead(call.PlayerId, call.Text));
        api.Post(Root + "/claim", Access.Player, call => inbox.ClaimOutright(call.PlayerId, call.Text));
        api.Post(Root + "/inbox/claim", Access.Player, call =>
        {
            var delivery = call.Json<Delivery>();
            return inbox.Claim(call.PlayerId, delivery.Id, delivery.DeliveryToken);
        });
        api.Post(Root + "/inbox/delivered", Access.Player, call =>
        {
            var delivery = call.Json<Delivery>();
            inbox.ConfirmDelivery(call.PlayerId, delivery.Id, delivery.DeliveryToken);
        });
    }

    private sealed record Delivery(string Id, string DeliveryToken);
}
