/*
 * Works out, afresh at each read, the facts that achievements are judged by, from the game
 * controller, the player and the inventory. Nothing is cached, so a value holds only for the
 * moment it is read. The controller, player and inventory must already exist; a missing fish dex
 * or tool is covered and counts as zero, or as not complete.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Items;

namespace Brinelle.Game.Settings;

/// <summary>What the achievements ask of the player's game.</summary>
public static class AchievementConditions
{
    public const float WORST_GENE_MAX = 0.005f;
    public const float BEST_GENE_MIN = 0.995f;

    public static int PlayerLevel => Controller.levelingManager.GetLevel(Player.Instance.Xp.CurrentValue);

    /// <summary>
    /// The cast to a nullable int lets Max give null when no light qualifies, where a plain int
    /// would throw. Comparing with null is false, so an empty list counts as not reached. With
    /// lights at levels 3 and 12, level 12 is needed.
    /// </summary>
    public static bool HasMaxLightLevel =>
        PlayerLevel >= Controller.lights.Where(light => !light.hasSpecialUnlockMethod).Max(light => (int?)light.minLevel);

    public static bool HasMaxSoilLevel =>
        PlayerLevel >= Controller.soils.Where(soil => !soil.hasSpecialUnlockMethod).Max(soil => (int?)soil.minLevel);

    public static int SpongeLevel => LevelOf(Inventory.Instance.spongeType);
    public static int FoodLevel => LevelOf(Inventory.Instance.foodType);

    public static bool IsNormalFishDexComplete => Dex?.IsNormalFishDexComplete() ?? false;
    public static bool HasDiscoveredUniqueFish => DiscoveredUniqueFishCount > 0;
    public static int DiscoveredFishTotal => Discovered(Dex?.fishDex) + DiscoveredUniqueFishCount;
    public static int DiscoveredUniqueFishCount => Discovered(Dex?.fishDexUnique);

    public static int AquariumCount => Controller.aquariumsData.Count;

    /// <summary>The fish in the tanks; those in storage do not count.</summary>
    public static IEnumerable<FishData> AllOwnedFish =>
        Controller.aquariumsData.SelectMany(aquarium => aquarium.fishDataList ?? []).Where(fish => fish.genetics is not null);

    public static bool OwnsFishWithWorstGenetics => AllOwnedFish.Any(HasWorstGenetics);
    public static bool OwnsFishWithBestGenetics => AllOwnedFish.Any(HasBestGenetics);

    private static GameController Controller => GameController.Instance;
    private static FishDex? Dex => Controller.fishDex.OrNull();

    /// <summary>
    /// All three genes must pass: 0.005 still does, 0.006 in any one fails. Null genetics do not
    /// match the pattern.
    /// </summary>
    public static bool HasWorstGenetics(FishData fish) =>
        fish.genetics is { size: <= WORST_GENE_MAX, fortune: <= WORST_GENE_MAX, fertility: <= WORST_GENE_MAX };

    public static bool HasBestGenetics(FishData fish) =>
        fish.genetics is { size: >= BEST_GENE_MIN, fortune: >= BEST_GENE_MIN, fertility: >= BEST_GENE_MIN };

    /// <summary>
    /// A missing tool gives 0, the same as a tool at level 0.
    /// </summary>
    private static int LevelOf(InventoryItemType tool) => Inventory.Instance.GetItemByTypeOrNull(tool)?.level ?? 0;

    private static int Discovered(List<FishdexElement>? entries) => entries?.Count(entry => entry.isDiscovered) ?? 0;
}
