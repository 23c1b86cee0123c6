/*
 * Checks when shop sections restock and that rotation and stock hold until then. The first two
 * tests call the static functions of Shop with a period or a hand-made section; the others go
 * through the running shop, its save data and the harness clock. Rotations are compared as joined
 * offer names and stock by the count of one potion, so a change in either shows up on its own.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Tests.Shopping;

/// <summary>Schedules, stock and rotations. The harness starts at ten in the morning.</summary>
public class RestockTests
{
    /// <summary>
    /// The harness starts at 10:00, so 4.5 hours later it is 14:30 and the next multiple of 6 is
    /// 18. In the last row it is 25.5 hours after the first midnight; counting restarts at the
    /// second one, which gives 24 + 5 = 29 and not 30.
    /// </summary>
    [Theory]
    [InlineData(6f, 4.5, 18)]
    [InlineData(6f, 13.98, 24)]
    [InlineData(5f, 11, 25)]
    [InlineData(5f, 15.5, 29)]
    public void Restocks_are_counted_from_midnight(float period, double hoursLater, int expectedHour)
    {
        using var game = new GameHarness().Load();
        var midnight = GameClock.Now.Date;
        game.PassHours(hoursLater);

        Assert.Equal(midnight.AddHours(expectedHour), Shop.CalculateNextRefreshTime(period));
    }

    [Fact]
    public void A_rotation_is_the_same_in_every_process()
    {
        var section = new ShopSection
        {
            sectionName = "Flash",
            refreshFrequency = 6,
            doesRefresh = true,
            itemAmount = 6,
            nextRefreshTime = new DateTime(2026, 5, 13, 12, 0, 0),
            itemPool = [.. "abcdefghijkl".Select(letter => new ToolShopItem { name = $"{letter}" })],
        };

        // Drawn once by another process; anything seeded for each run would differ.
        Assert.Equal("aikbhg", string.Concat(Shop.GetItemsToDisplay(section).Select(offer => offer.name)));
    }

    [Fact]
    public void Rotation_and_stock_survive_a_restart_and_turn_over_at_midnight()
    {
        using var game = new GameHarness().Start();
        game.GiveCoins(1000);
        game.Buy(Offers.Named("Tools/HealthPotion"));
        var today = Rotation("Shell Items Daily");

        // Thirteen hours after ten it is 23:00, still the same day, so the rotation must match and
        // the stock stay at 4 after one purchase.
        game.Restart(TimeSpan.FromHours(13)).PassTitle();
        Assert.Equal((today, 4), (Rotation("Shell Items Daily"), PotionsLeft()));

        // Cleared first, so that the flag found set after midnight can only come from the
        // turnover.
        Shop.Instance.SetRotationUnseen(false);
        game.PassHours(1);
        game.Run(1.5f);
        Assert.NotEqual(today, Rotation("Shell Items Daily"));
        Assert.Equal((5, true, true), (PotionsLeft(), Shop.Instance.rotationUnseen, game.Shows("shop-refresh-notification")));

        game.Click("shop-button");
        Assert.False(Shop.Instance.rotationUnseen);
    }

    [Fact]
    public void A_schedule_too_far_ahead_is_reset_and_a_changed_pool_is_restocked()
    {
        using var game = new GameHarness().Start();
        var (shop, tools) = (Shop.Instance, Shop.Instance.GetSection("tools")!);
        var midnight = tools.nextRefreshTime;
        game.GiveCoins(1000);
        game.Buy(Offers.Named("Tools/HealthPotion"));

        // Three days ahead is more than the section's period, so loading puts midnight back. The
        // stock stays at 4, because resetting the schedule is not a restock; the changed pool
        // below does restock, without moving the schedule.
        SaveSystem.Instance.Save("ShopSectionNextRefreshTime_Tools", midnight.AddDays(3));
        shop.LoadShopItems(tools, forceRefresh: false);
        shop.ForceRefreshIfNecessary();
        Assert.Equal((midnight, 4), (tools.nextRefreshTime, PotionsLeft()));

        tools.itemPool.RemoveAt(0);
        shop.ForceRefreshIfNecessary();
        Assert.Equal((midnight, 5), (tools.nextRefreshTime, PotionsLeft()));
    }

    private static string Rotation(string section) =>
        string.Join(' ', Shop.GetItemsToDisplay(Shop.Instance.GetSection(section)).Select(offer => offer.name));

    private static int PotionsLeft() => Shop.Instance.GetSection("Tools")!.shopItemStocks[Offers.Named("Tools/HealthPotion")];
}
