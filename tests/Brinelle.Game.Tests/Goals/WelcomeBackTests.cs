/*
 * Restarts the game after a set absence and reads the greeting that follows: the time away, the
 * gift, and the coins the fish hold. Passing the title with greetings set to false leaves the
 * greeting open for the test to read and close. ToldCoins takes the promised sum out of the text,
 * and CollectInShownTank gathers real coins by clicking, so the promise can be checked against the
 * purse.
 */
using Brinelle.Game.Goals;

namespace Brinelle.Game.Tests.Goals;

public sealed class WelcomeBackTests
{
    /// <summary>
    /// 4319 minutes are one short of three days: the fish have missed the player, but there is no
    /// gift yet. 5640 minutes, or 94 hours, bring 1000, and ten days bring 2000.
    /// </summary>
    [Theory]
    [InlineData(0, "for 0m.", 0, false)]
    [InlineData(59, "59m", 0, false)]
    [InlineData(4319, "71h 59m", 0, true)]
    [InlineData(5640, "94h", 1000, true)]
    [InlineData(14400, "240h", 2000, true)]
    public void The_greeting_tells_the_time_away_and_brings_a_gift_after_days(int minutes, string told, int gift, bool missed)
    {
        using var game = new GameHarness().Start();
        // A name with markup in it must be shown as typed and not be taken as formatting.
        game.GiveFish(setUp: record => record.givenName = "<b>Bubbles");
        var coins = game.Coins;

        game.Restart(TimeSpan.FromMinutes(minutes)).PassTitle(greetings: false);
        game.RunUntil(() => game.Shows("welcome-back-ok"));

        Assert.Contains(told, game.TextOf("welcome-back-gone-for"));
        Assert.Equal((gift, gift > 0), (game.Coins - coins, game.Shows("welcome-back-gift")));
        Assert.Equal(missed, game.Shows("welcome-back-missed-you") && game.TextOf("welcome-back-missed-you")
            .Contains("b>Bubbles"));
    }

    [Fact]
    public void The_greeting_counts_every_coin_that_the_fish_of_every_tank_hold_and_tells_none_as_0()
    {
        using var game = new GameHarness().Start();
        // The list is copied first, so that selling a fish cannot disturb the loop over it.
        game.Tank.instantiatedFish.ToList().ForEach(fish => game.Game.PerformSale(fish));
        game.GiveFish().CollectRevenue();
        var spare = game.GiveAquarium();
        var other = game.NewFish();
        // Paid up to its present age, this fish holds nothing. With the revenue of the other one
        // just collected, the greeting must tell exactly 0.
        other.lastCollectedPaymentFishAge = other.AgeInMinutes;
        game.Game.AddFishToAquarium(spare.id, other);

        game.Restart().PassTitle(greetings: false);
        Assert.Equal(0, ToldCoins(game));
        Assert.True(game.Shows("welcome-back-while-gone"));
        game.Click("welcome-back-ok");

        // Too little for a click to collect yet, but the fish hold it all the same.
        game.Restart(TimeSpan.FromMinutes(25)).PassTitle(greetings: false);
        Assert.InRange(ToldCoins(game), 1, int.MaxValue);
        game.Click("welcome-back-ok");

        game.Restart(TimeSpan.FromHours(3)).PassTitle(greetings: false);
        var told = ToldCoins(game);
        Assert.EndsWith($"holding {told} for you.", game.TextOf("welcome-back-generated"));
        game.Click("welcome-back-ok");
        // The day's gifts, unclaimed, open as the greeting closes.
        game.RunUntil(() => game.Shows("daily-close"));
        game.Click("daily-close");

        // A click collects only in the tank on show, so the coins of both take a click in each.
        var coins = game.Coins;
        CollectInShownTank(game);
        game.Game.SelectAquarium(spare.id);
        game.Step();
        CollectInShownTank(game);
        Assert.Equal(coins + told, game.Coins);
    }

    [Fact]
    public void An_absence_is_put_into_words_once_it_is_longer_than_five_minutes()
    {
        using var game = new GameHarness().Load();

        // Five minutes give null, 61 show both units in the singular, and 1530 stay hours instead
        // of becoming a day.
        Assert.Equal(
            [null, "6 minutes", "1 hour and 1 minute", "2 hours", "25 hours and 30 minutes"],
            new[] { 5, 6, 61, 120, 1530 }.Select(TimeAway.Describe));
    }

    /// <summary>
    /// From "holding 120 for you." this takes what follows "holding " up to the next space, 120. A
    /// sum with a thousands separator would make the parse throw.
    /// </summary>
    private static int ToldCoins(GameHarness game)
    {
        game.RunUntil(() => game.Shows("welcome-back-ok"));
        var told = game.TextOf("welcome-back-generated");
        return int.Parse(told.Split("holding ")[1].Split(' ')[0], CultureInfo.InvariantCulture);
    }

    // A fish may swim behind a plant between two clicks, so the player clicks again.
    private static void CollectInShownTank(GameHarness game)
    {
        var coins = game.Coins;
        // Ends at the first gain or after eight tries. It does not fail by itself: the caller
        // notices when the total falls short.
        for (var tries = 0; tries < 8 && game.Coins == coins; tries++)
        {
            game.Click(game.PointOn(game.Tank.instantiatedFish.Single().Owner));
            game.Run(0.3f);
        }
    }
}
