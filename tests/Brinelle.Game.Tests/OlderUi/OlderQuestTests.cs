/*
 * Claims quests and daily gifts and buys quest levels through the quest window, in a game that is
 * already started when a test begins. Progress, coins and XP are set or read directly on the
 * game's systems, while claims and purchases go through clicks. Rows and the gift objects are
 * looked up afresh, because purchases add rows and a restart rebuilds the scene. The last two
 * tests change the language before opening the gifts and read the day names from the widgets.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.OlderUi;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderQuestTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi().Start();

    private static QuestSystem Quests => QuestSystem.Instance;

    private static List<QuestUIObject> Rows => World.Find<QuestPanel>()!.questContainer.GetAllInChildren<QuestUIObject>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_finished_quest_is_claimed_and_only_once()
    {
        // Passes over quests that pay shells, then fills the progress up to the goal so that
        // exactly this quest is finished.
        var quest = Quests.activeDailyQuests.First(daily => !daily.IsShellReward);
        quest.AddProgress(quest.type.goalNeeded);
        _game.ClickCanvas("Buttons/Quests");
        _game.Run(0.5f);
        // Weekly quests come before daily ones, so Rows[0] is a weekly quest without progress; the
        // test uses it below as the one that must refuse a claim.
        Assert.Equal([.. Quests.activeWeeklyQuests, .. Quests.activeDailyQuests], Rows.Select(row => row.quest));
        var finished = Rows.Single(row => row.quest == quest);
        Assert.Equal("Click to claim!", RichText.Plain(finished.t_progress!.Text));
        // Read before the claim. The finished row is clicked twice, yet the XP may rise by one
        // reward only.
        var xp = Player.Instance.Xp.CurrentValue;

        _game.Click(Rows[0]);
        _game.Click(finished);
        _game.Click(finished);

        Assert.False(Rows[0].quest!.data.claimed);
        Assert.Equal(xp + quest.type.reward.xpRewardAmount, Player.Instance.Xp.CurrentValue);
        Assert.Equal(("Claimed", true), (finished.t_progress.Text, finished.claimedContainer.IsActive));
    }

    [Fact]
    public void Quest_levels_are_sold_until_there_are_no_more()
    {
        // Pays for all levels together, so no purchase in the loop can fail for lack of money.
        _game.GiveCoins(Quests.questUpgradeCosts.Sum(level => level.moneyCost));
        _game.ClickCanvas("Buttons/Quests");
        var rows = Rows.Count;

        foreach (var _ in Quests.questUpgradeCosts)
        {
            _game.Run(0.5f);
            // The unlock button sits at the end of the list, which grows by a row with each
            // purchase, so every round scrolls down again and steps once before the click.
            _game.OnCanvas("Quests/Window/Body/List").Get<CanvasScrollView>()!.Progress = 1f;
            _game.Step();
            _game.Click(World.Find<UnlockQuestButton>()!);
        }

        Assert.Equal(rows + Quests.questUpgradeCosts.Count, Rows.Count);
        // After the last level there is nothing left to sell, so the button itself must be gone.
        Assert.Null(World.Find<UnlockQuestButton>());
    }

    [Fact]
    public void The_daily_gift_is_claimed_from_the_quest_window()
    {
        _game.ClickCanvas("Buttons/Quests");
        _game.ClickCanvas("DailyGifts");
        _game.ClickCanvas("Glow/Claim");

        Assert.True(DailyRewardsManager.Instance!.Rewards[0].isClaimed);
        // Claiming closes the gift panel but leaves the quest window open behind it.
        Assert.Equal((false, true), (DailyRewardsManager.Instance.Panel!.IsActive, PanelManager.Instance.IsPopupOpen));
    }

    [Fact]
    public void The_daily_gifts_name_their_days_in_the_language_switched_to_after_start()
    {
        _game.Language(Localization.Language.German);
        _game.ClickCanvas("Buttons/Quests");
        _game.ClickCanvas("DailyGifts");

        // Sorting makes the order in which the objects are found irrelevant. The markup is
        // stripped first, leaving plain names such as "Tag 1".
        var days = World.FindAll<DailyRewardUIObject>().Select(day => RichText.Plain(day.dayText.Text));
        Assert.Equal(Enumerable.Range(1, DailyRewardsManager.Instance!.Rewards.Count).Select(day => $"Tag {day}"), days.Order());
    }

    [Fact]
    public void A_claimed_calendar_names_its_days_in_the_language_switched_to_after_the_next_start()
    {
        _game.ClickCanvas("Buttons/Quests");
        _game.ClickCanvas("DailyGifts");
        _game.ClickCanvas("Glow/Claim");
        _game.Back();
        _game.Back();
        // With greetings turned off, PassTitle leaves the welcome-back window standing, so the
        // test presses its Ok itself.
        _game.Restart().PassTitle(greetings: false);
        _game.ClickCanvas("WelcomeBack/Window/Ok");
        _game.Run(2f);

        // Switched only after the restart, so a calendar loaded with a claimed day also has to
        // take on the new language.
        _game.Language(Localization.Language.German);
        _game.ClickCanvas("Buttons/Quests");
        _game.ClickCanvas("DailyGifts");

        var days = World.FindAll<DailyRewardUIObject>().Select(day => RichText.Plain(day.dayText.Text));
        Assert.Equal(Enumerable.Range(1, DailyRewardsManager.Instance!.Rewards.Count).Select(day => $"Tag {day}"), days.Order());
    }
}
