using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Core;

// Hatching: the fish exists from the moment the egg is used, and stays hidden while the egg sinks.
public partial class GameController
{
    public const float HatchSeconds = 3f;

    // The fish of hatches whose experience is still to come. A hatching fish is saved at once and its experience only at the
    // end, so its mark goes into the fish's flush and leaves in the experience's: a game stopped between the two pays it at
    // the next start.
    private static readonly SavedIdList HatchesUnderway = new("HatchesUnderway");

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

        HatchesUnderway.Record(fish.FishData._id);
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
        ForgetHatch(fish.FishData._id);
        callback?.Invoke(fish);
    }

    /// <summary>Pays the experience of hatches that a stop of the game cut short, for those of their fish in a tank.</summary>
    public void FinishHatchesCutShort()
    {
        var underway = HatchesUnderway.All();
        if (underway.Count == 0)
            return;

        foreach (var fish in aquariumsData.SelectMany(tank => tank.fishDataList).Where(fish => underway.Contains(fish._id)))
        {
            if (fish.Species is { } species)
                levelingManager.PayHatchingXP(species);
        }

        HatchesUnderway.Replace([]);
        Player.SaveBesideChange();
    }

    private static void ForgetHatch(string fishId)
    {
        HatchesUnderway.Replace(HatchesUnderway.All().Where(id => id != fishId));
        Player.SaveBesideChange();
    }
}
