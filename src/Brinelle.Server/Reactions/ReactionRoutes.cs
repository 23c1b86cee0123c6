namespace Brinelle.Server.Reactions;

/// <summary>Leaving and collecting reactions, and the featured tank.</summary>
public static class ReactionRoutes
{
    public static void Map(Api api, Features features)
    {
        var reactions = features.Reactions;
        api.Post("/api/reactions/add", Access.Social, call => reactions.Leave(call.PlayerId, call.Json<Reaction>()));

        // Every game asks for these two by itself, so a ban must not turn them into errors.
        // A game that says it keeps them is handed them until it says that its save holds them; an older one once.
        api.Get("/api/reactions/consume/{tank}", Access.Player, call => call.Query("held") == "1"
            ? (object)reactions.Hand(call.PlayerId, call.PathGuid("tank"))
            : reactions.Consume(call.PlayerId, call.PathGuid("tank")),
            measure: call => reactions.WaitingBytes(call.PathGuid("tank")));
        api.Post("/api/reactions/received", Access.Player, call =>
            reactions.Received(call.PlayerId, call.Json<HashSet<long>>()), Body.Batch);
        api.Get("/api/reactions/featured-aquarium", Access.Player, _ =>
        {
            var featured = reactions.Featured();
            var ownerId = featured is { } id ? features.Aquariums.OwnerOf(id) : null;
            return new FeaturedVisit(featured, features.Visits.To(ownerId));
        });
    }
}
