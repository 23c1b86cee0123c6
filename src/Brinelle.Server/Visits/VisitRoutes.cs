namespace Brinelle.Server.Visits;

/// <summary>Visits to other players' tanks, and asking which friends play.</summary>
public static class VisitRoutes
{
    private const int MaxFriendsAsked = 2000;

    public static void Map(Api api, Features features)
    {
        var visits = features.Visits;

        // The game explains an empty array to the player in their own language; an error's text it would show raw.
        api.Get("/api/aquariums/visit/{player}", Access.Social, call => visits.To(call.Path("player")) ?? (object)"[]");
        api.Get("/api/aquariums/visitRandomFromAnyPlatform", Access.Social, call =>
            visits.ToRandom(call.PlayerId, "tank", last => features.Aquariums.RandomHostFor(call.PlayerId, last))
                ?? throw Refusal.NotFound());
        api.Get("/api/aquariums/visitRandomShopFromAnyPlatform", Access.Social, call =>
            visits.ToRandom(call.PlayerId, "shop", last => features.Market.RandomSellerFor(call.PlayerId, last))
                ?? throw Refusal.NotFound());
        MapFriends(api, features);
    }

    private static void MapFriends(Api api, Features features)
    {
        bool Plays(string id) => features.Players.Find(id) != null;

        api.Get("/api/friend/{player}", Access.Social, call => Plays(call.Path("player")));
        api.Post("/api/friend/check-existence", Access.Social, call =>
        {
            var ids = call.Json<HashSet<ulong>>();
            Refusal.UnlessWellFormed(ids.Count <= MaxFriendsAsked);
            return ids.ToDictionary(id => id, id => Plays(id.ToString(CultureInfo.InvariantCulture)));
        }, Body.Batch);

        // Being friends gives no right to rebuild someone's tank: the id in the path must be the caller's.
        api.Post("/api/aquariums/friend/{player}/aquarium/save", Access.Social, call =>
        {
            if (call.Path("player") != call.PlayerId)
                throw Refusal.Forbidden();
            features.Aquariums.Save(call.PlayerId, call.Json<AquariumRecord>());
            return true;
        }, Body.Batch);
    }
}
