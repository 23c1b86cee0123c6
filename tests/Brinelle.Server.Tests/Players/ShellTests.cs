namespace Brinelle.Server.Tests.Players;

public sealed class ShellTests : ServerTest
{
    [Fact]
    public void Shells_cannot_be_overdrawn_or_written_by_the_game()
    {
        var ada = SignIn("Ada", shells: 30);

        ada.Post("/api/player/spend-shells", 31).Refused("not_enough");
        ada.Post("/api/player/save", new { username = "Ada", money = 1, xp = 2, shells = 9999 }).Ok();
        Assert.Equal(30, ada.Shells);
        ada.Post("/api/player/spend-shells", 30).Ok();
        Assert.Equal(0, ada.Shells);
    }

    [Fact]
    public void Only_a_recent_shop_payment_comes_back_and_only_once()
    {
        var ada = SignIn("Ada", shells: 100);

        ada.Post("/api/player/refund-shells", 10).Refused("nothing_to_refund");
        ada.Post("/api/player/spend-shells", 10).Ok();
        ada.Post("/api/player/spend-shells", 20).Ok();
        ada.Post("/api/player/refund-shells", 15).Refused("nothing_to_refund");
        ada.Post("/api/player/refund-shells", 20).Ok();
        ada.Post("/api/player/refund-shells", 20).Refused("nothing_to_refund");
        Assert.Equal(90, ada.Shells);

        Clock.Advance(global::Brinelle.Server.Players.ShellLedger.RefundWindow + TimeSpan.FromSeconds(1));
        ada.Post("/api/player/refund-shells", 10).Refused("nothing_to_refund");
        ada.Post("/api/player/spend-shells", 30).Ok();
        ada.Post("/api/player/delete").Ok();
        ada.Post("/api/player/refund-shells", 30).Refused("nothing_to_refund");
        Assert.Equal(0, ada.Shells);
    }

    [Fact]
    public void The_server_keeps_what_each_shell_payment_bought_until_it_comes_back_or_progress_is_deleted()
    {
        var (ada, bo) = (SignIn("Ada", shells: 100), SignIn("Bo", shells: 100));
        var (castle, egg) = (Guid.NewGuid(), Guid.NewGuid());
        string Pay(Caller who, Guid offer, int amount) =>
            who.Post($"/api/player/spend-shells?offer={offer}", amount).Ok().Text;
        string[] Purchases(Caller who) =>
            [.. who.Get("/api/player/shellPurchases").Json.AsArray().Select(row => $"{row!["offerId"]}:{row["amount"]}")];

        var first = Pay(ada, castle, 30);
        Assert.NotEqual(first, Pay(ada, egg, 20));
        Pay(bo, egg, 5);
        ada.Post("/api/player/spend-shells", 10).Ok();
        ada.Post("/api/player/spend-shells?offer=castle", 10).Refused();
        ada.Post($"/api/player/spend-shells?offer={castle}", 999).Refused("not_enough");
        Assert.Equal([$"{castle}:30", $"{egg}:20"], Purchases(ada));
        Assert.Equal(first, (string)ada.Get("/api/player/shellPurchases").Json[0]!["id"]!);

        // A payment handed back bought nothing.
        ada.Post("/api/player/refund-shells", 20).Ok();
        Assert.Equal([$"{castle}:30"], Purchases(ada));
        Assert.Equal(100 - 30 - 10, ada.Shells);

        ada.Post("/api/player/delete").Ok();
        Assert.Empty(Purchases(ada));
        Assert.Equal([$"{egg}:5"], Purchases(bo));
    }

    [Fact]
    public void Claims_stop_at_the_days_cap_which_starting_over_does_not_lift()
    {
        var ada = SignIn("Ada");
        string Trash(int amount) => ada.Post("/api/player/claim-trash-shells", amount).Ok().Text;

        Assert.Equal(["10", "10", "5", "5", "0"], new[] { 10, 10, 5, 10, 5 }.Select(Trash));
        ada.Post("/api/player/claim-trash-shells", 11).Refused();
        ada.Post("/api/player/claim-daily-quest", 90).Ok();
        ada.Post("/api/player/claim-daily-quest", 15).Refused("daily_cap");
        ada.Post("/api/player/claim-daily-quest", 10).Ok();
        Assert.Equal(130, ada.Shells);

        ada.SaveTank();
        ada.Post("/api/player/delete").Ok();
        Assert.Equal(("0", 0), (Trash(10), ada.Shells));
        Assert.Empty(Server.Read(server => server.Aquariums.AllOf(ada.Id)));

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("10", Trash(10));
    }

    [Fact]
    public void A_day_that_goes_back_pays_no_cap_again_until_a_new_day_comes()
    {
        var ada = SignIn("Ada");
        var today = Clock.GetUtcNow();
        ada.Post("/api/player/claim-daily-quest", 100).Ok();
        string Trash() => ada.Post("/api/player/claim-trash-shells", 10).Ok().Text;
        Assert.Equal(["10", "10", "10"], new[] { Trash(), Trash(), Trash() });

        foreach (var days in (int[])[-1, 0, -3, 0])
        {
            Clock.AdjustTime(today.AddDays(days));
            ada.Post("/api/player/claim-daily-quest", 15).Refused("daily_cap");
            Assert.Equal("0", Trash());
        }

        Clock.AdjustTime(today.AddDays(1));
        ada.Post("/api/player/claim-daily-quest", 15).Ok();
        Assert.Equal(100 + 30 + 15, ada.Shells);
    }
}
