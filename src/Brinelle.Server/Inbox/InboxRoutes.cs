/*
 * Ties a signed-in player's mail calls to the store, taking the player id from the call itself and
 * never from the request's text. A claim pays the shells and binds the mail to a token, and a
 * confirmation with the same token completes it; in between, the mail is listed as pending.
 */
namespace Brinelle.Server.Inbox;

/// <summary>Reading and claiming the caller's mail.</summary>
public static class InboxRoutes
{
    private const string Root = "/api/notifications";

    public static void Map(Api api, InboxStore inbox)
    {
        // A page holds what its mail comes to before it is read, beside the line of writes; the mails still to be delivered
        // are as many as there are.
        api.Get(Root + "/inbox", Access.Player, call =>
        {
            var (page, unclaimedOnly) = PageAsked(call);
            return inbox.Page(call.PlayerId, page, unclaimedOnly);
        }, measure: call =>
        {
            // Parses the query again so that the bytes measured are those of the very page that
            // the handler reads.
            var (page, unclaimedOnly) = PageAsked(call);
            return inbox.PageBytes(call.PlayerId, page, unclaimedOnly);
        }, onlyReads: true);
        api.Get(Root + "/inbox/pending", Access.Player, call => inbox.Pending(call.PlayerId),
            measure: call => inbox.PendingBytes(call.PlayerId), onlyReads: true);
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

    private static (int Page, bool UnclaimedOnly) PageAsked(Call call)
    {
        var state = call.Query("state");
        // NumberStyles.None takes digits alone, so "-1" or "+1" is refused and the page is never
        // negative. Page 0 starts at the newest mail, and page 2 skips 100.
        var hasPage = int.TryParse(call.Query("page"), NumberStyles.None, CultureInfo.InvariantCulture, out var page);
        Refusal.UnlessWellFormed(hasPage && state is "all" or "unclaimed");
        return (page, state == "unclaimed");
    }

    private sealed record Delivery(string Id, string DeliveryToken);
}
