/*
 * Checks quests from the event they count to the reward they pay, along with the draw of the daily
 * and weekly sets. The harness is only constructed here, so each test brings it up as far as it
 * needs with Load, Start or GoOnline. Many tests skip the playing: AddProgress finishes a quest
 * and Claim asks for its reward. The shell tests go through a server, and two of them share
 * FinishTheShellQuestOnline and compare the balance on both sides with the one expected after a
 * single payment.
 */
using Brinelle.Engine.Networking;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals;
using Brinelle.Game.Items;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Goals;

public sealed class QuestTests : IDisposable
{
    private readonly GameHarness _game = new();

    private static QuestSystem Quests => QuestSystem.Instance;
    /// <summary>
    /// Names are compared because a restart builds new quest objects. ConvertAll makes a new list,
    /// so a stored result stays a snapshot.
    /// </summary>
    private static List<string> DailyNames => Quests.activeDailyQuests.ConvertAll(quest => quest.type.AssetName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_kind_counts_its_own_event_until_it_is_released()
    {
        var hub = _game.Start().Game;
        // The second fish serves two kinds: its rarity suits HatchOfRarity with rarityInt 2, and
        // variant 1 makes it count for HatchUnique.
        var (common, unique) =
            (_game.GiveFish(), _game.GiveFish(_game.Species(FishType.Rarity.Rare), setUp: record => record.variant = 1));
        (QuestType Kind, Action Happen, int Progress)[] cases =
        [
            (new BreedFishQuest(), () => hub.onBreed?.Invoke(), 1),
            (new BuyFishQuest(), () => hub.onFishBoughtOnline?.Invoke(), 1),
            (new CatchFishQuest(), () => hub.onWinFishing?.Invoke(new FishingReward { fishType = common.fishType }), 1),
            (new CatchFishQuest(), () => hub.onWinFishing?.Invoke(new FishingReward()), 0),
            (new CollectRevenueQuest(), () => hub.onFishRevenueCollect?.Invoke(common, 40), 40),
            (new DiscoverNewFishQuest(), () => hub.onNewFishDiscovered?.Invoke(common.fishType, common.FishData), 1),
            (new HatchOfRarity { rarityInt = 2 }, () => hub.onFishHatch?.Invoke(unique), 1),
            (new HatchOfRarity { rarityInt = 2 }, () => hub.onFishHatch?.Invoke(common), 0),
            (new HatchUnique(), () => hub.onFishHatch?.Invoke(unique), 1),
            (new HatchUnique(), () => hub.onFishHatch?.Invoke(common), 0),
            (new LeaveReactionQuest(), () => hub.onLeaveReaction?.Invoke(common.Owner), 1),
            (new LevelUpQuest(), () => hub.onLevelUp?.Invoke(1), 1),
            (new PopLootBubbleQuest(), () =>
                hub.onLootBubblePopped?.Invoke(new SceneObject { }.Add<LootBubble>(bubble => bubble.Enabled = false)), 1),
            (new ReceiveReactionQuest(), () => hub.onReceiveReaction?.Invoke(), 1),
            (new UseFoodQuest(), () => hub.onFeedFish?.Invoke(common, 15), 15),
            (new FullyCleanAquariumQuest(), () => DirtManager.Instance.onFullyClean?.Invoke(), 1),
            (new SelectAquariumTutorialQuest(), () => hub.onAquariumSelected?.Invoke(), 1),
        ];

        Assert.All(cases, each =>
        {
            // Above the largest count in the table, 40, so no quest finishes in the middle of a
            // case.
            each.Kind.goalNeeded = 100;
            var quest = new Quest(new QuestData(), each.Kind);
            quest.Initialize();
            // The second call must not subscribe again, or the one event would count twice.
            quest.Initialize();
            each.Happen();
            quest.Release();
            // Repeated after the release, when it must no longer count; the expected progress is
            // therefore that of one event.
            each.Happen();
            Assert.Equal(each.Progress, quest.data.questProgress);
            Assert.NotEmpty(each.Kind.Description);
        });
    }

    [Fact]
    public void The_draw_survives_a_restart_and_turns_over_at_midnight_and_on_monday()
    {
        _game.Load();
        var (today, first, weekly) = (DailyNames, Quests.activeDailyQuests[0], Quests.activeWeeklyQuests[0].type.AssetName);
        // Finishing one quest shows that the progress survives the restart as well as the choice
        // of quests.
        first.AddProgress(first.type.goalNeeded);

        _game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(today, DailyNames);
        Assert.True(Quests.activeDailyQuests[0].data.finished);
        Assert.Single(Quests.activeDailyQuests, quest => quest.shellOverride);

        // Together with the hour before, this passes midnight but stays within the week, so only
        // the daily set may change.
        _game.PassHours(14);
        Assert.NotEqual(today, DailyNames);
        Assert.DoesNotContain(Quests.activeDailyQuests, quest => quest.data.finished);
        Assert.Equal(weekly, Quests.activeWeeklyQuests[0].type.AssetName);
        // Four more days reach the next week, and now the weekly quest must change too.
        _game.PassHours(4 * 24);
        Assert.NotEqual(weekly, Quests.activeWeeklyQuests[0].type.AssetName);
    }

    [Fact]
    public void The_hot_fish_card_quotes_what_the_shop_pays()
    {
        _game.Load();
        // Saved under the seed of this week, so that after the restart the goldfish is the hot
        // fish and the prices are known.
        SaveSystem.Instance.Save($"hot_fish_{_game.Game.GetWeeklySeed()}",
            _game.Species(type => type.DisplayName == "Goldfish").Id.ToString());
        _game.Restart().PassTitle();
        _game.Click("quests-button");

        // A quarter of the goldfish's base price of 72 coins, and two and a half times that in its week.
        Assert.Equal(("18", "45", "250%"),
            (_game.TextOf("hotfish-old-price"), _game.TextOf("hotfish-new-price"), _game.TextOf("hotfish-percentage")));
    }

    [Fact]
    public void An_item_reward_that_only_partly_fits_waits_whole_for_room()
    {
        _game.Start();
        var potion = _game.ItemType("GrowthPotion");
        // The stack has room for one more potion, and the loop after it leaves no empty slot.
        var slot = _game.GiveItem("GrowthPotion", potion.maxStackAmount - 1);
        while (Inventory.Instance.inventoryData.FirstEmptySlot(Inventory.Instance.inventorySlotsCount) != Inventory.NoSlot)
            _game.GiveItem("CommonEgg", _game.ItemType("CommonEgg").maxStackAmount);
        var breed = Catalog.Load<QuestType>("QuestSystem/DailyQuestPool/Breed")!;
        var quest = new Quest(new QuestData(breed.Id, GameClock.Now.AddDays(1)), breed);
        quest.Initialize();
        quest.AddProgress(breed.goalNeeded);

        // The refused claim opens a popup and must change neither the stack nor the claimed mark,
        // so that it can be tried again.
        quest.Claim();
        _game.Click("popup-dismiss");
        Assert.Equal((false, potion.maxStackAmount - 1), (quest.data.claimed, Inventory.Instance.ItemAt(slot)!.Amount));

        // Taking the whole stack away makes room, and also means that the count below is the
        // reward alone.
        Inventory.Instance.RemoveItem(slot);
        quest.Claim();
        _game.Run(0.5f);
        Assert.Equal((true, breed.reward.rewardAmount), (quest.data.claimed, _game.CountOf("GrowthPotion")));
    }

    [Fact]
    public void A_finished_row_moves_to_the_top_pays_once_and_sinks()
    {
        _game.Start();
        // The last quest is taken, so that its row has to move to reach the top.
        var quest = Quests.activeDailyQuests[^1];
        var experience = 0;
        _game.Game.onXpEarned += (_, amount) => experience += amount;
        quest.AddProgress(quest.type.goalNeeded);
        _game.Click("quests-button");

        // The finished quest is now in row 0, so row 1 is an unfinished one, and clicking it must
        // pay nothing.
        _game.Click(_game.FindAll<Element>("quest-row")[1]);
        Assert.Equal(0, experience);
        _game.Click("quest-row");
        // The click on the top row has already paid, so this second claim must add no experience.
        quest.Claim();

        Assert.Equal(quest.type.reward.xpRewardAmount, experience);
        Assert.True(_game.FindAll<Element>("quest-row")[^1].HasClass("is-claimed"));
    }

    [Fact]
    public void Each_level_adds_a_quest_and_keeps_the_others()
    {
        _game.Start().Click("quests-button");
        // Tried before the coins are given: the answer is a popup and not a new quest.
        _game.Click("quest-unlock");
        _game.Click("popup-dismiss");
        // The sum of the costs of all levels, so that the loop can buy each one.
        _game.GiveCoins(Quests.questUpgradeCosts.Sum(level => level.moneyCost));

        foreach (var _ in Quests.questUpgradeCosts)
        {
            // This works only if an unlock replaces the list; had it been extended in place, this
            // variable would hold the new quest too.
            var before = Quests.activeDailyQuests;
            _game.Click("quest-unlock");
            Assert.Equal(before, Quests.activeDailyQuests[..^1]);
        }

        Assert.False(_game.Shows("quest-unlock"));
    }

    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 0)]
    public void The_days_shell_quest_pays_shells_only_through_the_backend(bool online, int shells)
    {
        (online ? _game.GoOnline() : _game).Start();
        var quest = Quests.activeDailyQuests.Single(each => each.shellOverride);
        var before = Player.Instance.Shells.CurrentValue;

        quest.AddProgress(quest.type.goalNeeded);
        quest.Claim();
        // Sent before any answer can be handled, so a quest still waiting for the backend must not
        // be paid a second time.
        quest.Claim();
        // Offline the quest also ends up claimed, only without shells.
        _game.RunUntil(() => quest.data.claimed);

        Assert.Equal(shells, Player.Instance.Shells.CurrentValue - before);
    }

    [Fact]
    public void The_days_shell_quest_killed_once_the_backend_paid_pays_once_when_it_is_claimed_again()
    {
        var (quest, paid) = FinishTheShellQuestOnline();
        // The finished quest must be on the disk before the kill, or there would be nothing to
        // claim after the start.
        SaveSystem.Instance.FlushImmediately();

        // The backend pays once the game has gone, so the answer finds no one.
        _game.KillOnceSent(() => quest.Claim());

        var player = _game.PlayerId;
        _game.Server.WaitUntil(server => server.Players.Get(player).Shells == paid, "paid the quest");

        _game.Start();
        var again = Quests.activeDailyQuests.Single(each => each.shellOverride);
        // The answer was lost with the killed game, so the saved quest still counts as unpaid on
        // this side.
        Assert.True(again.IsClaimable);
        // The backend has to recognise this claim as already paid, and the game has to accept that
        // answer as a success.
        again.Claim();
        _game.RunUntil(() => again.data.claimed);
        _game.FinishRequests();

        Assert.Equal((paid, paid), (_game.ShellsOnServer(), Player.Instance.Shells.CurrentValue));
    }

    [Fact]
    public void The_days_shell_quest_whose_answer_was_lost_shows_the_shells_that_the_backend_paid_once_claimed_again()
    {
        var (quest, paid) = FinishTheShellQuestOnline();

        // The backend pays, but its answer comes too late to be heard.
        _game.AllowErrors("Error claiming daily quest shells: Request timeout");
        // The stall lasts until the request has timed out; leaving the block ends it, so that the
        // second claim can be answered.
        using (new Stall(_game))
        {
            quest.Claim();
            _game.RunUntil(() => !Http.HasRequestsInFlight, within: 60f);
        }

        _game.Server.WaitUntil(server => server.Players.Get(_game.PlayerId).Shells == paid, "paid the quest");
        // A timeout must leave the quest open, because the game cannot tell whether the backend
        // has paid.
        Assert.True(quest.IsClaimable);
        quest.Claim();
        _game.RunUntil(() => quest.data.claimed);
        _game.FinishRequests();

        Assert.Equal((paid, paid), (_game.ShellsOnServer(), Player.Instance.Shells.CurrentValue));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_weekly_pool_that_is_too_small_gives_no_quests(int size)
    {
        _game.Load().AllowErrors("Not enough quests");
        var pool = Catalog.LoadAll<QuestType>("QuestSystem/WeeklyQuestPool")[..size];

        // The result is null and not a shorter list, for an empty pool as well as for a single
        // quest.
        Assert.Null(Quests.InitializeQuests([], pool, QuestSystem.QuestResetType.Weekly, 1));
    }

    [Fact]
    public void The_calendar_seeds_a_day_and_a_week_apart_and_says_that_another_kind_of_reset_has_no_seed()
    {
        var calendar = _game.Load().Game.dateTimeManager;
        _game.ExpectErrors("Could not find time seed.");

        Assert.Equal(GameCalendar.SeedOf(GameClock.Now.Date), calendar.GetTimeSeed(QuestSystem.QuestResetType.Daily));
        // Seeded from the first day of the week, so the seed stays the same until the next week
        // begins.
        Assert.Equal(GameCalendar.SeedOf(DateTimeManager.GetStartDateOfThisWeek()),
            calendar.GetTimeSeed(QuestSystem.QuestResetType.Weekly));
        // 2 is cast to a kind that is neither daily nor weekly; it gives seed 0 along with the
        // error expected above.
        Assert.Equal(0, calendar.GetTimeSeed((QuestSystem.QuestResetType)2));
    }

    /// <returns>The quest, and the shells that the backend holds once it has paid it.</returns>
    private (Quest Quest, int Paid) FinishTheShellQuestOnline()
    {
        _game.GoOnline().Start();
        var quest = Quests.activeDailyQuests.Single(each => each.shellOverride);
        // Worked out before anything is claimed, so the sum holds exactly one payment and a second
        // would show.
        var paid = _game.ShellsOnServer() + quest.shellAmount;
        quest.AddProgress(quest.type.goalNeeded);
        return (quest, paid);
    }
}
