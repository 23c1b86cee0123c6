using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Goals;
using Brinelle.Game.Saving;
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Shopping;

namespace Brinelle.Game.Tests.Saving;

/// <summary>
/// Each kind of claim, sale and purchase whose own record is saved at once, killed once the flush after it has reached the
/// disk: the next start holds the change and what paid for it, both, exactly as the game showed them before the kill.
/// </summary>
public sealed class KilledClaimTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public void Dispose() => _game.Dispose();

    private static QuestSystem Quests => QuestSystem.Instance;

    private static IEnumerable<Quest> AllQuests => Quests.activeDailyQuests.Concat(Quests.activeWeeklyQuests);

    private static int Xp => Player.Instance.Xp.CurrentValue;

    [Theory]
    [InlineData("a quest's coins and experience")]
    [InlineData("the welcome-back gift")]
    [InlineData("a fish sold from the tank")]
    [InlineData("a fish sold from the storage")]
    [InlineData("a fish released for event currency")]
    [InlineData("an egg bought with coins")]
    [InlineData("a second tank bought with coins")]
    [InlineData("a quest slot bought with coins")]
    [InlineData("a stored fish revived with coins")]
    [InlineData("the event's first bonus")]
    [InlineData("a reaction's coins")]
    public void A_kill_after_the_flush_keeps_the_change_and_what_paid_for_it(string kind)
    {
        var (claim, read) = Arrange(kind);
        KeepEverythingSoFar();

        claim();
        var shown = read();
        _game.RunUntil(() => !SaveSystem.Instance.HasUnwrittenChanges);
        _game.Kill();
        _game.Start();

        Assert.Equal(shown, read());
    }

    // Each kind: what the player does, and what the next start must show as the game showed it just after.
    private (Action Claim, Func<string> Read) Arrange(string kind)
    {
        var game = _game.Game;
        switch (kind)
        {
            case "a quest's coins and experience":
                var quest = AllQuests.First(each => !each.shellOverride && each.type.reward.rewardType == RewardType.Money);
                var name = quest.type.AssetName;
                return (() => ClaimFinished(quest), () => $"{AllQuests.Single(each => each.type.AssetName == name).data.claimed} "
                    + $"{_game.Coins} {Xp}");
            case "the welcome-back gift":
                return (WelcomeBackAfterDays, () => $"{_game.Coins} {SaveSystem.Instance.Get(WelcomeBackGift.LastGrantKey, DateTime.MinValue).Ticks}");
            case "a fish sold from the tank":
                var sold = _game.GiveFish();
                return (() => game.PerformSale(sold), () => $"{_game.Coins} {_game.Tank.data.fishDataList.Count}");
            case "a fish sold from the storage":
                var stored = _game.NewFish();
                StorageSystem.Instance.AddFishToStorage(stored);
                return (() => game.SellFishFromStorage(stored, stored.Species!), StorageAndCoins);
            case "a fish released for event currency":
                var released = _game.GiveFish();
                return (() => game.ReleaseFish(released), () => $"{EventCurrency} {_game.Tank.data.fishDataList.Count}");
            case "an egg bought with coins":
                var egg = Offers.Named("Daily/CommonEgg");
                _game.GiveCoins(egg.GetPrice());
                return (() => Assert.True(_game.Buy(egg)), () => $"{_game.Coins} {_game.CountOf("CommonEgg")}");
            case "a second tank bought with coins":
                _game.GiveCoins(500);
                return (() => TankActions.Buy(new AquariumUpgradeCost { moneyCost = 500 }), TanksAndCoins);
            case "a stored fish revived with coins":
                return ArrangeRevival();
            case "the event's first bonus":
                return (StartTheWinterEvent, () => $"{EventCurrency} {SaveSystem.Instance.Get(WinterBonusKey, false)}");
            case "a reaction's coins":
                return ArrangeReaction();
            default:
                _game.GiveCoins(Quests.NextUpgrade!.moneyCost);
                return (Quests.QuestLevelUpgrade, () => $"{_game.Coins} {Quests.currentQuestUpgradeLevel}");
        }
    }

    private const string WinterBonusKey = "EventBonusClaimed_WinterEvent_2026";

    private static readonly DateTimeOffset WinterEventDay = new(2026, 12, 20, 10, 0, 0, TimeSpan.Zero);

    private static int EventCurrency => Player.Instance.EventCurrency.CurrentValue;

    private string StorageAndCoins() => $"{_game.Coins} {StorageSystem.Instance.storage.Count}";

    private string TanksAndCoins() => $"{_game.Coins} {_game.Game.aquariumsData.Count}";

    private (Action Claim, Func<string> Read) ArrangeRevival()
    {
        var dead = _game.NewFish();
        dead.Health = 0;
        StorageSystem.Instance.AddFishToStorage(dead);
        var row = new FishListItem(dead, dead.Species!, null);
        _game.GiveCoins((int)row.RevivePrice);
        return (() => Assert.True(FishActions.TryRevive(row, forfeitIncome: false)),
            () => $"{_game.Coins} {StorageSystem.Instance.storage.Single().IsAlive}");
    }

    private (Action Claim, Func<string> Read) ArrangeReaction()
    {
        var tank = _game.Tank.data.id;
        ReactionManager.Instance.AddReactionsToLocal([new JsonToDataConverter.ReactionDTO($"{tank}", "NO_SHELLS", 2000, 5000)]);
        _game.Game.ShowReactions(tank);
        _game.Run(2f);
        var reaction = World.Find<ReactionEffectObject>()!;
        reaction.friendlyEggChance = 0f;
        return (reaction.CollectReactionReward, () => $"{_game.Coins} {ReactionManager.Instance.GetUnclaimedReactions().Count}");
    }

    // The bonus is given as the event starts, which a start on one of its days does.
    private void StartTheWinterEvent() => _game.Restart(WinterEventDay - _game.Clock.GetUtcNow());

    private void ClaimFinished(Quest quest)
    {
        quest.AddProgress(quest.type.goalNeeded);
        quest.Claim();
        _game.RunUntil(() => quest.data.claimed);
    }

    private void WelcomeBackAfterDays()
    {
        _game.Restart(TimeSpan.FromDays(5)).PassTitle(greetings: false);
        _game.RunUntil(() => _game.Shows("welcome-back-gift"));
    }

    // What the test gave to set the claim up is on the disk before the claim, as an autosave would have put it.
    private static void KeepEverythingSoFar()
    {
        Player.Instance.SavePlayerProgress();
        SaveSystem.Instance.FlushImmediately();
    }
}
