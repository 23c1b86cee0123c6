/*
 * Brings fish into the player's aquariums and moves them between tanks. Both AddFishToAquarium
 * overloads first need an aquarium with room, and both end in Settle, which stores the fish,
 * counts it in the fishdex, creates the live fish if its tank is shown and raises the events. The
 * overload for a new fish also gives it traits and badges before that. Moving a fish takes a
 * separate path, which starts from the shown aquarium.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;

namespace Brinelle.Game.Core;

// Bringing fish into aquariums: new ones, caught or bought ones, and ones from another tank.
public partial class GameController
{
    private const float NewbornFood = 20f;

    /// <summary>
    /// The genetics are not set here; AddFishToAquarium leaves them to GiveTraits.
    /// </summary>
    public FishData GenerateNewFishData(FishType fishType, int age = 0, bool fromEgg = false) => new()
    {
        AgeInMinutes = age,
        Health = FishData.FullHealth,
        Food = NewbornFood,
        FishTypeId = fishType.Id,
        Position = Aquarium.Middle,
    };

    public FishGenetics RollBestGenetics(int times) => HatchRoll.BestOf(times, () => new FishGenetics());

    /// <summary>Adds a new fish of a species to an aquarium that has room.</summary>
    /// <returns>The live fish; null when it was not added, and also when its aquarium is not the one shown.</returns>
    public Fish? AddFishToAquarium(
        Guid aquariumId, FishType? fishType, bool fromEgg = false, int variant = 0, int age = 0,
        FishData? parent1 = null, FishData? parent2 = null, FishGenetics? forceGenetics = null, bool acquiredByFishing = false)
    {
        // Refused before any data is made, so a missing species or a full tank leaves nothing to
        // undo.
        if (fishType is null || FindAquariumWithRoom(aquariumId) is not { } home)
            return null;

        var fish = GenerateNewFishData(fishType, age);
        fish.variant = variant;
        fish.acquiredByFishing = acquiredByFishing;
        // A single parent counts as none: the fish is neither bred nor given inherited traits.
        var isBred = parent1 is not null && parent2 is not null;
        GiveTraits(fish, forceGenetics, parent1, parent2, fromEgg);
        BadgeManager.Instance.AssignBadgesIfMissing(fish);
        return Settle(fish, fishType, home, fromEgg, countHatched: NewFishRules.CountsAsHatched(fromEgg, isBred));
    }

    /// <summary>Adds a fish that exists already, such as a catch, to an aquarium that has room.</summary>
    /// <returns>The live fish; null when it was not added, and also when its aquarium is not the one shown.</returns>
    public Fish? AddFishToAquarium(Guid aquariumId, FishData fishData, bool fromEgg = false)
    {
        if (FindAquariumWithRoom(aquariumId) is not { } home)
            return null;

        // The fish keeps its own genetics and badges here, and fromEgg only reaches the live fish,
        // never the hatched count.
        if (fishData.Species is { } species)
            return Settle(fishData, species, home, fromEgg, countHatched: false);

        Log.Error($"FishType {fishData.FishTypeId} not found.");
        return null;
    }

    /// <summary>Counts a fish in the fishdex, once in its life.</summary>
    public void RecordFishdexAcquisition(FishData? fishData, bool countHatched, bool countFished)
    {
        // Without a fishdex the flag stays unset, so a later call can still count the fish.
        if (fishData is null || fishData.fishdexAcquisitionRecorded || !fishDex.Exists())
            return;

        fishDex.RecordFishAcquired(fishData, countHatched, countFished);
        fishData.fishdexAcquisitionRecorded = true;
        // Or-ed in, so that a false countFished cannot clear a mark set earlier.
        fishData.fishdexFishedRecorded |= countFished;
    }

    public void UpsertFish(FishData fishData, AquariumData aquariumData) =>
        Infrastructure.Instance.AquariumRepository.UpsertFish(fishData, aquariumData);

    public void TryMoveFishToAquarium(AquariumData targetAquarium, Fish fish)
    {
        // The fish must be live in the shown aquarium, and a move to the tank it is already in
        // does nothing.
        if (ShownHomeOf(fish) is not { } shown || shown.data.id == targetAquarium.id)
            return;

        if (IsAtCapacity(targetAquarium))
        {
            ShowMessage("ui_oops", "ui_selectedaquariumfull", onTop: true);
            return;
        }

        aquariumRepository.MoveFish(fish, shown, targetAquarium);
        shown.Dismiss(fish);
        onFishMoved?.Invoke();
    }

    /// <summary>
    /// Null stands for an unknown id as well as for a full tank, so callers cannot tell the two
    /// apart.
    /// </summary>
    private AquariumData? FindAquariumWithRoom(Guid id) =>
        FindAquarium(id) is { } record && !IsAtCapacity(record) ? record : null;

    private void GiveTraits(FishData fish, FishGenetics? forced, FishData? parent1, FishData? parent2, bool fromEgg)
    {
        // The null-forgiving marks below rely on TraitsOf answering Forced or Inherited only when
        // those arguments are present. Any other answer leaves the genetics that the fish already
        // has.
        switch (NewFishRules.TraitsOf(forced is not null, parent1 is not null && parent2 is not null, fromEgg))
        {
            case NewFishRules.Traits.Forced:
                fish.genetics = forced!;
                break;
            case NewFishRules.Traits.Inherited:
                Inherit(fish, parent1!, parent2!);
                break;
            case NewFishRules.Traits.BestOfEggRolls:
                fish.genetics = RollBestGenetics(BuffManager.Instance.nextEggRollGeneticsAmount);
                break;
        }
    }

    private static void Inherit(FishData child, FishData parent1, FishData parent2)
    {
        var bias = BadgeManager.Instance.GetGeneticsBias(parent1, parent2);
        child.genetics.OffspringGenetics(parent1.genetics, parent2.genetics, NewFishRules.IsCrossBreed(parent1, parent2), bias);
    }

    private Fish? Settle(FishData fish, FishType species, AquariumData home, bool fromEgg, bool countHatched)
    {
        // Stored before the events go out, so that their listeners find the fish in its aquarium's
        // record.
        UpsertFish(fish, home);
        // Worked out before the fishdex call, which may itself set fishdexFishedRecorded.
        var countFished = NewFishRules.CountsAsFished(fish.acquiredByFishing, fish.fishdexFishedRecorded);
        RecordFishdexAcquisition(fish, countHatched, countFished);
        // With another tank shown, live is null, yet the events below still run because the fish
        // was added.
        var live = ShownAs(home.id)?.InstantiateFish(fish, species, fromEgg);
        onAddFish?.Invoke(fish);
        onFishAdded?.Invoke(fish);
        onFishCountChanged?.Invoke();
        return live;
    }
}
