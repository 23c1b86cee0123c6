using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Core;

// Hatching: the fish exists from the moment the egg is used, and stays hidden while the egg sinks.
public partial class GameController
{
    public const float HatchSeconds = 3f;

    private readonly HashSet<Fish> _hatching = [];

    /// <summary>An egg is still sinking; its fish and the card that greets a new species are yet to come.</summary>
    public bool IsHatching
    {
        get
        {
            _hatching.RemoveWhere(fish => fish.IsGone());
            return _hatching.Count > 0;
        }
    }

    public void StartHatch(
        FishType? fishType, EggItemType? item, string? presetName = "", bool fromEgg = true,
        Action<Fish>? callback = null, bool anyAquarium = false)
    {
        if ((anyAquarium ? GetAquariumWithSpaceOrNull() : selectedAquarium?.data) is { } target)
            StartRoutine(Hatch(fishType, presetName, target, item, callback));
    }

    /// <summary>Rolls the variant of a hatching fish.</summary>
    public int RollForType()
    {
        if (!HatchRoll.CanBeUnique(levelingManager.CurrentLevel))
            return 0;

        var probability = HatchRoll.UniqueProbability(uniqueChance, BuffManager.Instance.eggUniqueHatchChanceMultiplier);
        var roll = Rng.Dice.NextFloat();
        Log.Info($"Roll: {roll:0.000} | Probability: {probability:0.000}");
        return HatchRoll.VariantOf(roll, probability);
    }

    private IEnumerator Hatch(
        FishType? fishType, string? presetName, AquariumData target, EggItemType? egg, Action<Fish>? callback)
    {
        if (AddFishToAquarium(target.id, fishType, fromEgg: true, variant: RollForType()) is not { } fish)
            yield break;

        if (!string.IsNullOrEmpty(presetName))
            fish.FishData.givenName = presetName;

        fish.Owner.SetActive(false);
        _hatching.Add(fish);
        if (egg is not null)
            onUseEgg?.Invoke(egg);

        yield return Wait.Seconds(HatchSeconds);

        _hatching.Remove(fish);
        // The player may have switched tanks meanwhile; the hatch still counts.
        if (fish.Exists())
            fish.Owner.SetActive(true);
        onFishHatch?.Invoke(fish);
        callback?.Invoke(fish);
    }
}
