/*
 * Checks how coins and experience change: rounding and bounds, spending, the level curve, and the
 * rewards for levelling up and feeding. The tests set a starting value directly on the player,
 * then act through the game's methods and events. The harness is loaded as the field is set, since
 * Player.Instance belongs to a loaded game.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Core;

public sealed class PurseAndLevelTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    private static Stat Xp => Player.Instance.Xp;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A credit of 2.5 takes 10 to 12 and one of 3.5 takes it to 14. Amounts beyond the range of an
    /// int, such as 1e20, must stop at the maximum instead of wrapping round, and a loss larger
    /// than the purse stops at 0.
    /// </summary>
    [Fact]
    public void Credits_round_half_to_even_and_stop_at_the_bounds()
    {
        (int Start, float Credit, int End)[] cases =
        [
            (10, 2.5f, 12), (10, 3.5f, 14), (10, -1.5f, 8), (10, -50f, 0),
            (999_999_990, 100f, Player.MaxMoneyOrXp), (900_000_000, 2e9f, Player.MaxMoneyOrXp), (5, 1e20f, Player.MaxMoneyOrXp),
        ];
        foreach (var (start, credit, end) in cases)
        {
            Player.Instance.Money.CurrentValue = start;
            _game.Game.GainMoney(credit);
            Assert.Equal(end, _game.Coins);
        }
    }

    [Fact]
    public void A_spend_must_be_covered_and_may_not_be_negative()
    {
        var writes = new List<(int, int)>();
        _game.GiveCoins(10);
        Player.Instance.Money.OnValueChanged += (before, after) => writes.Add((before, after));

        // The refused 11 and -5 write nothing. A spend of 0 succeeds and still reports a write
        // from 10 to 10, and the whole purse may be spent.
        Assert.Equal([false, false, true, true], new[] { 11, -5, 0, 10 }.Select(_game.Game.TrySpendMoney).ToArray());
        Assert.Equal([(10, 10), (10, 0)], writes);
    }

    [Fact]
    public void The_level_follows_the_curve()
    {
        var levels = _game.Game.levelingManager;

        Assert.Equal([110, 135, 172, 221, 281, 352, 432, 522, 622, 731], levels.expRequirement[..10]);
        // Each requirement is the experience for one more level, and reaching the sum is enough:
        // the ten shown add up to 3578, which gives level 10, while 3577 is still level 9. The
        // highest experience gives level 100.
        Assert.Equal([0, 0, 1, 9, 10, 100], new[] { 0, 109, 110, 3577, 3578, Player.MaxMoneyOrXp }.Select(levels.GetLevel));
    }

    /// <summary>
    /// From 100 to 300 passes the marks at 110 and 245, yet only level 2 is announced and paid.
    /// Starting from 0 experience, the same 300 brings neither announcement nor coins.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 2, 350)]
    [InlineData(900, 919, 5, 650)]
    [InlineData(0, 300, null, 0)]
    public void A_level_up_is_announced_and_paid_once(int from, int to, int? level, int coins)
    {
        var announced = new List<int?>();
        Xp.CurrentValue = from;
        _game.Game.onLevelUp += reached => announced.Add(reached);

        _game.Game.GainExperience(to - from);

        // SingleOrDefault throws on a second announcement and gives null for none, which is what
        // the last row expects.
        Assert.Equal((level, coins), (announced.SingleOrDefault(), _game.Coins));
    }

    [Fact]
    public void Feeding_gives_experience_by_rarity_and_at_the_last_level_only_reports_it()
    {
        var reported = new List<(XpSource, int)>();
        var fish = _game.GiveFish(_game.Species(FishType.Rarity.Rare), setUp: record => record.variant = 1);
        _game.Game.onXpEarned += (source, xp) => reported.Add((source, xp));

        _game.Game.onFeedFish!(fish, 3);
        Assert.Equal(24, Xp.CurrentValue);

        // At level 100 the experience must stay put, while the event still reports the 24 that the
        // feeding was worth.
        _game.SetLevel(100);
        var atTheTop = Xp.CurrentValue;
        _game.Game.onFeedFish(fish, 3);
        Assert.Equal(atTheTop, Xp.CurrentValue);
        Assert.Equal([(XpSource.Feeding, 24), (XpSource.Feeding, 24)], reported);
    }
}
