/*
 * Runs one scenario for each kind of claim through the same course of claim, flush, kill and
 * restart. Arrange turns the kind's name into a pair: an action that makes the claim and a
 * function that renders the affected values as text. That function runs once before the kill and
 * once after the next start, so it must look everything up afresh and not hold on to objects of
 * the killed game. The Arrange methods set up their fish, coins or quests at once, and that setup
 * is flushed before the claim runs.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Backend;
using Brinelle.Game.Breeding;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Goals;
using Brinelle.Game.Items;
using Brinelle.Game.Saving;
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Shopping;

namespace Brinelle.Game.Tests.Saving;

/// <summary>
/// Each kind of claim, sale and purchase whose own record is saved at once, killed once the flush after it has reached the
/// disk: the next start shows the change and what paid for it exactly as the game showed them just before the kill.
/// </summary>
public sealed class KilledClaimTests : IDisposable
{
    private const string WinterBonusKey = "EventBonusClaimed_WinterEvent_2026";
    private const string EggName = "CommonEgg";

    /// <summary>
    /// StartTheWinterEvent restarts the game with the distance from its clock to this moment,
    /// whatever the clock read before. The year is also the one in WinterBonusKey, so the two have
    /// to change together.
    /// </summary>
    private static readonly DateTimeOffset WinterEventDay = new(2026, 12, 20, 10, 0, 0, TimeSpan.Zero);

    private readonly GameHarness _game = new GameHarness().Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each use, like its neighbours here, because a restart puts other objects in
    /// place of those a test began with.
    /// </summary>
    private static QuestSystem Quests => QuestSystem.Instance;

    private static IEnumerable<Quest> AllQuests => Quests.activeDailyQuests.Concat(Quests.activeWeeklyQuests);

    private static SpecialEventProgressManager EventBoard => SpecialEventProgressManager.Instance!;

    private static StorageSystem Storage => StorageSystem.Instance;

    private static int Xp => Player.Instance.Xp.CurrentValue;

    private static int EventCurrency => Player.Instance.EventCurrency.CurrentValue;

    private GameController Game => _game.Game;

    private int FishInTank => _game.Tank.data.fishDataList.Count;

    [Theory]
    [InlineData("a quest's coins and experience")]
    [InlineData("a quest's item and experience")]
    [InlineData("the welcome-back gift")]
    [InlineData("the event's first bonus")]
    [InlineData("an event quest's currency")]
    [InlineData("a reaction's coins")]
    [InlineData("a new fishdex entry's experience")]
    [InlineData("the coins collected from a tank")]
    [InlineData("a fish sold from the tank")]
    [InlineData("a fish sold from the storage")]
    [InlineData("a fish released for event currency")]
    [InlineData("a stored fish revived with coins")]
    [InlineData("a fish in the tank revived with coins")]
    [InlineData("a tank's dead revived all at once")]
    [InlineData("a tank's room bought with coins")]
    [InlineData("an egg bought with coins")]
    [InlineData("a second tank bought with coins")]
    [InlineData("a quest slot bought with coins")]
    [InlineData("a hatch's experience")]
    [InlineData("a bred fish's experience")]
    [InlineData("a loot bubble's coins beside its egg")]
    [InlineData("a cleaning payout")]
    public void A_kill_after_the_flush_keeps_the_change_and_what_paid_for_it(string kind)
    {
        // Arrange gives any name it doesn't know to the cleaning payout, so a new kind needs an
        // arm of its own there.
        var (claim, read) = Arrange(kind);
        // With the setup on the disk, a difference after the restart can only come from the claim.
        KeepEverythingSoFar();

        claim();
        // Taken before the wait, so it is what the player saw right after the claim.
        var shown = read();
        // Waits for the game's own timed flush and forces none, because the point is what that
        // flush puts on the disk.
        _game.RunUntil(() => !SaveSystem.Instance.HasUnwrittenChanges);
        _game.Kill();
        _game.Start();

        Assert.Equal(shown, read());
    }

    [Fact]
    public void A_hatch_killed_before_its_end_pays_its_experience_once_at_the_next_start()
    {
        var egg = _game.GiveItem(EggName);
        KeepEverythingSoFar();
        var xp = Xp;

        Inventory.Instance.UseItemAtSlotIndexOf(egg);
        // The flush must come while the egg is still hatching, so the disk holds a hatch under
        // way.
        _game.RunUntil(() => !SaveSystem.Instance.HasUnwrittenChanges);
        // Guards the premise: had the hatch ended by now, its experience would be paid already and
        // the restart would prove nothing.
        Assert.True(Game.IsHatching);
        _game.Kill();
        _game.Start();

        var hatched = Assert.Single(_game.Tank.data.fishDataList);
        // The rarity's number plus one times the base: number 0 pays the base once, number 2 pays
        // it three times.
        var owed = LevelingManager.HatchXpPerRarity * ((int)hatched.Species!.rarity + 1);
        Assert.Equal((0, xp + owed), (_game.CountOf(EggName), Xp));

        // Paid at a start, the experience is on the disk with the end of the hatch, and a later start pays nothing more.
        _game.RunUntil(() => !SaveSystem.Instance.HasUnwrittenChanges);
        _game.Kill();
        _game.Start();
        Assert.Equal(xp + owed, Xp);
    }

    // What the player does, and what the next start must show as the game showed it just after.
    private (Action Claim, Func<string> Read) Arrange(string kind) => kind switch
    {
        "a quest's coins and experience" => ArrangeQuest(RewardType.Money),
        "a quest's item and experience" => ArrangeQuest(RewardType.InventoryItem),
        "the welcome-back gift" => (WelcomeBackAfterDays, () => $"{_game.Coins} {LastWelcomeGift}"),
        "the event's first bonus" => (StartTheWinterEvent, () => $"{EventCurrency} {WinterBonusGiven}"),
        "an event quest's currency" => ArrangeEventQuest(),
        "a reaction's coins" => ArrangeReaction(),
        "a new fishdex entry's experience" => ArrangeFishdexEntry(),
        "the coins collected from a tank" => ArrangeCollection(),
        "a fish sold from the tank" => ArrangeSale(),
        "a fish sold from the storage" => ArrangeStorageSale(),
        "a fish released for event currency" => ArrangeRelease(),
        "a stored fish revived with coins" => ArrangeRevival(),
        "a fish in the tank revived with coins" => ArrangeRevivalInTank(),
        "a tank's dead revived all at once" => ArrangeRevivalOfAll(),
        "a tank's room bought with coins" => ArrangeRoom(),
        "an egg bought with coins" => ArrangeEgg(),
        "a second tank bought with coins" => ArrangeTank(),
        "a quest slot bought with coins" => ArrangeQuestSlot(),
        "a hatch's experience" => ArrangeHatch(),
        "a bred fish's experience" => ArrangeBreeding(),
        "a loot bubble's coins beside its egg" => ArrangeLootBubble(),
        _ => ArrangeCleaning(),
    };

    private static bool WinterBonusGiven => SaveSystem.Instance.Get(WinterBonusKey, false);

    /// <summary>
    /// In ticks, so that the text compares the exact moment; with no gift granted yet it is 0.
    /// </summary>
    private static long LastWelcomeGift => SaveSystem.Instance.Get(WelcomeBackGift.LastGrantKey, DateTime.MinValue).Ticks;

    private (Action, Func<string>) ArrangeQuest(RewardType kind)
    {
        // Takes whichever running quest has the wanted reward, so the test doesn't depend on which
        // quests were drawn, only on one of that kind being there.
        var quest = AllQuests.First(each => !each.shellOverride && each.type.reward.rewardType == kind);
        // Only names are kept: after the restart the quest is another object and is found again by
        // its asset name. A coin quest may have no item, which then counts as 0.
        var (name, item) = (quest.type.AssetName, quest.type.reward.itemType?.AssetName);
        return (() => ClaimFinished(quest), () => $"{AllQuests.Single(each => each.type.AssetName == name).data.claimed} "
            + $"{_game.Coins} {Xp} {(item is null ? 0 : _game.CountOf(item))}");
    }

    private (Action, Func<string>) ArrangeEventQuest()
    {
        // The event has to be running before the board has quests to claim.
        StartTheWinterEvent();
        // The names of the quests left on the board show whether the claimed one has gone and what
        // stands there now.
        return (() => ClaimFinished(EventBoard.activeQuests[0]),
            () => $"{EventCurrency} {string.Join(' ', EventBoard.activeQuests.Select(quest => quest.type.AssetName))}");
    }

    private (Action, Func<string>) ArrangeReaction()
    {
        var tank = _game.Tank.data.id;
        ReactionManager.Instance.AddReactionsToLocal([new JsonToDataConverter.ReactionDTO($"{tank}", "NO_SHELLS", 2000, 5000)]);
        Game.ShowReactions(tank);
        // The reaction's object needs a moment to appear before it can be found.
        _game.Run(2f);
        var reaction = World.Find<ReactionEffectObject>()!;
        // Rules out an egg by chance, so coins are what this claim pays.
        reaction.friendlyEggChance = 0f;
        // The count of unclaimed reactions tells whether the reaction was used up; coins that were
        // kept while it came back could be claimed twice.
        return (reaction.CollectReactionReward, () => $"{_game.Coins} {ReactionManager.Instance.GetUnclaimedReactions().Count}");
    }

    private (Action, Func<string>) ArrangeFishdexEntry()
    {
        var species = _game.Species(FishType.Rarity.Rare);
        // Set to discovered but not yet looked at, the state in which opening the entry pays its
        // experience.
        var entry = Game.fishDex.GetElement(species, 0)!;
        (entry.isDiscovered, entry.shouldNotify) = (true, true);
        Game.fishDex.SaveFishDex();
        _game.Click("fishdex-button");
        _game.Run(2f);
        // Just one cell may be marked as new, or the click could land on another entry.
        var cell = Assert.Single(_game.FindAll<Element>("fishdex-cell"), each => each.HasClass("is-new"));
        // The flag is read with the experience, since a flag still up after the restart would let
        // the same entry pay again.
        return (() => _game.Click(cell), () => $"{Xp} {Game.fishDex.GetElement(species, 0)!.shouldNotify}");
    }

    private (Action, Func<string>) ArrangeCollection()
    {
        _game.GiveFish();
        _game.PassHours(3);
        // The later save of the tank stores the emptied income; the coins must be on the disk with
        // it.
        return (() =>
        {
            // The cast in the read below drops the fraction of a coin, so a trickle such as 0.4
            // earned around the restart still reads as 0.
            Game.CollectIncomeMoney();
            SaveTheTankForAnotherReason();
        }, () => $"{_game.Coins} {(int)_game.Tank.instantiatedFish.Single().AvailableRevenue}");
    }

    private (Action, Func<string>) ArrangeSale()
    {
        var fish = _game.GiveFish();
        return (() => Game.PerformSale(fish), () => $"{_game.Coins} {FishInTank}");
    }

    private (Action, Func<string>) ArrangeStorageSale()
    {
        var fish = _game.NewFish();
        // This fish goes straight to the storage and is never in the tank, so the sale is checked
        // against the storage's count.
        Storage.AddFishToStorage(fish);
        return (() => Game.SellFishFromStorage(fish, fish.Species!), () => $"{_game.Coins} {Storage.storage.Count}");
    }

    private (Action, Func<string>) ArrangeRelease()
    {
        var fish = _game.GiveFish();
        // A release pays in event currency, so coins are left out of what is compared.
        return (() => Game.ReleaseFish(fish), () => $"{EventCurrency} {FishInTank}");
    }

    private (Action, Func<string>) ArrangeRevival()
    {
        var dead = _game.NewFish();
        dead.Health = 0;
        Storage.AddFishToStorage(dead);
        var row = new FishListItem(dead, dead.Species!, null);
        // The row works out the price, so it is made first, and the coins added are enough for it.
        _game.GiveCoins((int)row.RevivePrice);
        return (() => Assert.True(FishActions.TryRevive(row, forfeitIncome: false)),
            () => $"{_game.Coins} {Storage.storage.Single().IsAlive}");
    }

    // The tank is saved again soon after for any of many reasons, which here a change of its privacy stands for.
    private (Action, Func<string>) ArrangeRevivalInTank()
    {
        var dead = _game.GiveFish(setUp: record => record.Health = 0);
        // The row also gets the living object from the tank, where the row of a stored fish gets
        // null.
        var row = new FishListItem(dead.FishData, dead.fishType, dead);
        _game.GiveCoins((int)row.RevivePrice);
        return (() =>
        {
            Assert.True(FishActions.TryRevive(row, forfeitIncome: false));
            SaveTheTankForAnotherReason();
        }, () => $"{_game.Coins} {_game.Tank.data.fishDataList.Single().IsAlive}");
    }

    private (Action, Func<string>) ArrangeRevivalOfAll()
    {
        Fish[] dead = [_game.GiveFish(setUp: record => record.Health = 0), _game.GiveFish(setUp: record => record.Health = 0)];
        _game.Run(2);
        // The price is asked for both fish together, as the button charges it.
        _game.GiveCoins((int)Game.GetRessurectionListPrice(dead));
        return (() =>
        {
            // Goes through the button and the question after it, so the whole path of the player's
            // click is covered.
            _game.Click("revive-all-button");
            _game.Click("popup-yes");
            SaveTheTankForAnotherReason();
        }, () => $"{_game.Coins} {_game.Tank.data.fishDataList.Count(fish => fish.IsAlive)}");
    }

    private (Action, Func<string>) ArrangeRoom()
    {
        var tank = _game.Tank.data;
        // Upgrades are indexed by the level the tank has now, so the cost must be looked up before
        // the claim raises it.
        _game.GiveCoins(Game.aquariumCapacityConfig.upgrades[tank.capacityLevel].moneyCost);
        return (() =>
        {
            Game.UpgradeAquariumCapacity(tank);
            SaveTheTankForAnotherReason();
        }, () => $"{_game.Coins} {_game.Tank.data.capacityLevel}");
    }

    /// <summary>
    /// Sets the privacy to the value it already has: nothing the tests compare changes, but the
    /// tank is saved.
    /// </summary>
    private void SaveTheTankForAnotherReason() => TankActions.SetPrivacy(_game.Tank.data, _game.Tank.data.privacySetting);

    private (Action, Func<string>) ArrangeEgg()
    {
        var egg = Offers.Named("Daily/CommonEgg");
        // Asks the offer for its price, so a change in the shop's prices doesn't leave the
        // purchase short.
        _game.GiveCoins(egg.GetPrice());
        return (() => Assert.True(_game.Buy(egg)), () => $"{_game.Coins} {_game.CountOf("CommonEgg")}");
    }

    private (Action, Func<string>) ArrangeTank()
    {
        _game.GiveCoins(500);
        // The cost is made up here and matches the coins given, so the shop's own tank prices play
        // no part.
        return (() => TankActions.Buy(new AquariumUpgradeCost { moneyCost = 500 }),
            () => $"{_game.Coins} {Game.aquariumsData.Count}");
    }

    private (Action, Func<string>) ArrangeQuestSlot()
    {
        // Relies on a new game having at least one quest slot left to buy.
        _game.GiveCoins(Quests.NextUpgrade!.moneyCost);
        return (Quests.QuestLevelUpgrade, () => $"{_game.Coins} {Quests.currentQuestUpgradeLevel}");
    }

    private (Action, Func<string>) ArrangeHatch()
    {
        var egg = _game.GiveItem(EggName);
        return (() =>
        {
            Inventory.Instance.UseItemAtSlotIndexOf(egg);
            // Waits for the end of the hatch, where the experience is paid; reading earlier would
            // show the egg gone and nothing earned.
            _game.RunUntil(() => !Game.IsHatching);
        }, () => $"{FishInTank} {_game.CountOf(EggName)} {Xp}");
    }

    private (Action, Func<string>) ArrangeBreeding()
    {
        var (first, second) = (_game.GiveFish(), _game.GiveFish());
        // The claim doesn't wait for anything: the bred fish and its experience have to be there
        // as soon as Breed returns.
        return (() => BreedingManager.Instance.Breed(first, second), () => $"{FishInTank} {Xp}");
    }

    private (Action, Func<string>) ArrangeLootBubble()
    {
        // One possible reward and an egg chance of 1 leave nothing to luck: the claim pays 50
        // coins and an egg.
        var bubble = new SceneObject().Add<LootBubble>(bubble =>
        {
            (bubble.rewards, bubble.eggChance, bubble.eggType) = ([50], 1f, _game.ItemType(EggName));
            // Switched off, since the claim calls ReceiveRewards directly.
            bubble.Enabled = false;
        });
        return (bubble.ReceiveRewards, () => $"{_game.Coins} {_game.CountOf(EggName)}");
    }

    // Wipes until the first payout, and holds the sponge still there: the glass as it was paid for is what is shown.
    private (Action, Func<string>) ArrangeCleaning()
    {
        // The dirt is set and saved before the claim, so there is enough to wipe and the disk
        // knows of it.
        DirtManager.Instance.DebugSetDirtiness(100);
        SaveTheTankForAnotherReason();
        return (() =>
        {
            // The coins before the first wipe; the loop below ends as soon as the count differs.
            var coins = _game.Coins;
            _game.RunUntil(() => _game.Shows("quicktool-sponge"));
            _game.Press(_game.PointOn(_game.Find("quicktool-sponge")));
            for (var step = 0; _game.Coins == coins; step++)
            {
                // Fails the test after 2000 steps without a payout, where the loop would otherwise
                // run for ever.
                Assert.InRange(step, 0, 2000);
                // Wipes 12 rows of 32 steps, one row to the right and the next back to the left.
                // Step 33 is row 1 with 40 across, so the sponge goes to 1220, 90. After 384 steps
                // it starts again at the top.
                var row = step / 32 % 12;
                var across = step % 32 * 40f;
                _game.Glide(new Vector2(row % 2 == 0 ? 20f + across : 1260f - across, 30 + row * 60), frames: 1);
            }

            // Saves the tank at the cleanliness that was paid for; with older dirt on the disk,
            // the same glass could be paid for twice.
            SaveTheTankForAnotherReason();
        }, () => $"{_game.Coins} {Xp} {_game.Tank.data.Dirtiness.CurrentValue}");
    }

    private void ClaimFinished(Quest quest)
    {
        // Adds the whole goal at once, so the quest is finished whatever progress it had.
        quest.AddProgress(quest.type.goalNeeded);
        quest.Claim();
        // The claimed flag is waited for, so the caller reads its values only after the claim has
        // gone through.
        _game.RunUntil(() => quest.data.claimed);
    }

    private void WelcomeBackAfterDays()
    {
        // The claim is itself a restart, five days later, and is done once the gift is on the
        // screen.
        _game.Restart(TimeSpan.FromDays(5)).PassTitle(greetings: false);
        _game.RunUntil(() => _game.Shows("welcome-back-gift"));
    }

    // The bonus is given as the event starts, which a start on one of its days does.
    private void StartTheWinterEvent() => _game.Restart(WinterEventDay - _game.Clock.GetUtcNow());

    // What the test gave to set the claim up is on the disk before the claim, as an autosave would have put it.
    private static void KeepEverythingSoFar()
    {
        // The order matters: the player's progress goes into the save first, and the flush then
        // writes it out.
        Player.Instance.SavePlayerProgress();
        SaveSystem.Instance.FlushImmediately();
    }
}
