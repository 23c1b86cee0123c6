/*
 * Checks which achievements the game unlocks and that they are kept. Levels and fish are set up
 * through the harness, and LocalAchievements tells what was unlocked. The last test replaces the
 * service with RefusesOnce, which counts requests, to see when an unlock is sent again.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Settings;

namespace Brinelle.Game.Tests.Settings;

public sealed class AchievementTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    private static PlayGamesAchievements Achievements => World.Find<PlayGamesAchievements>()!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(40, 4)]
    public void Levels_unlock_their_achievements_which_the_service_keeps(int level, int unlocked)
    {
        _game.SetLevel(level);
        Achievements.EvaluateAll();
        // Quitting and loading before the count makes sure that the unlocks come from what was
        // kept and not from memory.
        _game.Quit();
        _game.Load();

        Assert.Equal(unlocked, LocalAchievements.Unlocked.Count(id => id.EndsWith("fishkeeper", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0.005f, 0.004f, PlayGamesAchievements.A_MODEST_FISH)]
    [InlineData(0.005f, 0.0051f, null)]
    [InlineData(1, 0.995f, PlayGamesAchievements.THE_PERFECT_FISH)]
    public void A_new_fish_is_judged_by_three_of_its_genes(float sizeAndFortune, float fertility, string? unlocked)
    {
        // The second gene stays at 0.5 even in the rows that unlock something, so it is the one
        // that is not judged.
        _game.GiveFish(setUp: fish => fish.genetics = new FishGenetics(sizeAndFortune, 0.5f, fertility, sizeAndFortune));

        // SingleOrDefault throws on a second unlock and gives null for none, as the row with
        // 0.0051 expects.
        Assert.Equal(unlocked, LocalAchievements.Unlocked.SingleOrDefault());
    }

    [Fact]
    public void A_refused_unlock_is_sent_again_and_an_accepted_one_is_not()
    {
        var service = new RefusesOnce();
        Achievements.Service = service;
        for (var i = 0; i < 4; i++)
            Achievements.TryUnlock(PlayGamesAchievements.SHINY, conditionMet: true);

        // Of four tries the first is refused and the second accepted; the last two must send
        // nothing.
        Assert.Equal(2, service.Requests);
    }

    private sealed class RefusesOnce : IAchievementService
    {
        public bool IsSignedIn => true;
        public int Requests { get; private set; }

        /// <summary>
        /// The count goes up before the comparison, so request 1 answers false and each later one
        /// true.
        /// </summary>
        public void Unlock(string id, Action<bool> onDone) => onDone(++Requests > 1);
    }
}
