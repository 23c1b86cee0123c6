/*
 * Sets the game's clock to a chosen day and checks which special event runs, how its quests and
 * currency fare across restarts, and what its window shows. The tests get their game from StartOn,
 * which sets the clock before the game starts, since the event is picked from that date. Board and
 * Balance look up singletons on every read, so after a restart they speak for the restarted game,
 * while quests or events held in a local still belong to the old one. Snapshot turns the board
 * into text, which can be compared across that gap.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Goals;

/// <summary>Which event runs, its board of quests, and its window.</summary>
public class SpecialEventTests
{
    /// <summary>
    /// The currency a player holds once an event has begun. Expected balances are written as this
    /// plus what was earned since.
    /// </summary>
    private const int Bonus = 500;

    private static SpecialEventProgressManager Board => SpecialEventProgressManager.Instance!;

    private static int Balance => Player.Instance.EventCurrency.CurrentValue;

    /// <summary>
    /// 2026-12-20 has an event offline but 2031-12-20 has none, while online the seasons still come
    /// round in 2031. The row for 2032-01-03 covers a winter event that runs on past the new year.
    /// </summary>
    [Theory]
    [InlineData("2026-12-09", false, null)]
    [InlineData("2026-12-20", false, "WinterEvent")]
    [InlineData("2031-12-20", false, null)]
    [InlineData("2031-03-25", true, "SpringEvent")]
    [InlineData("2031-06-10", true, "MarineEvent")]
    [InlineData("2031-10-31", true, "AutumnEvent")]
    [InlineData("2032-01-03", true, "WinterEvent")]
    [InlineData("2031-08-01", true, null)]
    public void The_server_starts_each_event_every_year_and_offline_its_own_dates_do(string day, bool online, string? expected)
    {
        using var game = StartOn(day, online);

        Assert.Equal((expected, expected is not null), (Board.currentEvent?.eventName, game.Shows("event-button")));
        Assert.Equal(expected is null ? (0, 0) : (Bonus, 6), (Balance, Board.activeQuests.Count));
        // Scenery of the other events must be off as well, and with no event expected all of it
        // must be.
        Assert.All(World.FindAll<SpecialEventAutoEnabler>(), scenery =>
            Assert.Equal(scenery.specialEventScriptableObject.eventName == expected, scenery.objectToEnable.IsActiveSelf));
    }

    [Fact]
    public void A_restart_keeps_the_board_and_the_balance_and_the_next_event_starts_afresh()
    {
        using var game = StartOn("2026-12-20");
        Player.Instance.EventCurrency.Add(40);
        // A goal above 1 keeps the quest unfinished after one step, so the snapshot holds partial
        // progress.
        Board.activeQuests.First(quest => quest.type.goalNeeded > 1).AddProgress(1);
        var before = Snapshot();

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((before, Bonus + 40), (Snapshot(), Balance));

        // One day and then 95 more lead from 20 December to 26 March. The balance is back at 500
        // instead of 540 or 1040: leftover currency does not carry over to the next event.
        game.Restart(TimeSpan.FromDays(95));
        Assert.Equal(("SpringEvent", Bonus), (Board.currentEvent?.eventName, Balance));
        Assert.All(Board.activeQuests, quest => Assert.Equal(0, quest.data.questProgress));
    }

    [Fact]
    public void A_new_board_is_seeded_from_the_device_clock_when_it_is_first_drawn_and_keeps_that_seed()
    {
        using var game = StartOn("2026-12-20");
        var running = Board.currentEvent!;
        var start = SpecialEventManager.Instance!.CurrentEventStart;
        var prefix = EventBoard.SaveKeyPrefix(running.eventName, start, running.startTime);
        // A local function, so that each call reads the save anew. The prefix is built from the
        // event's name and start.
        int Seed() => SaveSystem.Instance.Get(prefix + "_Seed", 0);
        var first = Seed();

        game.PassTime(TimeSpan.FromMinutes(7));
        // Deleting the progress draws a new board at once, seeded from the clock as it stands. The
        // seven minutes before it make the new seed differ from the first.
        Board.DeleteProgress();
        Assert.Equal(EventBoard.SeedFrom(DeviceClock.LocalNow.Ticks), Seed());
        Assert.NotEqual(first, Seed());

        var board = Snapshot();
        game.Restart();
        Assert.Equal(board, Snapshot());
    }

    [Fact]
    public void Quests_that_a_repeated_start_replaced_count_and_claim_no_more()
    {
        using var game = StartOn("2026-12-20");
        var festival = Board.currentEvent!;
        // The null entry checks that a hole in the pool is skipped. Only breeding quests remain
        // beside it, so the board comes down to a single quest.
        festival.questTypePool = [null, .. festival.questTypePool!.Where(type => type is BreedFishQuest)];
        festival.questTypePool[1]!.autoclaimReward = true;
        SpecialEventManager.Instance!.CheckActiveEvents();
        // The second start replaces the board of the first, leaving a discarded breeding quest
        // that might still listen to onBreed.
        SpecialEventManager.Instance.CheckActiveEvents();
        var type = Assert.Single(Board.activeQuests).type;

        for (var bred = 0; bred < type.goalNeeded; bred++)
            game.Game.onBreed?.Invoke();

        // The reward is added once and the progress is back at 0. A replaced quest that still
        // counted would pay a second time.
        Assert.Equal((Bonus + type.reward.rewardAmount, 0), (Balance, Assert.Single(Board.activeQuests).data.questProgress));
    }

    [Fact]
    public void An_event_with_an_impossible_date_is_passed_over()
    {
        using var game = StartOn("2026-12-20");
        // Read as day, month, year this is 31 November, which no calendar has.
        Board.currentEvent!.startTimeV3 = new Vector3(31, 11, 2026);
        SpecialEventManager.Instance!.CheckActiveEvents();
        game.Step();

        Assert.False(game.Shows("event-button"));
    }

    [Fact]
    public void A_player_claims_a_quest_and_spends_the_reward()
    {
        using var game = StartOn("2026-12-20");
        game.Click("event-button");
        Assert.Equal("17 days", game.TextOf("event-timer"));

        var quest = Board.activeQuests[0];
        // This click comes before the goal is met, so it must pay nothing.
        game.Click("event-quest-card");
        Assert.Equal(Bonus, Balance);
        quest.AddProgress(quest.type.goalNeeded);
        game.Click("tab-rewards");
        Assert.True(game.Shows("event-progress-badge"));
        game.Click("tab-progress");
        game.Click("event-quest-card");
        Assert.Equal((Bonus + quest.type.reward.rewardAmount, 6), (Balance, game.FindAll<Element>("event-quest-card").Count));

        Player.Instance.EventCurrency.CurrentValue = 300;
        game.Click("tab-rewards");
        game.Click(game.FindAll<Element>("reward-tile")[^1]);
        game.Find<TextField>("item-info-qty-value").Value = "3";
        // Three are asked for, but 300 buys only two at 120 each, which leaves 60.
        game.Click("item-info-buy");
        Assert.Equal((2, "60"), (game.CountOf("CleaningPotion"), game.TextOf("event-currency-amount")));

        game.Click("event-info-button");
        game.Back();
        game.Back();
        game.Click("event-button");
        // The window was left on its rewards tab, yet it opens again on progress.
        Assert.Equal((true, false), (game.Shows("page-progress"), game.Shows("event-tutorial-badge")));
    }

    /// <summary>
    /// Units are cut down, not rounded: 47 hours give 1 day. Exactly 3 hours read as 2, because a
    /// little time has already passed when the label is read.
    /// </summary>
    [Theory]
    [InlineData(47 * 60, "1 days")]
    [InlineData(50 * 60, "2 days")]
    [InlineData(90, "1 hours")]
    [InlineData(3 * 60, "2 hours")]
    [InlineData(10, "9 minutes")]
    public void The_countdown_gives_the_whole_number_of_its_largest_unit_with_that_units_word(int minutesLeft, string told)
    {
        using var game = StartOn("2026-12-20");
        game.Click("event-button");

        game.PassUntil(SpecialEventManager.Instance!.CurrentEventEnd.AddMinutes(-minutesLeft));

        Assert.Equal(told, game.TextOf("event-timer"));
    }

    private static GameHarness StartOn(string day, bool online = false)
    {
        var game = new GameHarness();
        game.Clock.SetUtcNow(DateTimeOffset.Parse(day + "T10:00:00Z", CultureInfo.InvariantCulture));
        return (online ? game.GoOnline() : game).Start();
    }

    private static string Snapshot() =>
        string.Join(' ', Board.activeQuests.Select(quest => $"{quest.type.AssetName}:{quest.data.questProgress}"));
}
