/*
 * Drives the daily reward calendar in a running game: when its window opens, what a claim pays,
 * how the streak moves over restarts and how a damaged save is mended. Calendar is a property, so
 * each use after a restart reads the current instance. Most tests claim through Claim and then
 * compare the coins, the streak or the claimed mark, while the window tests click as a player
 * would.
 */
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Goals;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Goals;

public sealed class DailyRewardTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private static DailyRewardsManager Calendar => DailyRewardsManager.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_window_opens_after_the_welcome_and_a_tap_pays_once()
    {
        _game.Restart().PassTitle(greetings: false);
        _game.RunUntil(() => _game.Shows("welcome-back-ok"));
        // The window has to hold back for as long as the welcome waits for its answer.
        Assert.False(_game.Shows("daily-container"));
        _game.Click("welcome-back-ok");
        _game.Run(1f);
        // Read only after the welcome is closed and a second has passed, so that the tap is the
        // one payment between the two readings.
        var coins = _game.Coins;

        _game.Click("daily-cell-0");
        _game.Click("daily-close");
        _game.Run(1f);

        Assert.Equal(coins + Calendar.Rewards[0].rewardAmount, _game.Coins);
        Assert.Equal(Localization.Text("dailyreward_popup_title"), _game.TextOf("popup-title"));
        _game.Restart().PassTitle(greetings: false).Run(1f);
        _game.Back();
        _game.Run(1f);
        Assert.False(_game.Shows("daily-container"));
    }

    [Fact]
    public void The_window_opens_once_the_welcome_is_answered_and_leaves_a_window_opened_first_open()
    {
        _game.Restart().PassTitle(greetings: false);
        _game.RunUntil(() => _game.Shows("welcome-back-ok"));
        // This panel opens before the welcome is answered; the daily window must then appear
        // without closing it.
        UITKPanels.Open<FishListPanelUITK>();
        _game.Click("welcome-back-ok");

        _game.RunUntil(() => _game.Shows("daily-container"), within: 1f);
        Assert.True(UITKPanels.Get<FishListPanelUITK>()!.IsOpen);
    }

    [Fact]
    public void A_gift_on_the_disk_before_a_kill_is_in_the_purse_once_at_the_next_start()
    {
        var gift = Calendar.Rewards[Calendar.streakIndex];
        Assert.Equal(DailyRewardType.Money, gift.rewardType);
        var coins = _game.Coins;

        Assert.True(Claim());
        // The kill must wait for the write, or the test would not be about a gift that had reached
        // the disk.
        _game.RunUntil(() => !SaveSystem.Instance.HasUnwrittenChanges);
        _game.Kill();
        _game.Start();

        Assert.Equal((coins + gift.rewardAmount, true), (_game.Coins, Calendar.Rewards[Calendar.streakIndex].isClaimed));
    }

    [Fact]
    public void The_calendar_moves_one_step_after_each_claim_and_draws_anew_after_the_seventh()
    {
        // A day passes with nothing claimed, and the streak stays at 0.
        _game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(0, Calendar.streakIndex);

        for (var day = 0; day < RewardManagerSO.DaysInSet; day++)
        {
            // The tuple is evaluated from left to right: the streak is read first, then the first
            // claim succeeds and the second is refused.
            Assert.Equal((day, true, false), (Calendar.streakIndex, Claim(), Claim()));
            _game.Restart(TimeSpan.FromDays(3));
        }

        // The restarts skip 1 + 7 × 3 = 22 days, which hold three whole weeks, hence seed 3. Gaps
        // of three days did not set the streak back on the way.
        Assert.Equal((0, 3), (Calendar.streakIndex, SaveSystem.Instance.Get("WeeklyRewardSeed", -1)));
        Assert.DoesNotContain(Calendar.Rewards, reward => reward.isClaimed);
    }

    [Theory]
    [InlineData(99, 6)]
    [InlineData(-4, 0)]
    public void A_damaged_streak_is_brought_back_into_the_set(int saved, int streak)
    {
        SaveSystem.Instance.Save("CurrentStreakIndex", saved);

        _game.Restart();

        Assert.Equal((streak, true), (Calendar.streakIndex, Claim()));
    }

    [Fact]
    public void Items_that_only_partly_fit_are_not_given_at_all()
    {
        var potion = _game.ItemType("HealthPotion");
        // One potion would still fit on this stack, and the loop below fills the empty slots with
        // full stacks of eggs, so a reward of two has room for only half.
        var slot = _game.GiveItem("HealthPotion", potion.maxStackAmount - 1);
        while (Inventory.Instance.inventoryData.FirstEmptySlot(Inventory.Instance.inventorySlotsCount) != Inventory.NoSlot)
            _game.GiveItem("CommonEgg", _game.ItemType("CommonEgg").maxStackAmount);

        var reward = new DailyReward { rewardType = DailyRewardType.InventoryItem, itemType = potion, rewardAmount = 2 };
        reward.GrantReward(null);
        _game.Click("popup-dismiss");

        Assert.Equal((false, potion.maxStackAmount - 1), (reward.isClaimed, Inventory.Instance.ItemAt(slot)!.Amount));
    }

    /// <summary>
    /// Relies on ClaimReward calling back before it returns; a later answer would be reported as
    /// false.
    /// </summary>
    private static bool Claim()
    {
        var granted = false;
        Calendar.ClaimReward(answer => granted = answer);
        return granted;
    }
}
