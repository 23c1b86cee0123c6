/*
 * Puts mails straight into the server's inbox and then handles them over HTTP as the player who
 * got them. A mail with a reward takes two steps: a claim under a delivery token credits the
 * shells and returns a receipt, and a confirmation with the same token marks the mail delivered.
 * The tests repeat and mix up these steps, and check the paging and the trimming of old mails.
 */
using Brinelle.Server.Inbox;

namespace Brinelle.Server.Tests.Inbox;

public sealed class InboxTests : ServerTest
{
    private const string Root = "/api/notifications/inbox/";

    [Fact]
    public void The_same_token_gets_the_same_receipt_and_the_shells_come_once()
    {
        var ada = SignIn("Ada");
        var mail = new Mail("GIFT", "Hello", [new(RewardKind.Shells, 40), new(RewardKind.Money, 500)]);
        Server.Arrange(server => server.Inbox.Send(ada.Id, mail));
        Reply Confirm(string deliveryToken) => ada.Post(Root + "delivered", new { id = mail.Id, deliveryToken });
        // Nothing has been claimed yet, so there is no delivery to confirm.
        Confirm("first").Refused();

        var receipt = ada.Claim(mail.Id, "first").Ok().Text;
        Clock.Advance(TimeSpan.FromMinutes(1));
        Server.Restart();

        // Equal text after a minute and a restart shows that the receipt was stored, and neither
        // made anew from the clock nor held only in memory.
        Assert.Equal(receipt, ada.Claim(mail.Id, "first").Ok().Text);
        ada.Claim(mail.Id, "second").Refused("claimed_elsewhere");
        Confirm("second").Refused();
        Assert.Empty(ada.Inbox("unclaimed"));
        Assert.Single(ada.Get(Root + "pending").Json.AsArray());

        Confirm("first").Ok();
        Confirm("first").Ok();
        // Once the mail is delivered, a token that was turned away before gets an answer that says
        // so instead of a refusal.
        Assert.True((bool)ada.Claim(mail.Id, "second").Json["delivered"]!);
        Assert.Empty(ada.Get(Root + "pending").Json.AsArray());
        Assert.Equal(40, ada.Shells);
    }

    [Fact]
    public void The_inbox_comes_in_pages_of_fifty_newest_first()
    {
        var ada = SignIn("Ada");
        // This sends 51 mails, "0" to "50". Page 0 takes the newest fifty, "50" down to "1", and
        // leaves "0" alone on page 1.
        for (var number = 0; number <= 50; number++)
            Server.Arrange(server => server.Inbox.Send(ada.Id, new Mail("NOTICE", $"{number}", [])));

        var oldest = Assert.Single(ada.Inbox(page: 1))!;
        Assert.Equal((50, "0"), (ada.Inbox().Count, (string?)oldest["message"]));
        ada.Get("/api/notifications/inbox?state=all&page=-1").Refused();

        ada.Post(Root + "read", (string)oldest["id"]!).Ok();
        // This node was fetched before the mail was read and does not change, so the page has to
        // be fetched again to see readAt.
        Assert.Null(oldest["readAt"]);
        Assert.NotNull(ada.Inbox(page: 1)[0]!["readAt"]);
    }

    [Fact]
    public void Only_so_many_delivered_mails_are_kept_and_none_that_waits_to_be_claimed_or_delivered()
    {
        Server.Settings = Server.Settings with { Limits = Server.Settings.Limits with { MailsKept = 2 } };
        var ada = SignIn("Ada");
        var mails = Enumerable.Range(0, 5).Select(number => new Mail("GIFT", $"{number}", [new(RewardKind.Shells, 1)])).ToList();
        mails.ForEach(mail => Server.Arrange(server => server.Inbox.Send(ada.Id, mail)));
        void Deliver(Mail mail)
        {
            ada.Claim(mail.Id).Ok();
            ada.Post(Root + "delivered", new { id = mail.Id, deliveryToken = "token" }).Ok();
        }

        Deliver(mails[0]);
        Deliver(mails[1]);
        ada.Claim(mails[2].Id).Ok();
        Assert.Equal(5, ada.Inbox().Count);

        // This is the third delivered mail where two are kept, so "0", the oldest of them, goes.
        // "2" is claimed but not confirmed and "4" is unclaimed, so neither counts nor goes.
        Deliver(mails[3]);
        Assert.Equal(["4", "3", "2", "1"], ada.Inbox().Select(mail => (string?)mail!["message"]));
        Assert.Equal(4, ada.Shells);
    }
}
