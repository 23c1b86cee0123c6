using Brinelle.Game.Creatures;

namespace Brinelle.Game.Aquariums;

/// <summary>
/// The rules over the player's aquarium records: their order, which one is home, which have room, and where a fish
/// lives. The main aquarium is named by the text of its id, as the player's record stores it.
/// </summary>
public static class AquariumRoster
{
    public static bool IsMain(AquariumData record, string? mainAquariumId) => record.id.ToString() == mainAquariumId;

    /// <summary>The other aquariums newest first, then the main one, so that tank 1 is always the main aquarium.</summary>
    public static List<AquariumData> InListOrder(IEnumerable<AquariumData> records, string? mainAquariumId) =>
        [.. records.OrderBy(record => IsMain(record, mainAquariumId)).ThenByDescending(record => record.CreatedAt)];

    /// <summary>The main aquarium; while none is marked, the oldest one, and of two as old the later in the list.</summary>
    public static AquariumData? Home(List<AquariumData> records, string? mainAquariumId) =>
        string.IsNullOrEmpty(mainAquariumId)
            ? records.OrderByDescending(record => record.CreatedAt).LastOrDefault()
            : records.Find(record => IsMain(record, mainAquariumId));

    public static AquariumData? Find(List<AquariumData> records, Guid id) => records.Find(record => record.id == id);

    /// <summary>The aquarium that a selection asks for: the one with the id given, or without one, home.</summary>
    public static AquariumData? Chosen(List<AquariumData> records, Guid? id, string? mainAquariumId) =>
        id is { } wanted ? Find(records, wanted) : Home(records, mainAquariumId);

    public static int FreePlacesIn(AquariumData record, AquariumCapacityConfig capacity) =>
        capacity.GetCapacityFromLevel(record.capacityLevel) - record.fishDataList.Count;

    public static bool IsFull(AquariumData record, AquariumCapacityConfig capacity) => FreePlacesIn(record, capacity) <= 0;

    /// <summary>The first aquarium in list order that has room.</summary>
    public static AquariumData? FirstWithRoom(List<AquariumData> records, AquariumCapacityConfig capacity) =>
        records.Find(record => !IsFull(record, capacity));

    /// <summary>The index of the ladder's step that can be bought next, or null at its top.</summary>
    /// <remarks>A stored level below the ladder counts as its foot.</remarks>
    public static int? NextStep(AquariumData record, AquariumCapacityConfig capacity)
    {
        var level = Math.Max(record.capacityLevel, 0);
        return level < capacity.upgrades.Count ? level : null;
    }

    public static bool IsAtTop(AquariumData record, AquariumCapacityConfig capacity) =>
        record.capacityLevel >= capacity.upgrades.Count;

    /// <summary>Looks through the aquariums, not the storage, for the fish whose id reads so.</summary>
    public static FishData? FindFish(IEnumerable<AquariumData> records, string fishId) =>
        records.SelectMany(record => record.fishDataList).FirstOrDefault(fish => fish.Id.ToString() == fishId);

    /// <summary>The aquarium that holds this very record.</summary>
    public static AquariumData? HomeOf(List<AquariumData> records, FishData fish) =>
        records.Find(record => record.fishDataList.Contains(fish));

    /// <summary>Of several fish with one id, keeps the one nearest the end of the list.</summary>
    /// <returns>The ids of the entries dropped, in the order they were found from the end.</returns>
    public static List<Guid> RemoveDuplicateFish(AquariumData record)
    {
        var fish = record.fishDataList;
        var seen = new HashSet<Guid>();
        var removed = new List<Guid>();
        for (var index = fish.Count - 1; index >= 0; index--)
        {
            if (seen.Add(fish[index].Id))
                continue;

            removed.Add(fish[index].Id);
            fish.RemoveAt(index);
        }

        return removed;
    }
}
