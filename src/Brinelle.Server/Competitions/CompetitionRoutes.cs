/*
 * Binds the competition endpoints to the store. Calls that name a competition resolve its id
 * against the current one first, so a stale id is refused before the store reads or changes
 * anything. Entering and swapping are accepted from the announcement to the end, visiting and
 * liking only between start and end.
 */
namespace Brinelle.Server.Competitions;

/// <summary>Following, entering and judging the current competition.</summary>
public static class CompetitionRoutes
{
    private const string One = "/api/competitions/{competition}";

    public static void Map(Api api, Features features)
    {
        var store = features.Competitions;
        Competition Open(Call call) => store.Open(call.Path("competition"));
        Competition Enterable(Call call) => store.TakingEntries(call.Path("competition"));

        api.Get("/api/competitions/current", Access.Player, call => store.StateFor(call.PlayerId, call.BaseAddress));
        api.Post(One + "/enter", Access.Social, call =>
            store.Enter(Enterable(call), call.PlayerId, call.Json<AquariumChoice>().AquariumId));
        api.Post(One + "/swap", Access.Social, call =>
            store.Swap(Enterable(call), call.PlayerId, call.Json<AquariumChoice>().AquariumId));
        api.Get(One + "/visitRandom", Access.Social, call => store.VisitRandom(Open(call), call.PlayerId));
        api.Get(One + "/visit/{player}", Access.Social, call => store.Visit(Open(call), call.PlayerId, call.Path("player")));
        api.Post(One + "/like", Access.Social, call => store.Like(Open(call), call.PlayerId, call.Json<NewLike>().TargetUserId));
        // The store returns a path only for a theme's art key with a file present; either one
        // lacking ends as not found.
        api.Get("/banners/{art}.png", Access.Anyone, call =>
            new Png(File.ReadAllBytes(store.BannerFile(call.Path("art")) ?? throw Refusal.NotFound())));
    }

    private sealed record NewLike(string TargetUserId);
}
