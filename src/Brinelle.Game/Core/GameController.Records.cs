using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Core;

// The player's aquarium records: loading, finding, ordering and saving them.
public partial class GameController
{
    /// <summary>All the player's aquariums, newest first, with the main one last.</summary>
    public List<AquariumData> aquariumsData { get; set; } = [];

    public void LoadAllAquariums(Action<List<AquariumData>>? OnFinish) => aquariumRepository.LoadAllAquariums(OnFinish);

    public AquariumData? FindAquarium(Guid id) => AquariumRoster.Find(aquariumsData, id);

    /// <summary>Looks through the aquariums, not the storage.</summary>
    public FishData? FindFishInAnyAquarium(string fishID) => AquariumRoster.FindFish(aquariumsData, fishID);

    public void SaveAquarium(AquariumData record, Action<bool>? OnFinish = null)
    {
        if (deletedProgress)
            OnFinish?.Invoke(false);
        else
            aquariumRepository.SaveAquarium(record, OnFinish);
    }

    public void SaveAllAquariums()
    {
        foreach (var record in aquariumsData)
            SaveAquarium(record);
    }

    /// <summary>Saves the aquarium that holds this very record.</summary>
    public void SaveFish(FishData fish)
    {
        if (FindAquariumOf(fish) is { } home)
            SaveAquarium(home);
        else
            Log.Error("Attempted to save a fish that does not exist in any aquarium.");
    }

    /// <summary>Of several fish with one id, keeps the one nearest the end of the list. Does not save.</summary>
    [NamedSurface]
    public static void RemoveDuplicateFishFromAquarium(AquariumData record)
    {
        var removed = AquariumRoster.RemoveDuplicateFish(record);
        foreach (var id in removed)
            Log.Warning($"Duplicate fish ID found and removed: {id}");

        if (removed.Count > 0)
            Log.Info($"Removed {removed.Count} duplicate fish from aquarium {record.id}");
    }

    private AquariumData? FindAquariumOf(FishData fish) => AquariumRoster.HomeOf(aquariumsData, fish);

    /// <summary>The live aquarium of a record, when that is the one shown.</summary>
    private Aquarium? ShownAs(Guid id) => selectedAquarium is { } shown && shown.data.id == id ? shown : null;

    private void SaveShownAquarium()
    {
        if (selectedAquarium is { } shown)
            SaveAquarium(shown.data);
    }

    private static bool IsMainAquarium(AquariumData record) => AquariumRoster.IsMain(record, Player.Instance.mainAquariumId);

    private static List<AquariumData> InListOrder(IEnumerable<AquariumData> records) =>
        AquariumRoster.InListOrder(records, Player.Instance.mainAquariumId);
}
