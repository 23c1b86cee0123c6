using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Breeding;

/// <summary>An egg: using it hatches a species from its table in the shown aquarium.</summary>
public class EggItemType : InventoryItemType
{
    public List<FishSpawnChance> fishSpawnChances = [];
    public bool isEventEgg;

    private static GameController Game => GameController.Instance;

    private float TotalWeight => fishSpawnChances.Sum(row => row.spawnWeight);

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish)
    {
        if (Game.CurrentAquariumAtCap())
        {
            PanelDoor.Instance?.ShowDialog(
                Localization.Text("ui_oops"), Localization.Text("ui_aquariummaxcapacity"), showOnTopOfEverything: true);
            AudioManager.Play(sounds => sounds.items.eggUseError);
            return;
        }

        UseAndHatch(item, onFinish, presetName: "");
    }

    /// <summary>Hatches a fish that a viewer has named. In a full aquarium it does nothing, without a word.</summary>
    [NamedSurface]
    public void TryUseTwitch(InventoryItem item, Action<bool, UseItemResult?>? onFinish, string presetName)
    {
        if (!Game.CurrentAquariumAtCap())
            UseAndHatch(item, onFinish, presetName);
    }

    /// <summary>Draws a species by weight; null when the table is empty.</summary>
    public FishType? Hatch()
    {
        // A roll that rounding carries past the last running sum still hatches the last species.
        var index = WeightedDraw.IndexOf(fishSpawnChances, row => row.spawnWeight, Rng.Dice);
        return index >= 0 ? fishSpawnChances[index].fishType : fishSpawnChances.LastOrDefault()?.fishType;
    }

    [NamedSurface]
    public float AverageHourlyIncome() =>
        fishSpawnChances.Sum(row => row.fishType.hourlyIncomeAmount * row.spawnWeight) / TotalWeight;

    protected override void OnLoaded()
    {
        foreach (var row in fishSpawnChances)
            row.ResolveWeight();
    }

    // The inventory takes the egg on a report of success, so success is reported only when a fish comes of it.
    private void UseAndHatch(InventoryItem item, Action<bool, UseItemResult?>? onFinish, string presetName)
    {
        base.TryUse(item, (used, result) =>
        {
            var species = result is null ? Hatch() : new FishHatchData(result.data).Species;
            var hatches = used && species is not null && !Game.CurrentAquariumAtCap();
            if (hatches)
                Game.StartHatch(species, this, presetName);
            onFinish?.Invoke(hatches, result);
        });
    }
}
