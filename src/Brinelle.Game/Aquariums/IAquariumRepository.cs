using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Aquariums;

/// <summary>Keeps the player's aquariums with their fish and decorations. Results and failures come by callback.</summary>
public interface IAquariumRepository
{
    void SaveAquarium(AquariumData aquarium, Action<bool>? OnFinish = null);

    void LoadAquarium(Guid id, Action<AquariumData?>? OnFinish);

    void DeleteAquarium(Guid id, Action<bool>? OnFinish = null);

    void LoadAllAquariums(Action<List<AquariumData>>? OnFinish);

    void DeleteAllAquariums(Action<bool>? OnFinish = null);

    /// <summary>Pays the price the player agreed to, when there is one, or else the fish's current sale price.</summary>
    void SellFish(Aquarium aquarium, Fish fishToSell, Action<bool>? OnFinish = null, float? agreedPrice = null);

    void ReleaseFish(Aquarium aquarium, Fish fishToRelease, Action<bool>? OnFinish = null);

    void MoveFish(Fish fishToMove, Aquarium fromAquarium, AquariumData toAquarium);

    void UpsertFish(FishData fishData, AquariumData aquariumData);

    void RemoveFishFromAquarium(FishData fishData, AquariumData aquariumData);

    void AddDecorationToAquarium(DecorationData decorationData, AquariumData aquariumData);

    void RemoveDecorationFromAquarium(Decoration decoration, Aquarium aquarium);
}
