namespace Brinelle.Game.Backend;

// PENDING
/// <summary>The aquariums on the backend.</summary>
public class ServerAquariumRepository
{
    public void SaveAquarium(AquariumData aquarium, Action<bool>? OnFinish = null) => OnFinish?.Invoke(false);

    public void DeleteAquarium(Guid id, Action<bool>? OnFinish = null) => OnFinish?.Invoke(false);

    public void UpdateAquariumList(List<Guid> ids, Action<bool>? OnFinish = null) => OnFinish?.Invoke(false);

    public void MoveFish(Fish fishToMove, Aquarium fromAquarium, AquariumData toAquarium) { }

    public void UpsertFish(FishData fishData, AquariumData aquariumData) { }

    public void RemoveFishFromAquarium(FishData fishData, AquariumData aquariumData) { }

    public void AddDecorationToAquarium(DecorationData decorationData, AquariumData aquariumData) { }

    public void RemoveDecorationFromAquarium(Decoration decoration, Aquarium aquarium) { }
}
