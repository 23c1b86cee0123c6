/*
 * Listens to game events and, on each, checks the whole set of conditions rather than only those
 * the event could have changed. EvaluateAll reads the conditions and passes each to TryUnlock,
 * which hands the met ones to the service. A set of ids sent in this run keeps the frequent
 * evaluations from sending the same unlock again. The set lives in memory only, so a new run
 * reports every met achievement once more, and the service has to accept repeats.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Items;

using static Brinelle.Game.Settings.AchievementConditions;

namespace Brinelle.Game.Settings;

/// <summary>Reports every achievement whose condition holds, whenever something happens that could complete one.</summary>
public sealed class PlayGamesAchievements : Component
{
    public const string NOVICE_FISHKEEPER = "novice-fishkeeper";
    public const string EXPERIENCED_FISHKEEPER = "experienced-fishkeeper";
    public const string MASTER_FISHKEEPER = "master-fishkeeper";
    public const string LEGENDARY_FISHKEEPER = "legendary-fishkeeper";
    public const string GOOD_SPONGE = "good-sponge";
    public const string THE_BEST_SPONGE = "the-best-sponge";
    public const string GOOD_FOOD = "good-food";
    public const string THE_BEST_FOOD = "the-best-food";
    public const string ALL_OF_THE_LIGHTS = "all-of-the-lights";
    public const string ALL_OF_THE_SOILS = "all-of-the-soils";
    public const string SHINY = "shiny";
    public const string SECOND_TANK = "second-tank";
    public const string A_MODEST_FISH = "a-modest-fish";
    public const string THE_PERFECT_FISH = "the-perfect-fish";
    public const string FISHDEX_COMPLETE = "fishdex-complete";

    private const int GoodToolLevel = 1;
    private const int BestToolLevel = 4;

    /// <summary>
    /// Holds ids that were accepted or still await an answer; a refusal takes the id out again.
    /// </summary>
    private readonly HashSet<string> _unlockedThisSession = [];

    public IAchievementService Service { get; set; } = new LocalAchievements();

    public void EvaluateAll()
    {
        if (!Service.IsSignedIn)
            return;

        // The level thresholds add up rather than exclude each other: at level 25 both the novice
        // and the experienced achievement are sent, so a player who skips past one threshold still
        // gets it.
        var level = PlayerLevel;
        TryUnlock(NOVICE_FISHKEEPER, level >= 10);
        TryUnlock(EXPERIENCED_FISHKEEPER, level >= 20);
        TryUnlock(MASTER_FISHKEEPER, level >= 30);
        TryUnlock(LEGENDARY_FISHKEEPER, level >= 40);
        TryUnlock(GOOD_SPONGE, SpongeLevel >= GoodToolLevel);
        TryUnlock(THE_BEST_SPONGE, SpongeLevel >= BestToolLevel);
        TryUnlock(GOOD_FOOD, FoodLevel >= GoodToolLevel);
        TryUnlock(THE_BEST_FOOD, FoodLevel >= BestToolLevel);
        TryUnlock(ALL_OF_THE_LIGHTS, HasMaxLightLevel);
        TryUnlock(ALL_OF_THE_SOILS, HasMaxSoilLevel);
        TryUnlock(SHINY, HasDiscoveredUniqueFish);
        TryUnlock(SECOND_TANK, AquariumCount > 1);
        TryUnlock(A_MODEST_FISH, OwnsFishWithWorstGenetics);
        TryUnlock(THE_PERFECT_FISH, OwnsFishWithBestGenetics);
        TryUnlock(FISHDEX_COMPLETE, IsNormalFishDexComplete);
    }

    /// <summary>Sends an unlock once a run; a refused one is sent again at the next evaluation.</summary>
    public void TryUnlock(string id, bool conditionMet)
    {
        // Add must stay last in this test, because it records the id as it checks it. Moved ahead
        // of the condition, it would mark an unmet achievement as sent and block it for the rest
        // of the run.
        if (!conditionMet || string.IsNullOrEmpty(id) || !_unlockedThisSession.Add(id))
            return;

        Service.Unlock(id, accepted =>
        {
            // The answer can come well after this call returns; until then the id stays in the
            // set, so evaluations in between do not send it twice.
            if (!accepted)
                _unlockedThisSession.Remove(id);
        });
    }

    protected override void OnStarted()
    {
        var game = GameController.Instance;
        game.OnFinishedLoading += EvaluateAll;
        game.OnGameFinishedLoading += EvaluateAll;
        game.onLevelUp += _ => EvaluateAll();
        Inventory.Instance.onUpgradeItem += _ => EvaluateAll();
        game.onBuyAquarium += EvaluateAll;
        game.onNewFishDiscovered += (_, _) => EvaluateAll();
        game.onAddFish += _ => EvaluateAll();
    }
}
