using Brinelle.Game.Core;
using Brinelle.Game.Goals;

namespace Brinelle.Harness.Pacing;

/// <summary>
/// Books every change of the purse and of the experience to whatever the player is doing at that moment, and the minutes
/// of play to the same. The coins of a level-up are booked apart, whatever earned the experience.
/// </summary>
public sealed class PaceLedger
{
    private readonly Dictionary<PaceSource, double> _coins = [];
    private readonly Dictionary<PaceSource, double> _xp = [];
    private readonly Dictionary<PaceSource, double> _seconds = [];

    private const int TutorialPhases = 2;

    private int _tutorialRewards;

    public PaceSource Doing { get; set; } = PaceSource.Tutorial;

    /// <summary>Follows the purse and the experience of the loaded player; call it again after every load.</summary>
    public void Follow()
    {
        var player = Player.Instance;
        var levels = GameController.Instance.levelingManager;
        player.Money.OnValueChanged += (before, after) => Book(_coins, SourceOf(after - before), after - before);
        player.Xp.OnValueChanged += (before, after) =>
        {
            Book(_xp, Doing, after - before);
            var level = levels.GetLevel(after);
            if (before == 0 || level <= levels.GetLevel(before))
                return;

            // Reaching a level pays once, for the last level reached, whenever in this change it is credited.
            var coins = LevelingManager.CoinsForReaching(level);
            _coins[Doing] = _coins.GetValueOrDefault(Doing) - coins;
            Book(_coins, PaceSource.Levels, coins);
        };
    }

    public void Spend(TimeSpan time) => Book(_seconds, Doing, time.TotalSeconds);

    /// <summary>Coins earned, not counting what was spent.</summary>
    public double Coins(PaceSource source) => _coins.GetValueOrDefault(source);

    /// <summary>All coins earned so far, from every source.</summary>
    public double AllCoins => _coins.Values.Sum();

    public double Xp(PaceSource source) => _xp.GetValueOrDefault(source);

    public double Minutes(PaceSource source) => _seconds.GetValueOrDefault(source) / 60;

    // The tutorial pays for each of its two phases a little after their last step, whatever the player does by then.
    private PaceSource SourceOf(int coins)
    {
        if (coins != TutorialSystem.PhaseReward || _tutorialRewards >= TutorialPhases || Doing == PaceSource.Levels)
            return Doing;

        _tutorialRewards++;
        return PaceSource.Tutorial;
    }

    private static void Book(Dictionary<PaceSource, double> account, PaceSource source, double amount)
    {
        // Spending is not earning; the shop's till is the only place where coins go.
        if (amount > 0)
            account[source] = account.GetValueOrDefault(source) + amount;
    }
}
