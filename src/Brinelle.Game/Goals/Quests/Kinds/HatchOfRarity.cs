/*
 * Counts onFishHatch events whose fish has the rarity held in rarityInt, and names that rarity in
 * the description.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals;

/// <summary>Hatch creatures of one rarity.</summary>
public class HatchOfRarity : QuestType
{
    public int rarityInt;

    public override string Description => Localization.Text(DescriptionKey, $"{goalNeeded}", Localization.Text(RarityKey));

    /// <summary>
    /// Description looks up the rarity's text too, so its key is listed with the base ones.
    /// </summary>
    public override IEnumerable<string> TextKeys => [.. base.TextKeys, RarityKey];

    /// <summary>
    /// The key ends in the enum member's name, not its number.
    /// </summary>
    private string RarityKey => "ui_fishrarity_" + (FishType.Rarity)rarityInt;

    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<Fish>>(
        fish =>
        {
            if ((int)fish.fishType.rarity == rarityInt)
                quest.Count();
        },
        handler => Game.onFishHatch += handler,
        handler => Game.onFishHatch -= handler);
}
