/*
 * Exercises how shells are spent, refunded and claimed through the player routes. Each test signs
 * in its own players, posts in a fixed order and checks both the replies and the balance left
 * behind. Paying for an offer yields a receipt, which later calls send back to mark the goods
 * delivered or to undo the payment. Claims are counted by the day, so those tests also move the
 * clock, and their later steps depend on how much the earlier ones used up.
 */
namespace Brinelle.Server.Tests.Players;

public sealed class ShellTests : ServerTest
{
    [Fact]
    public void Shells_cannot_be_overdrawn_or_written_by_the_game()
    {
        var ada = SignIn("Ada", shells: 30);

        ada.Post("/api/player/spend-shells", 31).Refused("not_enough");
        // The save is accepted but its shell count is ignored: the balance stays at 30, which the
        // next payment spends to the last shell.
        ada.Post("/api/player/save", new { username = "Ada", money = 1, xp = 2, shells = 9999 }).Ok();
        Assert.Equal(30, ada.Shells);
        ada.Post("/api/player/spend-shells", 30).Ok();
        Assert.Equal(0, ada.Shells);
    }

    [Theory]
    [InlineData("ShellDecorations/Duck", 0, "wrong_price")]
    [InlineData("ShellDecorations/Duck", 119, "wrong_price")]
    [InlineData("ShellDecorations/Duck", 121, "wrong_price")]
    [InlineData("Daily/CommonEgg", 75, "unknown_offer")]
    [InlineData("", 10, "unknown_offer")]
    public void A_shop_offer_is_sold_only_for_its_own_shell_price(string offer, int amount, string refusal)
    {
        var ada = SignIn("Ada", shells: 500);
        // An empty name stands for an id made up on the spot, which belongs to no offer.
        var id = offer.Length == 0 ? Guid.NewGuid() : OfferId(offer);
        var before = Snapshot();

        ada.Post($"/api/player/spend-shells?offer={id}", amount).Refused(refusal);

        Assert.Equal(before, Snapshot());
        // The same player can still pay the right price, 500 - 120 = 380, so the refusal above was
        // not for want of shells.
        ada.Post($"/api/player/spend-shells?offer={OfferId("ShellDecorations/Duck")}", 120).Ok();
        Assert.Equal(380, ada.Shells);
    }

    [Fact]
    public void A_payment_comes_back_by_its_own_receipt_once_however_old_and_never_once_delivered()
    {
        var ada = SignIn("Ada", shells: 500);
        var bo = SignIn("Bo", shells: 500);
        var (duck, egg) = (OfferId("ShellDecorations/Duck"), OfferId("ShellItems/RareEgg"));
        // The reply's text is the receipt; the calls below send it back in quotes, as a JSON
        // string.
        string Pay(Caller who, Guid offer, int amount) =>
            who.Post($"/api/player/spend-shells?offer={offer}", amount).Ok().Text;
        ada.Post("/api/player/spend-shells", 20).Ok();
        // With the 20 above that named no offer, 200 shells are now spent. Refunding the duck's
        // 120 leaves 420, and the late egg's 20 makes it 440.
        var (delivered, kept, refunded, late) = (Pay(ada, egg, 20), Pay(ada, egg, 20), Pay(ada, duck, 120), Pay(ada, egg, 20));

        ada.Post("/api/player/refund-shells", 20).Refused();
        ada.Post("/api/player/shell-delivered", $"\"{delivered}\"").Ok();
        // Reporting the same delivery again succeeds, so a repeated call does no harm.
        ada.Post("/api/player/shell-delivered", $"\"{delivered}\"").Ok();
        ada.Post("/api/player/refund-shells", $"\"{delivered}\"").Refused("nothing_to_refund");
        bo.Post("/api/player/refund-shells", $"\"{refunded}\"").Refused("unknown_receipt");
        bo.Post("/api/player/shell-delivered", $"\"{kept}\"").Refused("unknown_receipt");
        ada.Post("/api/player/refund-shells", $"\"{refunded}\"").Ok();
        ada.Post("/api/player/refund-shells", $"\"{refunded}\"").Refused("unknown_receipt");
        Assert.Equal((500 - 20 - 20 - 20 - 20, 500), (ada.Shells, bo.Shells));

        Clock.Advance(TimeSpan.FromDays(40));
        ada.Post("/api/player/refund-shells", $"\"{late}\"").Ok();
        Assert.Equal(500 - 20 - 20 - 20, ada.Shells);
        // Only the egg payments that were not refunded are listed, in the order they were made;
        // the payment without an offer never had a row here.
        Assert.Equal(
            [$"{delivered}:true", $"{kept}:false"],
            ada.Get("/api/player/shellPurchases").Json.AsArray().Select(row => $"{row!["id"]}:{row["delivered"]}"));
    }

    [Fact]
    public void Claims_stop_at_the_days_cap_which_starting_over_does_not_lift()
    {
        var ada = SignIn("Ada");
        string Trash(int amount) => ada.Post("/api/player/claim-trash-shells", amount).Ok().Text;

        // Trash pays what is left of 30 a day: after 10, 10 and 5, a claim of 10 gets 5, and the
        // next gets 0 yet still succeeds.
        Assert.Equal(["10", "10", "5", "5", "0"], new[] { 10, 10, 5, 10, 5 }.Select(Trash));
        ada.Post("/api/player/claim-trash-shells", 11).Refused();
        ada.Post("/api/player/claim-daily-quest", 90).Ok();
        // A quest claim is paid whole or refused: 90 + 15 would pass 100, while 90 + 10 just
        // reaches it.
        ada.Post("/api/player/claim-daily-quest", 15).Refused("daily_cap");
        ada.Post("/api/player/claim-daily-quest", 10).Ok();
        Assert.Equal(130, ada.Shells);

        ada.SaveTank();
        ada.Post("/api/player/delete").Ok();
        // Deleting empties the balance and removes the tank, but the day's count survives, so
        // trash still pays 0.
        Assert.Equal(("0", 0), (Trash(10), ada.Shells));
        Assert.Empty(Server.Read(server => server.Aquariums.AllOf(ada.Id)));

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("10", Trash(10));
    }

    [Fact]
    public void A_quest_claim_repeated_under_its_key_is_answered_without_paying_twice()
    {
        var ada = SignIn("Ada");
        string Claim(string key) => ada.Post("/api/player/claim-daily-quest?claim=" + key, 15).Ok().Text;

        // Key "a" is still remembered after "b" was used, so only two claims are paid.
        Assert.Equal(["15", "0", "15", "0"], new[] { "a", "a", "b", "a" }.Select(Claim));
        ada.Post("/api/player/claim-daily-quest?claim=" + new string('k', 65), 15).Refused();
        Assert.Equal(30, ada.Shells);
    }

    [Fact]
    public void A_day_that_goes_back_pays_no_cap_again_until_a_new_day_comes()
    {
        var ada = SignIn("Ada");
        var today = Clock.GetUtcNow();
        ada.Post("/api/player/claim-daily-quest", 100).Ok();
        string Trash() => ada.Post("/api/player/claim-trash-shells", 10).Ok().Text;
        Assert.Equal(["10", "10", "10"], new[] { Trash(), Trash(), Trash() });

        // Both stepping back and returning to today must find the caps spent; a count reset on any
        // change of date would pay again here.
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

    private Guid OfferId(string name) => Server.Read(server => server.Catalog.IdOf("Shop/" + name));
}
