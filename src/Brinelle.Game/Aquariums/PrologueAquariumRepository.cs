/*
 * Passes each call to the local repository first and, for most changes, then repeats it on the
 * server one if BackendMirror's check passes. Loads, DeleteAllAquariums, SellFish and ReleaseFish
 * stay on the device. The caller's OnFinish goes to the local repository alone, so it tells
 * nothing of the server's copy. Both repositories get the same objects, so the server call sees
 * records that the local call has already changed.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Aquariums;

/// <summary>
/// Local-first aquariums: the device is the truth and answers every read, and changes are copied to the backend. A copy
/// that is missed is never retried; the next save of the whole aquarium makes up for it.
/// </summary>
public sealed class PrologueAquariumRepository : IAquariumRepository
{
    private readonly LocalAquariumRepository _localAquariumRepository = new();
    private readonly ServerAquariumRepository _serverAquariumRepository = new();

    public void LoadAquarium(Guid id, Action<AquariumData?>? OnFinish) => _localAquariumRepository.LoadAquarium(id, OnFinish);

    public void LoadAllAquariums(Action<List<AquariumData>>? OnFinish) => _localAquariumRepository.LoadAllAquariums(OnFinish);

    /// <summary>
    /// Clears the device only; no delete is sent to the server.
    /// </summary>
    public void DeleteAllAquariums(Action<bool>? OnFinish = null) => _localAquariumRepository.DeleteAllAquariums(OnFinish);

    /// <summary>
    /// Nothing is mirrored at this point: the sale reaches the server when the caller then removes
    /// the fish through RemoveFishFromAquarium.
    /// </summary>
    public void SellFish(Aquarium aquarium, Fish fishToSell, Action<bool>? OnFinish = null, float? agreedPrice = null) =>
        _localAquariumRepository.SellFish(aquarium, fishToSell, OnFinish, agreedPrice);

    public void ReleaseFish(Aquarium aquarium, Fish fishToRelease, Action<bool>? OnFinish = null) =>
        _localAquariumRepository.ReleaseFish(aquarium, fishToRelease, OnFinish);

    public void SaveAquarium(AquariumData aquarium, Action<bool>? OnFinish = null)
    {
        _localAquariumRepository.SaveAquarium(aquarium, OnFinish);
        // The null callback means that a failed copy is not reported to the caller.
        if (BackendMirror.IsOnline)
            _serverAquariumRepository.SaveAquarium(aquarium, null);
    }

    /// <summary>
    /// The server is asked to delete even when the device had no such aquarium and OnFinish got
    /// false.
    /// </summary>
    public void DeleteAquarium(Guid id, Action<bool>? OnFinish = null)
    {
        _localAquariumRepository.DeleteAquarium(id, OnFinish);
        if (BackendMirror.IsOnline)
            _serverAquariumRepository.DeleteAquarium(id, null);
    }

    /// <summary>
    /// When the server call starts, the fish has already left the old record and the old tank's
    /// instantiatedFish, and is in toAquarium's list.
    /// </summary>
    public void MoveFish(Fish fishToMove, Aquarium fromAquarium, AquariumData toAquarium)
    {
        _localAquariumRepository.MoveFish(fishToMove, fromAquarium, toAquarium);
        if (BackendMirror.IsOnline)
            _serverAquariumRepository.MoveFish(fishToMove, fromAquarium, toAquarium);
    }

    public void UpsertFish(FishData fishData, AquariumData aquariumData)
    {
        _localAquariumRepository.UpsertFish(fishData, aquariumData);
        if (BackendMirror.IsOnline)
            _serverAquariumRepository.UpsertFish(fishData, aquariumData);
    }

    public void RemoveFishFromAquarium(FishData fishData, AquariumData aquariumData)
    {
        // This takes the fish out of the shared record, so the server call can't look it up there
        // and has to go by fishData.
        _localAquariumRepository.RemoveFishFromAquarium(fishData, aquariumData);
        if (BackendMirror.IsAllowed)
            _serverAquariumRepository.RemoveFishFromAquarium(fishData, aquariumData);
    }

    public void AddDecorationToAquarium(DecorationData decorationData, AquariumData aquariumData)
    {
        // The decoration is already in aquariumData's list when the server call gets both.
        _localAquariumRepository.AddDecorationToAquarium(decorationData, aquariumData);
        if (BackendMirror.IsAllowed)
            _serverAquariumRepository.AddDecorationToAquarium(decorationData, aquariumData);
    }

    public void RemoveDecorationFromAquarium(Decoration decoration, Aquarium aquarium)
    {
        _localAquariumRepository.RemoveDecorationFromAquarium(decoration, aquarium);
        if (BackendMirror.IsAllowed)
            _serverAquariumRepository.RemoveDecorationFromAquarium(decoration, aquarium);
    }
}
