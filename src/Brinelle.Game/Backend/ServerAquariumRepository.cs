/*
 * Sends aquarium, fish and decoration changes to the backend, each as a single BackendApi.Write to
 * a path under Root. Saves and upserts carry the object's ToJson text, while removals and deletes
 * name their target in the path and send an empty body. Selling and releasing a fish both end in
 * RemoveFishFromAquarium, and deleting all aquariums is a list update with no ids. The load
 * methods do nothing and leave their callbacks uncalled.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Backend;

/// <summary>Copies each change of an aquarium to the backend. It reads nothing back: the device keeps the aquariums.</summary>
public sealed class ServerAquariumRepository : IAquariumRepository
{
    /// <summary>
    /// Ends in a slash, so paths are appended without one: "save" becomes /api/aquariums/save.
    /// </summary>
    private const string Root = "/api/aquariums/";

    public void SaveAquarium(AquariumData aquarium, Action<bool>? OnFinish = null) =>
        BackendApi.Write(Root + "save", aquarium.ToJson(), null, "Error saving aquarium: ", OnFinish);

    /// <summary>
    /// OnFinish is not called here, so no step may wait for it.
    /// </summary>
    public void LoadAquarium(Guid id, Action<AquariumData?>? OnFinish)
    {
    }

    public void DeleteAquarium(Guid id, Action<bool>? OnFinish = null) =>
        BackendApi.Write($"{Root}delete/{id}", "", null, null, OnFinish);

    public void LoadAllAquariums(Action<List<AquariumData>>? OnFinish)
    {
    }

    /// <summary>An empty list of the aquariums that exist: the backend drops every one it holds.</summary>
    public void DeleteAllAquariums(Action<bool>? OnFinish = null) => UpdateAquariumList([], OnFinish);

    /// <summary>
    /// Reports true once the removal has been handed to BackendApi, without waiting for the answer,
    /// so true does not prove that the backend dropped the fish.
    /// </summary>
    public void SellFish(Aquarium aquarium, Fish fishToSell, Action<bool>? OnFinish = null, float? agreedPrice = null)
    {
        RemoveFishFromAquarium(fishToSell.FishData, aquarium.data);
        OnFinish?.Invoke(true);
    }

    /// <summary>
    /// Reaches the backend as the same removal as a sale, and OnFinish likewise gets true without
    /// an answer.
    /// </summary>
    public void ReleaseFish(Aquarium aquarium, Fish fishToRelease, Action<bool>? OnFinish = null) =>
        SellFish(aquarium, fishToRelease, OnFinish);

    /// <summary>
    /// One request names both aquariums, so the backend is not told of a removal and an addition
    /// that could arrive apart.
    /// </summary>
    public void MoveFish(Fish fishToMove, Aquarium fromAquarium, AquariumData toAquarium)
    {
        var body = new JsonForm()
            .Text("fishId", fishToMove.FishData.Id)
            .Text("fromAquariumId", fromAquarium.data.id)
            .Text("toAquariumId", toAquarium.id);
        BackendApi.Write(Root + "moveFish", body.ToString(), "Fish moved successfully", "Error moving fish: ");
    }

    public void UpsertFish(FishData fishData, AquariumData aquariumData) => BackendApi.Write(
        $"{Root}{aquariumData.id}/fish", fishData.ToJson(
            ), $"Fish {fishData.Id} upserted successfully", "Error upserting fish: ");

    public void RemoveFishFromAquarium(FishData fishData, AquariumData aquariumData) => BackendApi.Write(
        $"{Root}{aquariumData.id}/fish/{fishData.Id}/remove", "", "Fish removed successfully", "Error removing fish: ");

    public void AddDecorationToAquarium(DecorationData decorationData, AquariumData aquariumData) => BackendApi.Write(
        $"{Root}{aquariumData.id}/decoration", decorationData.ToJson(
            ), "Decoration added successfully", "Error adding decoration: ");

    public void RemoveDecorationFromAquarium(Decoration decoration, Aquarium aquarium) => BackendApi.Write(
        $"{Root}{aquarium.data.id}/decoration/{decoration.DecorationData.Id}/remove",
        "",
        "Decoration removed successfully",
        "Error removing decoration: ");

    /// <summary>Tells the backend which aquariums exist, so that it drops those deleted while offline.</summary>
    public void UpdateAquariumList(List<Guid> aquariumIds, Action<bool>? OnFinish = null) =>
        BackendApi.Write(
            Root + "updateAquariums", BackendJson.Write(aquariumIds), "Aquarium list updated successfully", null, OnFinish);
}
