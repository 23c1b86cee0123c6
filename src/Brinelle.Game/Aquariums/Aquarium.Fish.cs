/*
 * Turns the aquarium's fish records into live objects and tracks them until they leave. LoadFish
 * handles the records in one call and LoadFishStaggered spreads them over frames; both pass each
 * record through LoadOneFish, which builds on InstantiateFish. SetData must have run first, since
 * loading reads data, fishTypes and IsMine. DeleteFishData and Dismiss both go through Forget,
 * which takes a fish off instantiatedFish and deadFish together. The methods here that change
 * deadFish end in UpdateDeadList, so that the revive-all button matches its count.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Crabs;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Aquariums;

// The live fish: creating them, letting them go, and the list of dead ones behind the revive-all button.
public partial class Aquarium
{
    /// <summary>Mollusks start behind the back glass and find it from there.</summary>
    private const float MolluskStartDepth = 11f;

    /// <summary>
    /// A stored position or rotation shorter than 0.00001, the square root of this, counts as not
    /// set.
    /// </summary>
    private const float ZeroLengthSquared = 1e-10f;

    public List<Fish> instantiatedFish { get; } = [];
    public List<Fish> deadFish { get; set; } = [];

    public void LoadFish()
    {
        foreach (var (record, species) in FishOfKnownSpecies())
            LoadOneFish(record, species);
    }

    public IEnumerator LoadFishStaggered(int batchSize)
    {
        var made = 0;
        foreach (var (record, species) in FishOfKnownSpecies())
        {
            // Fish in a visited aquarium are made kinematic and weightless, so gravity and forces
            // don't move them.
            if (LoadOneFish(record, species).rigidBody is { } body && !IsMine)
            {
                body.isKinematic = true;
                body.useGravity = false;
            }

            // With a batch size of 5 the wait comes after the 5th, 10th and 15th fish. The size
            // must not be 0, as the remainder would throw.
            if (++made % batchSize == 0)
                yield return null;
        }
    }

    public Fish InstantiateFish(FishData fishData, FishType fishType, bool fromEgg = false)
    {
        var position = StartPosition(fishData, fishType);
        var rotation = Quaternion.Euler(StartAngles(fishData, fishType));
        // A fish from an egg starts at Middle whatever its record says, but keeps the rotation
        // worked out above.
        var fish = fishTemplate.Create(fromEgg ? Middle : position, rotation, Owner).Get<Fish>()!;
        fish.SetData(fishData, fishType);
        if (fromEgg && fish.fishBehaviour is CrabBehaviour walker)
            walker.AnimateInitialPlacement = true;

        fish.isFrozen = data.isFrozen;
        fish.isVisiting = !IsMine;
        fish.lastUpdated = fishData.lastUpdated;
        instantiatedFish.Add(fish);
        return fish;
    }

    /// <summary>Takes a fish out of the player's own aquarium and its record. Its object is the caller's to destroy.</summary>
    public void DeleteFishData(Fish fish)
    {
        if (!IsMine)
            return;

        Infrastructure.Instance.AquariumRepository.RemoveFishFromAquarium(fish.FishData, data);
        Forget(fish);
    }

    /// <summary>Destroys a live fish whose record has gone elsewhere.</summary>
    public void Dismiss(Fish fish)
    {
        Forget(fish);
        fish.Owner.Destroy();
    }

    public void AddToDeadList(Fish fish)
    {
        deadFish.Add(fish);
        UpdateDeadList();
    }

    public void RemoveFromDeadList(Fish fish)
    {
        deadFish.Remove(fish);
        UpdateDeadList();
    }

    public void UpdateDeadList() =>
        HudDoor.Instance?.SetButtonVisible(HudButton.ReviveAll, Revival.OffersReviveAll(IsMine, deadFish.Count));

    /// <summary>Charging for it is the caller's business.</summary>
    public void ReviveAll()
    {
        // Walks a copy, so that deadFish may change while a fish comes back to life without
        // breaking the loop.
        foreach (var fish in deadFish.ToArray())
        {
            fish.FishData.Health = FishData.FullHealth;
            fish.Live();
        }

        AudioManager.Play(sounds => sounds.fish.reviveAll);
        deadFish.Clear();
        UpdateDeadList();
    }

    private void Forget(Fish fish)
    {
        instantiatedFish.Remove(fish);
        RemoveFromDeadList(fish);
    }

    // A copy, since the record may change while a staggered load waits for the next frame.
    private List<(FishData, FishType)> FishOfKnownSpecies() =>
    [
        .. data.fishDataList
            .Where(fish => fishTypes.ContainsKey(fish.FishTypeId))
            .Select(fish => (fish, fishTypes[fish.FishTypeId])),
    ];

    private Fish LoadOneFish(FishData record, FishType species)
    {
        var fish = InstantiateFish(record, species);
        fish.UpdateData();
        if (IsMine && GameController.Instance.fishDex is { } fishDex)
        {
            fishDex.AddNewDiscoveredType(species, record, record.acquiredByTrading, record.variant);
            fishDex.CheckForHundo(record);
        }

        return fish;
    }

    private Vector3 StartPosition(FishData record, FishType species)
    {
        var position = record.Position;
        // Only a record without a position gets a random one: floor walkers on the floor, others
        // on a free grid point low enough for their species.
        if (position.LengthSquared() < ZeroLengthSquared)
            position = species.walksOnFloor ? CrabBehaviour.GetRandomFloorSpawn(this) : GetValidSpawnPosition(species, record);

        // Depth is overridden even for a stored position: a mollusk saved at (3, 4, 2) starts at
        // (3, 4, 11).
        return species.IsMollusk ? position with { Z = MolluskStartDepth } : position;
    }

    /// <summary>
    /// Without a stored rotation a fish faces a random way about the vertical axis; a mollusk keeps
    /// its zero rotation.
    /// </summary>
    private static Vector3 StartAngles(FishData record, FishType species) =>
        record.Rotation.LengthSquared() < ZeroLengthSquared && !species.IsMollusk
            ? new Vector3(0f, Rng.Range(0f, 360f), 0f)
            : record.Rotation;
}
