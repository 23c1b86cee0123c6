/*
 * Maps the game's tank writes to AquariumStore. Each handler passes on call.PlayerId as the owner,
 * takes ids from the path or the body, and leaves the ownership checks to the store, which throws
 * a Refusal. Setting the main tank is the exception: it ends in features.Players, so the handler
 * makes the check itself.
 */
namespace Brinelle.Server.Aquariums;

/// <summary>The writes with which a game keeps the server's copy of its tanks up to date.</summary>
public static class AquariumRoutes
{
    private const string Root = "/api/aquariums";

    public static void Map(Api api, Features features)
    {
        var tanks = features.Aquariums;
        api.Post(Root + "/save", Access.Player, call => tanks.Save(call.PlayerId, call.Json<AquariumRecord>()), Body.Tank);
        api.Post(Root + "/delete/{tank}", Access.Player, call =>
            tanks.Delete(call.PlayerId, call.PathGuid("tank")), Body.Nothing);
        // The list names the tanks to keep, so an empty one deletes all the player's tanks.
        api.Post(Root + "/updateAquariums", Access.Player, call =>
            tanks.KeepOnly(call.PlayerId, call.Json<List<Guid>>()), Body.Batch);
        api.Post(Root + "/setMainAquarium", Access.Player, call =>
        {
            var id = call.Json<AquariumChoice>().AquariumId;
            // Refuses only a tank known to be another player's. An id the store has not seen
            // passes, so the choice may arrive before the tank does.
            tanks.RefuseIfAnothers(call.PlayerId, id);
            features.Players.SetMainAquarium(call.PlayerId, id);
        });
        MapContents(api, tanks);
    }

    private static void MapContents(Api api, AquariumStore tanks)
    {
        // The path names the tank, and the fish's own id comes in the body.
        api.Post(Root + "/{tank}/fish", Access.Player, call =>
            tanks.PutFish(call.PlayerId, call.PathGuid("tank"), call.Json<FishRecord>()));
        api.Post(Root + "/{tank}/fish/{fish}/remove", Access.Player, call =>
            tanks.RemoveFish(call.PlayerId, call.PathGuid("tank"), call.PathGuid("fish")), Body.Nothing);
        api.Post(Root + "/{tank}/decoration", Access.Player, call =>
            tanks.PutDecoration(call.PlayerId, call.PathGuid("tank"), call.Json<DecorationRecord>()));
        api.Post(Root + "/{tank}/decoration/{decoration}/remove", Access.Player, call =>
            tanks.RemoveDecoration(call.PlayerId, call.PathGuid("tank"), call.PathGuid("decoration")), Body.Nothing);
        api.Post(Root + "/moveFish", Access.Player, call =>
        {
            var move = call.Json<Move>();
            tanks.MoveFish(call.PlayerId, move.FishId, move.FromAquariumId, move.ToAquariumId);
        });
    }

    private sealed record Move(Guid FishId, Guid FromAquariumId, Guid ToAquariumId);
}
