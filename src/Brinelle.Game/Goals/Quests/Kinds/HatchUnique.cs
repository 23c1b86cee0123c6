/*
 * Listens to onFishHatch as the rarity kind does, but counts a hatch only when the fish's variant
 * equals FishData.UniqueVariant.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Goals;

/// <summary>Hatch creatures of the unique colour.</summary>
public class HatchUnique : QuestType
{
    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action<Fish>>(
        fish =>
        {
            if (fish.FishData.variant == FishData.UniqueVariant)
                quest.Count();
        },
        handler => Game.onFishHatch += handler,
        handler => Game.onFishHatch -= handler);
}
