/*
 * Plays the reeling minigame through the harness, from the hooked fish to the paid-out reward, and
 * checks how long it lasts, what it costs in bait, what it pays and how the rod moves. A test
 * opens fishing, rigs the bait so that the reward is known, hooks, and then either reels in with
 * the scripted player or works the rod itself. Tuning values are written to the live minigame, so
 * they are set once the game is running and before the step that depends on them.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;

using Kind = Brinelle.Game.Fishing.FishingReward.RewardType;

namespace Brinelle.Game.Tests.Fishing;

public sealed class FightTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    /// <summary>
    /// Looked up at each use and not kept in a field, so it follows the instance that the running
    /// game holds.
    /// </summary>
    private static FishingMinigame Fight => FishingMinigame.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_well_played_fight_lasts_six_to_fifteen_seconds_at_every_rarity()
    {
        _game.GoFishing();
        foreach (var rarity in Enum.GetValues<FishType.Rarity>())
        {
            _game.RigBait(new FishingReward { rewardType = Kind.Fish, fishType = _game.Species(rarity) });
            _game.HookFish();
            // The clock is read after the hook, so the cast and the wait for a bite don't count
            // towards the 6 to 15 seconds.
            var start = Time.Now;
            _game.ReelIn();

            Assert.InRange(Time.Now - start, 6, 15);
            _game.Run(1);
            // Settles this catch before the next rarity is rigged and hooked on the same trip.
            _game.Click("fish-reward-sell");
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    public void A_player_who_does_nothing_loses_the_fight_and_one_bait(int framesPerSecond)
    {
        _game.GiveItem("Bait/Worm", 3);
        _game.GoFishing().Click("fish-bait-forward");
        _game.RigBait(new FishingReward { rewardType = Kind.Coin });
        _game.HookFish();
        _game.FrameSeconds = 1f / framesPerSecond;

        _game.RunUntil(() => !Fight.fighting);
        // A reward window that opened late would slip past the check below without this extra half
        // second.
        _game.Run(0.5f);

        Assert.False(FishingRewardUITK.IsShowing);
        Assert.Equal(2, _game.CountOf("Bait/Worm"));
        Assert.Contains(_game.Logged, entry => entry.Message == "You lost the fight!");

        // The band goes, and no word takes its place.
        Assert.False(_game.Find("fish-minigame-band").HasClass("fish-minigame__band--visible"));
        Assert.False(_game.Shows("fish-minigame-escaped"));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    public void Each_kind_of_reward_arrives_once(int framesPerSecond)
    {
        _game.GiveItem("Bait/Worm", 9);
        _game.GoFishing().Click("fish-bait-forward");
        var wins = 0;
        _game.Game.onWinFishing += _ => wins++;

        // At five frames a second the script steers coarsely, so it gets a rod that covers the whole band.
        Fight.smallestRodSizeAreaRatioInRelationToParent = 0.74f;
        _game.FrameSeconds = 1f / framesPerSecond;
        var (egg, tank) = (_game.ItemType("RareEgg"), _game.Game.aquariumsData[0]);
        var decoration = _game.Game.decorationTypes.Values.First(type => !type.permanentlyGranted);

        Assert.Equal(40, Gain(new() { rewardType = Kind.Coin, amount = 40 }, () => _game.Coins));
        Assert.Equal(7, Gain(new() { rewardType = Kind.Exp, amount = 7 }, () => Player.Instance.Xp.CurrentValue));
        // An item reward pays one piece whatever its amount says: 4 is asked for here and the
        // count rises by 1.
        Assert.Equal(1, Gain(new() { rewardType = Kind.Item, itemType = egg, amount = 4 }, () => _game.CountOf("RareEgg")));
        Assert.Equal(1, Gain(new() { rewardType = Kind.Decoration, decorationType = decoration }, CountDecorations));
        Assert.Equal(1, Gain(new() { rewardType = Kind.Fish, fishType = _game.Species() }, () => tank.fishDataList.Count));
        Assert.Equal(5, wins);
        // Nine worms less one for each of the five fights leaves four, so a win uses up bait just
        // as a loss does.
        Assert.Equal(4, _game.CountOf("Bait/Worm"));
    }

    [Fact]
    public void A_bait_that_yields_nothing_starts_no_fight_and_is_not_used()
    {
        _game.GiveItem("Bait/Worm");
        _game.GoFishing().Click("fish-bait-forward");
        var nothing = new FishingReward();
        _game.RigBait(nothing);
        // The weight is cleared after rigging, on the same object, so that the cast meets a bait
        // with nothing left to draw.
        nothing.spawnWeight = 0;

        _game.HookFish();

        Assert.False(Fight.fighting || _game.Shows("fish-touch-reel"));
        Assert.Equal(1, _game.CountOf("Bait/Worm"));
    }

    [Fact]
    public void The_rod_rests_at_the_left_end_stops_dead_at_the_right_and_the_fight_runs_on_real_time_in_fixed_ticks()
    {
        _game.GoFishing();
        (Fight.easyFishSpeed, Fight.hardFishSpeed, Fight.progressDecreaseFactor) = (0, 0, 0);
        _game.RigBait(new FishingReward { rewardType = Kind.Coin });
        _game.HookFish();
        var (left, right) = (-300 + Fight.rodWidth / 2, 450 - Fight.rodWidth / 2);

        // Sampled inside the wait's condition, so a dip below the left end that has bounced back
        // by the time the wait is over still counts.
        var lowest = Fight.rodX;
        _game.RunUntil(
            () =>
            {
                lowest = MathF.Min(lowest, Fight.rodX);
                return Fight.rodX < left + 1 && MathF.Abs(Fight.rodVelocity) < 10;
            },
            within: 4);
        Assert.True(lowest >= left, $"{lowest} < {left}");
        Fight.mobileIsHolding = true;
        _game.Run(3);
        // Exact equality is meant: the rod has to be clamped to the end with its speed set to
        // zero, and a small bounce would fail.
        Assert.Equal((right, 0f), (Fight.rodX, Fight.rodVelocity));

        // Away from the fish, which keeps still in the middle, each tick of 0.01 s takes a hundredth off.
        (Fight.baseProgressChange, Fight.progressLossMultiplierEasy, Fight.progressDecreaseFactor) = (0.1f, 1, 0.1f);
        Time.Scale = 0;
        _game.FrameSeconds = 0.035f;
        var before = Fight.progress;
        // Ten frames of 0.035 s make 0.35 s, or 35 ticks. A loop that dropped the remainder of
        // each frame would run only 30 ticks and take off 0.30, outside the tolerance of about one
        // tick.
        _game.Step(10);
        Assert.Equal(before - 0.35f, Fight.progress, 0.011f);
    }

    private static int CountDecorations() => DecorationInventory.Instance.ownedDecorations.Count;

    /// <summary>
    /// Plays one whole catch and returns by how much the count grew. A kept fish also needs a tank
    /// to be picked before it is counted.
    /// </summary>
    private int Gain(FishingReward reward, Func<int> count)
    {
        var before = count();
        _game.RigBait(reward);
        _game.HookFish();
        _game.ReelIn();
        _game.Click("fish-reward-keep");
        if (reward.rewardType == Kind.Fish)
            _game.Click("tank-card");

        return count() - before;
    }
}
