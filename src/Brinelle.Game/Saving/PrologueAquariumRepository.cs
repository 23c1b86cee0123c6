/*
 * Combines a local and a server aquarium repository behind one interface. Loads go to the local
 * one alone, as do selling, releasing and deleting all aquariums. The remaining changes run
 * locally first and are then passed to the server repository if BackendMirror permits. Callers
 * hear only the local result, so a failed copy does not reach them.
 */
namespace Brinelle.Game.Saving;

/// <summary>
/// Local-first aquariums: the device is the truth and answers every read, and changes are copied to the backend. A copy
/// that is missed is never retried; the next save of the whole aquarium makes up for it.
/// </summary>
public sealed class PrologueAquariumRepository : IAquariumRepository
{
    private readonly LocalAquariumRepository localAquariumRepository = new();
    private readonly ServerAquariumRepository serverAquariumRepository = new();

    /// <summary>
    /// The callback is handed straight to the local repository, so loading works the same with or
    /// without a connection.
    /// </summary>
    public void LoadAquarium(Guid id, Action<AquariumData?>? OnFinish) => localAquariumRepository.LoadAquarium(id, OnFinish);

    public void LoadAllAquariums(Action<List<AquariumData>>? OnFinish) => localAquariumRepository.LoadAllAquariums(OnFinish);

    public void DeleteAllAquariums(Action<bool>? OnFinish = null) => localAquariumRepository.DeleteAllAquariums(OnFinish);

    /// <summary>
    /// Local only: this call sends nothing to the server repository. ReleaseFish behaves the same
    /// way.
    /// </summary>
    public void SellFish(Aquarium aquarium, Fish fishToSell, Action<bool>? OnFinish = null) =>
        localAquariumRepository.SellFish(aquarium, fishToSell, OnFinish);

    public void ReleaseFish(Aquarium aquarium, Fish fishToRelease, Action<bool>? OnFinish = null) =>
        localAquariumRepository.ReleaseFish(aquarium, fishToRelease, OnFinish);

    public void SaveAquarium(AquariumData aquarium, Action<bool>? OnFinish = null)
    {
        // The caller's callback goes to the local save, and the server call gets null. Passing it
        // to both could make it run twice for one save, with differing answers.
        localAquariumRepository.SaveAquarium(aquarium, OnFinish);
        if (BackendMirror.IsOnline)
            serverAquariumRepository.SaveAquarium(aquarium, null);
    }

    public void DeleteAquarium(Guid id, Action<bool>? OnFinish = null)
    {
        // The answer says whether the device deleted the aquarium; it tells nothing about the
        // backend's copy.
        localAquariumRepository.DeleteAquarium(id, OnFinish);
        if (BackendMirror.IsOnline)
            serverAquariumRepository.DeleteAquarium(id, null);
    }

    public void MoveFish(Fish fishToMove, Aquarium fromAquarium, AquariumData toAquarium)
    {
        // Neither repository takes a callback here, so the caller learns nothing of the outcome.
        // The source is a live Aquarium but the destination is its data, and both repositories
        // receive the same objects.
        localAquariumRepository.MoveFish(fishToMove, fromAquarium, toAquarium);
        if (BackendMirror.IsOnline)
            serverAquariumRepository.MoveFish(fishToMove, fromAquarium, toAquarium);
    }

    public void UpsertFish(FishData fishData, AquariumData aquariumData)
    {
        localAquariumRepository.UpsertFish(fishData, aquariumData);
        if (BackendMirror.IsOnline)
            serverAquariumRepository.UpsertFish(fishData, aquariumData);
    }

    public void RemoveFishFromAquarium(FishData fishData, AquariumData aquariumData)
    {
        // The local change is made whatever the mirror's state; the flag decides only whether the
        // server repository is called as well.
        localAquariumRepository.RemoveFishFromAquarium(fishData, aquariumData);
        if (BackendMirror.IsAllowed)
            serverAquariumRepository.RemoveFishFromAquarium(fishData, aquariumData);
    }

    public void AddDecorationToAquarium(DecorationData decorationData, AquariumData aquariumData)
    {
        localAquariumRepository.AddDecorationToAquarium(decorationData, aquariumData);
        if (BackendMirror.IsAllowed)
            serverAquariumRepository.AddDecorationToAquarium(decorationData, aquariumData);
    }

    public void RemoveDecorationFromAquarium(Decoration decoration, Aquarium aquarium)
    {
        localAquariumRepository.RemoveDecorationFromAquarium(decoration, aquarium);
        if (BackendMirror.IsAllowed)
            serverAquariumRepository.RemoveDecorationFromAquarium(decoration, aquarium);
    }
}
